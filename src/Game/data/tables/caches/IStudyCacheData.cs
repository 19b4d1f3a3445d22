namespace Rubblefoot.Game.Data;

/// <summary>
/// The research tree: its rows, its links, and each study's levels, which are rows of "study_subset". Callers must not change the lists.
/// </summary>
public interface IStudyCacheData
{
    int GetMaxLevel(int id);

    /// <summary>Levels count from 1; -1 for one that the study does not have.</summary>
    int GetSubIDByLevel(int id, int level);

    List<int> GetSubIDs(int id);
    List<int> GetIDsByRow(int row);
    int GetIDCountByRow(int row);
    int GetRowCount();

    /// <summary>The studies that need this one, or null.</summary>
    List<int>? GetSonOfID(int id);

    /// <summary>The studies that this one needs, or null.</summary>
    List<int>? GetParentOfID(int id);

    Dictionary<int, List<int>> GetStudyData();
}
