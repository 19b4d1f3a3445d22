/*
 * Loads the level rows once and finds the level for a total of ads by paying each row's cost in
 * turn, from the lowest level up.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>The table of ad-VIP levels.</summary>
public sealed class AdvertisementVipTableDatas
{
    public const string TableName = "advertisement_vip";

    private bool m_alreadyInit;

    public SortedDictionary<int, AdvertisementVipTableData> TableDatasDic { get; } = [];

    public int MaxLevel => TableDatasDic.Keys.LastOrDefault();

    public void Init()
    {
        if (m_alreadyInit)
            return;
        foreach (var row in TableRow.All(TableName))
            TableDatasDic[row.Id] = new(row);
        m_alreadyInit = true;
    }

    public AdvertisementVipTableData? GetTableData(int level) => TableDatasDic.GetValueOrDefault(level);

    /// <param name="remainderExp">The ads that count toward the next level.</param>
    public int GetLevelByExp(int exp, out int remainderExp)
    {
        // An empty table leaves both at 0.
        int level = remainderExp = 0;
        foreach (var row in TableDatasDic.Values)
        {
            (level, remainderExp) = (row.level, exp);
            // With costs 5, 10 and -1, a total of 12 pays 5, stops at the second row and leaves 7
            // as remainder. Exactly 5 already reaches the second row, with remainder 0.
            if (row.expOfUpgrade < 0 || exp < row.expOfUpgrade)
                break;
            exp -= row.expOfUpgrade;
        }
        return level;
    }
}
