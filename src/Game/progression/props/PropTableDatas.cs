/*
 * Reads the level, quality and prop tables into dictionaries and answers lookups from them. Init
 * must come first, and its order matters: a prop takes its maximum level and its quality row as it
 * is built, so levels and qualities are read before props. PropGrowthSystem takes owning bonuses
 * and random draws from here, and SkillmentSystem the ids of the known skills.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>The tables of props, their qualities and their upgrade prices. Every list keeps the table's order.</summary>
public sealed class PropTableDatas
{
    public const string TableName = "item";
    public const string TableName2 = "item_level";
    public const string TableName3 = "quality";

    private static readonly (int PropType, string Column)[] PriceColumns =
    [
        (GameConstants.PROP_TYPE_EQUIPMENT, "EquipmentPrice"),
        (GameConstants.PROP_TYPE_SKILL, "SkillPrice"),
        (GameConstants.PROP_TYPE_PARTNER, "PartnerPrice"),
    ];

    public readonly Dictionary<int, PropTableData> tableDatas = [];
    public readonly Dictionary<int, PropQualityTableData> tableDatas_quality = [];

    private readonly Dictionary<int, List<int>> propType2IdList = [];
    private readonly Dictionary<int, Dictionary<int, List<int>>> propType2_quality2IdList = [];
    private readonly Dictionary<int, int> propType2Maxlevel = [];
    private PropGrowthLevelTableData talbeData_level = new(0);

    /// <summary>
    /// Meant to run once, since a second run would append every id to the lists again.
    /// </summary>
    public void Init()
    {
        ReadLevels();
        foreach (var row in TableRow.All(TableName3))
            tableDatas_quality[row.Id] = new(row);

        foreach (var row in TableRow.All(TableName))
        {
            // A prop whose quality has no row is left out of every lookup, so a stored prop has
            // its quality row at hand.
            if (GetQualityTableData(row.Int("Quality")) is not { } quality)
                continue;

            var prop = tableDatas[row.Id] = new(row, quality, GetMaxLevel(row.Int("Type")));
            propType2IdList.GetOrAdd(prop.type).Add(prop.id);
            propType2_quality2IdList.GetOrAdd(prop.type).GetOrAdd(prop.quality).Add(prop.id);
        }
    }

    public PropTableData? GetPropTableData(int propID)
    {
        if (!tableDatas.TryGetValue(propID, out var prop))
            Log.Error($"Can Not Find Id {propID} In item Table");
        return prop;
    }

    /// <summary>The table's own list, or null for a type without props.</summary>
    public List<int>? GetPropIDsByPropType(int propType) => propType2IdList.GetValueOrDefault(propType);

    public PropQualityTableData? GetQualityTableData(int quality) => tableDatas_quality.GetValueOrDefault(quality);

    public int GetMaxLevel(int propType) => propType2Maxlevel.GetValueOrDefault(propType, -1);

    /// <summary>The copies that the next level takes, or at the maximum level one merge; -1 for a type without prices.</summary>
    public int GetNeededCount_By_IntensifyProp(int propType, int currentLevel)
    {
        if (talbeData_level.upgradePrices.GetValueOrDefault(propType) is not { Length: > 0 } prices)
            return -1;

        // Ends on the last row whose level is not above the current one. With levels 1, 2 and 3,
        // level 2 gives the second price, a level below 1 the first and a level past 3 the third.
        // The early break relies on rows in ascending order.
        int position = 0;
        for (int i = 0; i < prices.Length; i++)
        {
            if (talbeData_level.levels[i] <= currentLevel)
                position = i;
            else if (position > 0)
                break;
        }
        return prices[position];
    }

    /// <summary>
    /// Level 1 gives the initial value alone; with an initial 5 and an increase of 2, level 3 gives
    /// 5 + 2 * 2 = 9. An unknown id is logged and gives 0.
    /// </summary>
    public float GetHavingBonus(int propID, int level) =>
        GetPropTableData(propID) is { } prop ? prop.have_intital + prop.have_increase * (level - 1) : 0;

    public float GetHavingBonus_1(int propID, int level) =>
        GetPropTableData(propID) is { attributeParametersMark_1.IsEmpty: false } prop
            ? prop.have_intital_1 + prop.have_increase_1 * (level - 1)
            : 0;

    /// <summary>-1 when the type has no prop of that quality.</summary>
    public int GetRandomProp(int propType, int quality) => OfQuality(propType, quality) is { } ids ? ids[Rng.Range(0, ids.Count)] : -1;

    /// <summary>A list of the caller's own, or null for none.</summary>
    public List<int>? GetAllPropByQuality(int propType, int quality) => OfQuality(propType, quality)?.ToList();

    /// <summary>
    /// A list is made only together with its first id, so a result that is not null has at least
    /// one entry for GetRandomProp to pick.
    /// </summary>
    private List<int>? OfQuality(int propType, int quality) =>
        propType2_quality2IdList.GetValueOrDefault(propType)?.GetValueOrDefault(quality);

    private void ReadLevels()
    {
        TableRow[] rows = [.. TableRow.All(TableName2)];
        talbeData_level = new(rows.Length);
        foreach (var (i, row) in rows.Index())
        {
            talbeData_level.levels[i] = row.Id;
            foreach (var (propType, column) in PriceColumns)
            {
                int copies = talbeData_level.upgradePrices[propType][i] = row.Int(column);
                // The last row with a price wins: copies of 2, 4 and 0 at levels 1, 2 and 3 give a
                // maximum level of 2.
                if (copies != 0)
                    propType2Maxlevel[propType] = row.Id;
            }
        }
    }
}
