/*
 * Indexes the tables "study" and "study_subset" once, so that the research tree can be walked by
 * line, level and prerequisite. The field initializers group the rows first; then the constructor
 * reads "study" again and fills the two link maps, which have to exist by then. Later calls look
 * things up in these maps, and the lists they return are the cached ones.
 */
namespace Rubblefoot.Game.Data;

/// <inheritdoc cref="IStudyCacheData"/>
public sealed class StudyCacheData : IStudyCacheData
{
    private const string tableName = "study";
    private const string subsetTableName = "study_subset";
    private const string Complaint = "缓存研究表时异常：ID：";
    private const int NoPrerequisite = -1;

    private readonly Dictionary<int, List<int>> studyData = CacheSubset();
    private readonly Dictionary<int, List<int>> rowData = CacheStudy();
    private readonly Dictionary<int, List<int>> sonList = [];
    private readonly Dictionary<int, List<int>> parentList = [];

    public StudyCacheData() => TableCache.ReadRows(tableName, Complaint, CachePreposition);

    /// <summary>
    /// The ids are sorted, so the last one is the highest, and its own "StudyLevel" is the answer;
    /// a study without levels gives 0.
    /// </summary>
    public int GetMaxLevel(int id) =>
        GetSubIDs(id) is [.., var last] ? TableDatas.Get<int>(subsetTableName, last.ToText(), "StudyLevel") : 0;

    /// <summary>
    /// Goes by position among the sorted ids, not by "StudyLevel": for ids 31, 32 and 33, level 2
    /// gives 32 and level 4 gives -1.
    /// </summary>
    public int GetSubIDByLevel(int id, int level) => GetSubIDs(id) is var ids && level >= 1 && level <= ids.Count ? ids[level - 1] : -1;

    public List<int> GetSubIDs(int id) => studyData.GetValueOrDefault(id) ?? [];

    public List<int> GetIDsByRow(int row) => rowData.GetValueOrDefault(row) ?? [];

    public int GetIDCountByRow(int row) => GetIDsByRow(row).Count;

    public int GetRowCount() => rowData.Count;

    public List<int>? GetSonOfID(int id) => sonList.GetValueOrDefault(id);

    public List<int>? GetParentOfID(int id) => parentList.GetValueOrDefault(id);

    public Dictionary<int, List<int>> GetStudyData() => studyData;

    private static Dictionary<int, List<int>> CacheSubset() => GroupIds(subsetTableName, "StudyID");

    private static Dictionary<int, List<int>> CacheStudy() => GroupIds(tableName, "Line");

    /// <summary>The table's row ids, ascending, by the value of one column.</summary>
    private static Dictionary<int, List<int>> GroupIds(string table, string column)
    {
        Dictionary<int, List<int>> groups = [];
        TableCache.ReadRows(table, Complaint, id => groups.GetOrAdd(Invariant.ParseInt(TableDatas.GetData(table, id, column))).Add(id));
        foreach (var ids in groups.Values)
            ids.Sort();
        return groups;
    }

    private void CachePreposition(int id)
    {
        // ReadRows catches a FormatException, so a missing cell costs this row its links and the
        // other rows are still read.
        var cell = TableDatas.GetData(tableName, id, "PreposeStudyIDList") ?? throw new FormatException("The cell is missing.");
        var parents = cell.Split('&', StringSplitOptions.RemoveEmptyEntries).Select(Invariant.ParseInt);
        foreach (var parent in parents.Where(parent => parent != NoPrerequisite))
        {
            // Each link is stored from both ends: "3&5" on study 9 adds 9 to the sons of 3 and of
            // 5, and makes 3 and 5 the parents of 9.
            sonList.GetOrAdd(parent).Add(id);
            parentList.GetOrAdd(id).Add(parent);
        }
    }
}
