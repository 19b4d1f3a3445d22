/*
 * Loads the blessing rows once and answers questions about levels by walking a type's row ids in
 * ascending order. Init must run before any lookup, since until then every type looks as if it had
 * no rows.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>The table of blessings. Within a type, row ids must rise with the level.</summary>
public sealed class BlessingBuffTableDatas
{
    public const string TableName = "buff";

    public readonly Dictionary<int, BlessingBuffTableData> tableDatasDic = [];
    public readonly Dictionary<int, SortedSet<int>> buffType2IDs = [];

    private bool m_alreadyInit;

    public void Init()
    {
        if (m_alreadyInit)
            return;
        foreach (var row in TableRow.All(TableName))
        {
            var buff = tableDatasDic[row.Id] = new(row);
            // The sorted set puts the ids in order whatever the order of the rows; GetMaxLevel
            // takes the highest id and GetNextLevel the one after the current.
            buffType2IDs.GetOrAdd(buff.buffType).Add(buff.id);
        }
        m_alreadyInit = true;
    }

    public BlessingBuffTableData? GetTableData(int buffType, int buffLevel) =>
        LevelsOf(buffType).FirstOrDefault(row => row.level == buffLevel);

    /// <summary>-1 for a type without rows.</summary>
    public int GetMaxLevel(int buffType) => buffType2IDs.TryGetValue(buffType, out var ids) ? tableDatasDic[ids.Max].level : -1;

    /// <summary>-1 when none follows.</summary>
    public int GetNextLevel(int buffType, int currentLevel) =>
        LevelsOf(buffType).SkipWhile(row => row.level != currentLevel).ElementAtOrDefault(1)?.level ?? -1;

    /// <summary>
    /// An unknown type yields an empty sequence, so lookups end in null or -1 and do not throw.
    /// </summary>
    private IEnumerable<BlessingBuffTableData> LevelsOf(int buffType) =>
        (buffType2IDs.GetValueOrDefault(buffType) ?? []).Select(id => tableDatasDic[id]);
}
