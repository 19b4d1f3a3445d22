/*
 * Builds the prize list once, with running weight totals that GetRandomIndex hands to the weighted
 * draw.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>The wheel's prizes, in table order.</summary>
public sealed class RouletteTableDatas
{
    public const string TableName = "turntable";

    public readonly OrderedDictionary<int, RouletteTableData> tableDatasDic = [];

    private int m_allWeightSum;
    private bool m_alreadyInit;

    public void Init()
    {
        // A second pass would go on from the old sum and inflate the weights.
        if (m_alreadyInit)
            return;
        foreach (var row in TableRow.All(TableName))
        {
            // Weights of 10, 30 and 60 are stored as 10, 40 and 100, the last being the total.
            m_allWeightSum += row.Int("Weight");
            tableDatasDic[row.Id] = new()
            {
                index = row.Id,
                awardType = (RouletteTableData.AwardType)row.Int("Type"),
                awardID = row.Int("itemID"),
                awardNum = row.Int("Num"),
                weight = m_allWeightSum,
            };
        }
        m_alreadyInit = true;
    }

    public RouletteTableData? GetTableData(int index) => tableDatasDic.GetValueOrDefault(index);

    /// <summary>
    /// Falls back to index 1 when the draw yields no prize.
    /// </summary>
    public int GetRandomIndex() => WeightedDraw.Pick(tableDatasDic.Values, m_allWeightSum, prize => prize.weight)?.index ?? 1;
}
