namespace Construction.Fracture2D;

/// <summary>Makes a building's rooms and roof pieces into joined rigid bodies, and turns hits on the building into blows on them.</summary>
public sealed class BuildingFractureSystem : IDamageReceiver
{
    private readonly Rect _Rect;
    private readonly Node[,] _objects;
    private readonly List<BuildingElement> _elements = [];
    private readonly KungFuMaster _master;

    /// <param name="objects">By row from the bottom, then column from the left.</param>
    /// <param name="rect">Where in the world blows may land.</param>
    public BuildingFractureSystem(Node[,] objects, Rect rect)
    {
        (_objects, _Rect) = (objects, rect);
        for (int row = 0; row < _r; row++)
        {
            for (int column = 0; column < _c; column++)
            {
                var element = objects[row, column].Add<BuildingElement>();
                var type = row == 0 ? ElementType.Foundation : ElementType.Bearing;
                element.Initialize(type, At(row + 1, column), At(row - 1, column), At(row, column - 1), At(row, column + 1));
                _elements.Add(element);
            }
        }
        _elements.ForEach(element => element.Attached());
        _master = new KungFuMaster(GameServer.GetInstance().Configuration!);
    }

    /// <summary>A sequence of blows is under way.</summary>
    public bool IsPunching => _master.IsPunching;

    private int _r => _objects.GetLength(0);
    private int _c => _objects.GetLength(1);

    /// <inheritdoc cref="KungFuMaster.Drunken(float, float, bool, Rect)"/>
    public void Drunken(float weight, float residue, bool heavily) => _master.Drunken(weight, residue, heavily, _Rect);

    public void Update() => _master.Update();

    public void Reset()
    {
        // Blows left over from the last round must not strike the rebuilt building.
        _master.Reset();
        _elements.ForEach(element => element.Reset());
        _elements.ForEach(element => element.Attached());
    }

    public void SetActive(bool active) => _elements.ForEach(element => element.SetActive(active));

    public void OnDamaged(float weight) { }

    public void OnDamageEvent(string id) { }

    private Node? At(int row, int column) => row >= 0 && row < _r && column >= 0 && column < _c ? _objects[row, column] : null;
}
