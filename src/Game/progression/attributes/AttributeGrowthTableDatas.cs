using System.Diagnostics.CodeAnalysis;

namespace Rubblefoot.Game.Progression;

/// <summary>The table of attribute upgrades. An unknown attribute, or a level below its first piece, grows and costs nothing.</summary>
public sealed class AttributeGrowthTableDatas
{
    public const string TABLE_NAME = "attribute";

    public readonly SortedDictionary<int, AttributeGrowthTableData> tableDataDic = [];

    private bool m_alreadyInit;

    public void Init()
    {
        if (m_alreadyInit)
            return;

        foreach (var row in TableRow.All(TABLE_NAME))
        {
            var mark = row.Mark("AttributeParameters");
            if (!tableDataDic.TryGetValue(mark.affectedAttributeID, out var attribute))
                tableDataDic[mark.affectedAttributeID] = attribute = new(mark);

            int level = row.Int("level");
            if (attribute.priceDic.ContainsKey(level))
                Log.Error($"Row {row.Key} of \"{TABLE_NAME}\" repeats level {level} of attribute {mark.affectedAttributeID}.");
            attribute.attributeValueGrowthDic[level] = row.Float("AttributeGrowth");
            attribute.priceDic[level] = (Amount(row, "SpendDate01"), row.Float("SpendDate02"), Amount(row, "SpendDate03"));
        }
        m_alreadyInit = true;

        static OperationData Amount(TableRow row, string column) => OperationData.Create(row.Float(column), row.Int(column + "_Power"));
    }

    public bool GetTableData(int attributeID, [NotNullWhen(true)] out AttributeGrowthTableData? tableData) =>
        tableDataDic.TryGetValue(attributeID, out tableData);

    public int[] GetAttributeIDs() => [.. tableDataDic.Keys];

    /// <summary>What reaching the level adds.</summary>
    public OperationData GetAttributeGrowthValue(int attributeID, int lv) =>
        GetTableData(attributeID, out var attribute) ? PieceAt(attribute.attributeValueGrowthDic, lv) : OperationData.Zero;

    /// <summary>The price of leaving the level. Below 1000 it is rounded up to a whole number.</summary>
    public OperationData GetPriceValue(int attributeID, int lv)
    {
        if (!GetTableData(attributeID, out var attribute))
            return OperationData.Zero;

        var (basePrice, offset, step) = PieceAt(attribute.priceDic, lv);
        var price = basePrice + (lv - offset) * step;
        return price < 1000 ? MathF.Ceiling(price.ToFloat()) : price;
    }

    /// <summary>The value after a load. It equals the sum of the upgrades only while all pieces of an attribute share one growth.</summary>
    public OperationData GetAttributeValue(int attributeID, int lv) => GetAttributeGrowthValue(attributeID, lv) * (lv - 1);

    private static T PieceAt<T>(SortedList<int, T> pieces, int lv) where T : struct
    {
        for (int i = 0; i < pieces.Count; i++)
        {
            if (pieces.GetKeyAtIndex(i) <= lv)
                return pieces.GetValueAtIndex(i);
        }
        return default;
    }
}
