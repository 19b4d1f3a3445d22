namespace Rubblefoot.Content;

/// <summary>
/// Leaves a damage number unseen if it is born into a crowd. A late team lands dozens of blows a second, whose numbers would hide the
/// fight and each other.
/// </summary>
public sealed class NumberCrowd : Component
{
    public const int MostOnScreen = 10;

    private const int MostInOnePlace = 4;

    /// <summary>World units.</summary>
    private const float PlaceRadius = 2;

    private static readonly PerRun<List<Node>> shown = new(() => []);

    public Label text = null!;

    private bool isNew;

    protected override void OnEnable() => isNew = true;

    protected override void OnDisable() => shown.Value.Remove(Node);

    // Late, because a number gets its place only after it has been switched on.
    protected override void OnLateFrame()
    {
        if (!isNew)
            return;
        isNew = false;
        text.Enabled = HasRoom();
        if (text.Enabled)
            shown.Value.Add(Node);
    }

    private bool HasRoom()
    {
        int near = 0;
        foreach (var other in shown.Value)
        {
            if (Vector2.Distance(other.Position.XY, Node.Position.XY) < PlaceRadius)
                near++;
        }
        return near < MostInOnePlace && shown.Value.Count < MostOnScreen;
    }
}
