/*
 * Reads the summon tables once and answers lookups of price, odds and top level by prop type. Init
 * fills the dictionaries in a fixed order, the level rows before the odds rows, because each odds
 * row is linked to its level's row as it is read. Odds are found by prop type and level through
 * the id lists. Unknown keys give null, -1 or zeros instead of an exception, and callers use these
 * to stop.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>The shop's prices, odds and summon levels.</summary>
public sealed class SummonSystemTableDatas
{
    public const string TableName = "shop_drawcard";
    public const string TableName2 = "shop_drawcard_level";
    public const string SplitStr = ",";

    /// <summary>Plus a prop type, the "baseconfig" row of its ad summon.</summary>
    private const int AdRows = 1005000;

    public readonly Dictionary<int, SummonTableData> SummonTableDatasDic = [];
    public readonly Dictionary<int, SummonLevelTableData> SummonLevelTableDataDic = [];
    public readonly Dictionary<SummonType, (int times, int price)> SummonTypeTableDataDic = [];
    public readonly Dictionary<int, SummonAdTableData> PropType2SummonADTableDataDic = [];

    /// <summary>
    /// Row ids by prop type, in table order. Its keys are also the prop types that have odds at
    /// all, which PropTypes hands out for the upgrade check.
    /// </summary>
    private readonly OrderedDictionary<int, List<int>> m_propType2IDList = [];
    private readonly Dictionary<int, int> m_protpType2MaxLevel = [];
    private bool m_alreadyInit;

    /// <summary>The counts come from "baseconfig", whatever the names say.</summary>
    public enum SummonType { SummonTimes_11, SummonTimes_35, SummonTimes_AD }

    public IEnumerable<int> PropTypes => m_propType2IDList.Keys;

    /// <summary>The last quality before the first one without weight.</summary>
    public static int GetMaxEffectiveQuality_SummonTableData(SummonTableData data) =>
        data.quality_probability.TakeWhile(odds => odds.Value.weight != 0).Select(odds => odds.Key).LastOrDefault(1);

    public void Init()
    {
        if (m_alreadyInit)
            return;

        for (int propType = GameConstants.PROP_TYPE_MIN; propType <= GameConstants.PROP_TYPE_MAX; propType++)
            PropType2SummonADTableDataDic[propType] = ReadAd(TableRow.BaseConfig(AdRows + propType), propType);
        SummonTypeTableDataDic[SummonType.SummonTimes_11] = ReadOffer(TableRow.BaseConfig(4));
        SummonTypeTableDataDic[SummonType.SummonTimes_35] = ReadOffer(TableRow.BaseConfig(5));
        // An ad summon costs no diamonds, and its count is worked out for each prop type by
        // SummonSystem, so this pair only supplies the price of 0.
        SummonTypeTableDataDic[SummonType.SummonTimes_AD] = (0, 0);
        // Must precede the odds rows: ReadOdds indexes this dictionary by level and throws when
        // the level has no row.
        foreach (var row in TableRow.All(TableName2))
            SummonLevelTableDataDic[row.Id] = ReadLevel(row);
        foreach (var data in TableRow.All(TableName).Select(ReadOdds))
        {
            SummonTableDatasDic[data.id] = data;
            m_propType2IDList.GetOrAdd(data.propType).Add(data.id);
            // GetMaxLevel gives -1 for a type not seen yet, so the first row's level wins and the
            // rows may come in any order.
            m_protpType2MaxLevel[data.propType] = Math.Max(GetMaxLevel(data.propType), data.level);
        }
        m_alreadyInit = true;
    }

    /// <summary>
    /// A summon type without an entry gives (0, 0).
    /// </summary>
    public (int times, int price) GetSummonTimesAndPrice(SummonType summonType) => SummonTypeTableDataDic.GetValueOrDefault(summonType);

    /// <summary>
    /// Null when the prop type or the level has no row. If two rows share a type and level, the one
    /// listed first is used.
    /// </summary>
    public SummonTableData? GetTableData(int propType, int level) =>
        m_propType2IDList.GetValueOrDefault(propType)?.Select(id => SummonTableDatasDic[id]).FirstOrDefault(data => data.level == level);

    /// <summary>
    /// The -1 lies below any real level, so the upgrade check passes over a type without odds.
    /// </summary>
    public int GetMaxLevel(int propType) => m_protpType2MaxLevel.GetValueOrDefault(propType, -1);

    public List<int>? GetAllQualityByLevel(int propType, int level) =>
        GetTableData(propType, level)?.quality_probability.Where(odds => odds.Value.weight != 0).Select(odds => odds.Key).ToList();

    /// <returns>-1 when there is nothing to draw from.</returns>
    public int GetRandomQuality(int propType, int level) =>
        GetTableData(propType, level) is { totalProbability: > 0 } data
            ? WeightedDraw.Pick(data.quality_probability, data.totalProbability, odds => odds.Value.cumulative).Key
            : -1;

    private static (int times, int price) ReadOffer(TableRow row) => (row.Int("Parameter1"), row.Int("Parameter2"));

    private static SummonAdTableData ReadAd(TableRow row, int propType) => new()
    {
        id = row.Id,
        propType = propType,
        maxTimes_perday = row.Int("Parameter1"),
        countdown = row.Int("Parameter2"),
        summonTimes_initial = row.Int("Parameter3"),
        summonTimes_max = row.Int("Parameter4"),
        summonTimes_increase = row.Int("Parameter5"),
    };

    /// <summary>
    /// The row id is the level itself. SummonSystem indexes these counts directly by prop type, so
    /// a further type in the odds table needs its entry here, or its upgrade check throws.
    /// </summary>
    private static SummonLevelTableData ReadLevel(TableRow row) => new()
    {
        levelID = row.Id,
        propType2CountOfUpgrage =
        {
            [GameConstants.PROP_TYPE_EQUIPMENT] = row.Int("EquipmentPrice"),
            [GameConstants.PROP_TYPE_SKILL] = row.Int("SkillPrice"),
            [GameConstants.PROP_TYPE_PARTNER] = row.Int("PartnerPrice"),
        },
    };

    private SummonTableData ReadOdds(TableRow row)
    {
        var data = new SummonTableData { id = row.Id, propType = row.Int("ItemType"), level = row.Int("Level") };
        data.levelTableData = SummonLevelTableDataDic[data.level];
        // Quality is the cell's position plus 1, and the running total is stored beside each
        // weight. "50,0,30" gives (50, 50), (0, 50), (30, 80) and a total of 80. Empty cells are
        // dropped before the numbering and shift later ones down, while an unreadable cell keeps
        // its number and merely gets no entry.
        foreach (var (position, cell) in row.Text("Weight").Split(SplitStr, StringSplitOptions.RemoveEmptyEntries).Index())
        {
            if (Invariant.TryParse(cell, out int weight))
                data.quality_probability[position + 1] = (weight, data.totalProbability += weight);
        }
        return data;
    }
}
