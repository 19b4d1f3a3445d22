/*
 * Builds one LevelTableData for each row of "level", keyed by the id as a number, for
 * LevelTableDataCenter to hold. Each cell goes through TryGetLevelField to TableDatas, which takes
 * the type to parse from the field passed by reference.
 */
namespace Rubblefoot.Game.Data;

/// <summary>Turns the table "level" into records.</summary>
public static class LevelTableDataUtils
{
    public const string _TableData_Name = "level";

    public static string[] GetIDs() => TableDatas.GetIds(_TableData_Name) ?? [];

    public static OrderedDictionary<int, LevelTableData> CreateTableDataMap()
    {
        OrderedDictionary<int, LevelTableData> map = [];
        foreach (var id in GetIDs())
        {
            // An id that is no integer is skipped here, before CreateTableData would parse it
            // again. Assigning through the indexer lets a later row replace an earlier one whose
            // id has the same value.
            if (Invariant.TryParse(id, out int levelID))
                map[levelID] = CreateTableData(id);
            else
                Log.Error($"The level id \"{id}\" is no integer.");
        }
        return map;
    }

    public static LevelTableData CreateTableData(string levelID)
    {
        var level = new LevelTableData { levelID = Invariant.ParseInt(levelID) };
        // A number that does not parse leaves its field at the 0 of a new record, and the
        // remaining columns are still read.
        TryGetLevelField(levelID, "Type", ref level.levelType);
        TryGetLevelField(levelID, "PreviousLevelID", ref level.previousLevelID);
        TryGetLevelField(levelID, "NextLevelID", ref level.nextLevelID);
        TryGetLevelField(levelID, "PreviousLevelID_Copy", ref level.previousLevelID_Copy);
        TryGetLevelField(levelID, "NextLevelID_Copy", ref level.nextLevelID_Copy);
        TryGetLevelField(levelID, "ShowID", ref level.levelHeadlineID);
        TryGetLevelField(levelID, "RewardType", ref level.rewardType);
        TryGetLevelField(levelID, "RewardNum", ref level.rewardNum);
        TryGetLevelField(levelID, "RewardNumPower", ref level.rewardNumPower);
        TryGetLevelField(levelID, "TimeLimit", ref level.timeLimit);
        // A text field starts as null, which TryGetData treats as text, so a missing cell leaves
        // null here.
        TryGetLevelField(levelID, "LevelResName", ref level.levelResName);
        TryGetLevelField(levelID, "LevelName", ref level.levelName);
        TryGetLevelField(levelID, "LevelNumberShowing", ref level.levelNumberShowing);
        TryGetLevelField(levelID, "DropID", ref level.dropID);
        return level;
    }

    public static void TryGetLevelField<T>(string levelID, string field, ref T value) =>
        TableDatas.TryGetData(_TableData_Name, levelID, field, ref value);
}
