namespace Rubblefoot.Game.Fighters;

/// <summary>
/// The named points of a fighter or a summoned object at which skills aim, start and attach. The camera's are reached too.
/// </summary>
public sealed class DummyConfig
{
    /// <summary>At the feet. Every owner has one.</summary>
    public const string Root = "root";

    /// <summary>Where bullets aim.</summary>
    public const string Center = "center";

    /// <summary>What the names of the places for summoned objects contain.</summary>
    public const string Summoner = "summoner";

    private const string CameraMark = "camera";

    // "mouse" is the mouth or muzzle, "lag" the leg.
    private static readonly string[] dummyNames = [Root, "mouse", "head", "lag", Center, "summoner_1", "summoner_2"];

    private readonly OrderedDictionary<string, Node> dummyPoints = [];

    public DummyConfig(Node ownerGo)
    {
        foreach (string name in dummyNames)
        {
            if (ownerGo.Find(name) is { } point)
                dummyPoints.Add(name, point);
        }
        dummyPoints.TryAdd(Root, ownerGo);
    }

    public Node? GetDummy(string dummyName) =>
        dummyPoints.TryGetValue(dummyName, out var point) ? point
        : dummyName.Contains(CameraMark) ? CameraControl.GetInstance().GetCameraDummy(dummyName)
        : null;

    /// <summary>A point that the owner lacks stands at its root.</summary>
    public Vector2 GetDummpPos(string dummyName) =>
        dummyPoints.TryGetValue(dummyName, out var point) ? point.Position.XY
        : dummyName.Contains(CameraMark) ? CameraControl.GetInstance().GetCameraDummyPos(dummyName)
        : dummyPoints[Root].Position.XY;

    /// <summary>The first place for summoned objects that has nothing attached, or the empty text.</summary>
    public string GetUsableSummonDummyName()
    {
        foreach (var (name, point) in dummyPoints)
        {
            if (name.Contains(Summoner) && point.Exists() && point.Children.Count == 0)
                return name;
        }
        return "";
    }
}
