/*
 * Holds the records of the table "level" by id and follows their previous and next ids from one to
 * another. Init fills the map and ChangeUser empties it, so lookups give null before the first and
 * after the second until Init runs again.
 */
namespace Rubblefoot.Game.Data;

/// <summary>Looks levels up and walks their chains. A level that does not exist gives null.</summary>
public sealed class LevelTableDataCenter : SingletonObject<LevelTableDataCenter>, IChangeUser
{
    public enum OperationType { Previous, Next }

    private OrderedDictionary<int, LevelTableData> _levelMap = [];

    public void Init() => _levelMap = LevelTableDataUtils.CreateTableDataMap();

    public LevelTableData? GetLevelTableData(int levelID) => _levelMap.GetValueOrDefault(levelID);

    public LevelTableData? GetLevelTableDataByOperation(int levelID, OperationType type) =>
        GetLevelTableDataByOperation(GetLevelTableData(levelID), type);

    public LevelTableData? GetLevelTableDataByOperation(LevelTableData? ltd, OperationType type) =>
        ltd is null ? null : GetLevelTableData(type == OperationType.Previous ? ltd.previousLevelID : ltd.nextLevelID);

    /// <summary>
    /// The first match in file order may sit in the middle of a chain, so the walk back from it
    /// finds the head.
    /// </summary>
    public LevelTableData? GetFirstLevelWithLevelType(int levelType) =>
        _levelMap.Values.FirstOrDefault(level => level.levelType == levelType) is { } any ? DateBackToOriginal(any.levelID) : null;

    /// <summary>The head of the level's chain.</summary>
    public LevelTableData? DateBackToOriginal(int levelID)
    {
        var level = GetLevelTableData(levelID);
        for (var steps = 0; level is { previousLevelID: not -1 }; steps++)
        {
            // A chain without repeats takes fewer steps back than there are levels, so reaching
            // the count proves a cycle, which would otherwise never end.
            if (steps == _levelMap.Count)
            {
                Log.Error($"The levels before {levelID} form a cycle.");
                return null;
            }
            level = GetLevelTableData(level.previousLevelID);
        }
        return level;
    }

    public void ChangeUser() => _levelMap = [];
}
