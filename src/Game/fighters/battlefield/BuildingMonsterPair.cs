namespace Rubblefoot.Game.Fighters;

/// <summary>One building and the civilians in its rooms, at most <paramref name="total"/> of them.</summary>
public sealed class BuildingMonsterPair(ISpriteHelper sprites, Building building, int total)
{
    private const float ThrownUp = 0.9f;
    private static readonly Vector3 placeInRoom = new(0, -0.75f, 0);

    // The civilian's sprite id by room id.
    private readonly OrderedDictionary<int, int> rooms = [];
    private readonly float jumpToY = building.BottomCenterPositon.Y;
    private readonly List<Room> randomRoom = [];
    private float time;

    /// <summary>Counts down; true when the next change is due.</summary>
    public bool CheckTime(float delta) => (time -= delta) <= 0;

    /// <summary>Brings new civilians in, letting others die to stay within the limit, and sets the time of the next change.</summary>
    public void Rotate(int minCount, int maxCount, float minTime, float maxTime)
    {
        int count = Rng.Range(minCount, maxCount + 1);
        for (int i = rooms.Count - 1; i >= 0; i--)
        {
            if (Living(rooms.GetAt(i).Value) is null)
                rooms.RemoveAt(i);
        }
        KillExcessSprites(count);
        CreateSprites(count);
        time = Rng.Range(minTime, maxTime);
    }

    public void OnRoomDestroyed(int roomID)
    {
        if (rooms.TryGetValue(roomID, out int spriteID) && Living(spriteID) is { } civilian)
            KillSprite(civilian);
    }

    public void Release()
    {
        foreach (int spriteID in rooms.Values)
            Living(spriteID)?.Dying();
        rooms.Clear();
    }

    private BaseSprite? Living(int spriteID) => sprites.GetSprite(spriteID) is { IsDying: false } sprite ? sprite : null;

    private void KillExcessSprites(int count)
    {
        while (rooms.Count > 0 && rooms.Count + count > total)
        {
            int index = Rng.Range(0, rooms.Count);
            Living(rooms.GetAt(index).Value)?.Dying();
            rooms.RemoveAt(index);
        }
    }

    private void CreateSprites(int count)
    {
        for (int i = 0; i < count && TryGetRandomUsedRoom() is { } room; i++)
        {
            if (BuildingMonsterIDHelper.GetRandomTableID() is not { } tableId || sprites.GenerateSprite(tableId) is not { } civilian)
                return;
            civilian.graphic.SetSortingLayer("MiddleSpoilLayer1");
            civilian.SpriteTransform.Position = placeInRoom;
            civilian.SpriteTransform.SetParent(room.graphic.Node, keepWorld: false);
            civilian.SpriteTransform.Layer = "Civilian";
            civilian.SetColliderActive(false);
            rooms[room.id] = civilian.SpriteID;
            room.graphic.RemoveGlass();
        }
    }

    /// <summary>An undamaged room without a civilian, if there is one.</summary>
    private Room? TryGetRandomUsedRoom()
    {
        randomRoom.Clear();
        randomRoom.AddRange(building.GetUndamagedRooms().Where(room => !IsUsedRoom(room.id)));
        return randomRoom.Count == 0 ? null : randomRoom[Rng.Range(0, randomRoom.Count)];
    }

    private bool IsUsedRoom(int roomID) => rooms.ContainsKey(roomID);

    /// <summary>Throws a civilian out of the window.</summary>
    private void KillSprite(BaseSprite civilian)
    {
        civilian.SpriteTransform.Position += Vector3.UnitY * ThrownUp;
        civilian.graphic.SetSortingLayer("MiddleSpoilLayer2");
        civilian.graphic.RemoveShadow();
        civilian.DyingData.JumpingOffBuilding(jumpToY);
        civilian.Dying();
    }
}
