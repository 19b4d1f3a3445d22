namespace Rubblefoot.Game.Data;

/// <summary>Stores the progress in each dungeon, and finds the level to offer next.</summary>
public sealed class DungeonProxy() : SaveProxy<DungeonProxy, DungeonStorageData>(StorageKey)
{
    public const string StorageKey = "player_dungeon";
    public const string TableName = "level_type";
    public const int Not_Begin_ID = -1;

    public readonly DungeonData data = new();

    protected override DungeonStorageData Record { get => data.storageData; set => data.storageData = value; }

    public void ConfirmExist(int typeID) => data.Data.TryAdd(typeID, Not_Begin_ID);

    /// <summary>Stores the level as it is given; the caller decides whether it is progress.</summary>
    public void Completed(int id, int level)
    {
        data.Data[id] = level;
        SaveData();
    }

    public int GetMaxCompletedLevel(int typeID) => CompletedLevel(typeID)?.levelID ?? Not_Begin_ID;

    public bool HasBegan(int type) => CompletedLevel(type) is not null;

    /// <summary>The last level of a dungeon is offered again once it is completed.</summary>
    public int GetShouldChallenge(int typeID) => CompletedLevel(typeID) switch
    {
        null => Invariant.ParseInt(TableDatas.GetLevelTypeData(typeID, "StartLevel")),
        { nextLevelID_Copy: > 0 and var next } => next,
        var last => last.levelID,
    };

    /// <summary>A stored id that names no level counts as not begun.</summary>
    private LevelTableData? CompletedLevel(int typeID)
    {
        ConfirmExist(typeID);
        int level = data.Data[typeID];
        return level == Not_Begin_ID ? null : LevelTableDataCenter.GetInstance().GetLevelTableData(level);
    }
}
