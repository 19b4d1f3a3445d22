using Construction.Fracture2D;

namespace Rubblefoot.Game.Battle;

/// <summary>A breakable building: a grid of rooms under a row of roof pieces, and the fracture system that makes them physical.</summary>
public sealed class Building
{
    /// <summary>By row from the bottom, then column from the left.</summary>
    private readonly Room[,] rooms;

    private readonly List<Roof> roofs;
    private readonly List<Room> allRooms = [];
    private readonly List<float> boomTimes = [];

    public Building(BuildingData bd)
    {
        (this.bd, size, tableId) = (bd, bd.buildingSize, bd.tableId);
        height = totalHeight;
        rooms = new Room[size.Y, size.X];
        var elements = new Node[size.Y + 1, size.X];

        foreach (var brick in go.GetAllBelow<BrickData>())
        {
            var room = new Room(brick, allRooms.Count);
            room.graphic.boomTimes = boomTimes;
            allRooms.Add(room);
            rooms[brick.position.Y, brick.position.X] = room;
            elements[brick.position.Y, brick.position.X] = brick.Node;
        }

        roofs = go.GetAllBelow<RoofData>().ConvertAll(piece => new Roof(piece));
        foreach (var (column, roof) in roofs.Index())
            elements[size.Y, column] = roof.rd.Node;

        _ = new Node("root", go) { Position = BottomCenterPositon };
        feature = new BuildingFractureSystem(elements, bound);
    }

    public BuildingData bd { get; }
    public Node go => bd.Node;

    /// <summary>Columns and rows of rooms.</summary>
    public GridPoint size { get; }

    public int tableId { get; }
    public int totalHeight => size.Y;
    public int height { get; private set; }
    public int windowbrokenCount { get; private set; }
    public int windowCount => size.X * size.Y;
    public BuildingFractureSystem feature { get; }

    public Vector3 centerPositon => (BottomLeft + TopRight) / 2;
    public Vector3 BottomCenterPositon => (BottomLeft + PositionOf(0, size.X - 1)) / 2;

    /// <summary>From the centre of the bottom left room to that of the top right one, wherever they are now.</summary>
    public Rect bound => new(BottomLeft.XY, (TopRight - BottomLeft).XY);

    private Vector3 BottomLeft => PositionOf(0, 0);
    private Vector3 TopRight => PositionOf(height - 1, size.X - 1);

    /// <summary>The callback gets the room's id, and may get it more than once.</summary>
    public void SetRoomBrokenCallback(Action<int>? callback)
    {
        foreach (var room in allRooms)
            room.graphic.onRoomBroken = callback;
    }

    /// <summary>
    /// The building's sprite is gone. That happens at once when it was the area's last enemy, so the blows of its death are dealt without
    /// it.
    /// </summary>
    public void Remove()
    {
        SetRoomBrokenCallback(null);
        if (feature.IsPunching)
            bd.StartTask(FinishBlows());
    }

    public IEnumerable<Room> GetUndamagedRooms() => allRooms.Where(room => !room.isBroken);

    public Room? GetRoom(int x, int y) => x >= 0 && x < Math.Min(height, size.X) && y >= 0 && y < size.Y ? rooms[y, x] : null;

    public void Update() => feature.Update();

    public void Reset()
    {
        boomTimes.Clear();
        feature.Reset();
        (height, windowbrokenCount) = (totalHeight, 0);
        foreach (var room in allRooms)
            room.Reset();
        foreach (var roof in roofs)
            roof.Reset();
    }

    private IEnumerator<Wait> FinishBlows()
    {
        while (feature.IsPunching)
        {
            yield return Wait.Frame;
            Update();
        }
    }

    private Vector3 PositionOf(int row, int column) => rooms[row, column].br.Node.Position;
}
