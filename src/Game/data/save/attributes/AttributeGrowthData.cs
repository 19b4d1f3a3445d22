/*
 * Keeps level, value and price in three maps by attribute ID and fills them on demand. Loading a
 * record sets levels only; GetAttributeItem then takes a missing value or price from the table for
 * that level.
 */
namespace Rubblefoot.Game.Data;

/// <summary>Attribute levels, with the value and the next price of each. Only levels are stored; the rest follows from the table.</summary>
public sealed class AttributeGrowthData()
{
    public AttributeGrowthData(AttributeGrowthStorageData storageData)
        : this() => ReadStorageData(storageData);

    public Dictionary<int, int> attributeLvDic { get; } = [];
    public Dictionary<int, OperationData> attributeValueDic { get; } = [];
    public Dictionary<int, OperationData> attributePriceDic { get; } = [];

    /// <summary>
    /// Looked up at each use, so that building or loading this object needs no tables; Player.Load
    /// runs before they are read.
    /// </summary>
    private static AttributeGrowthTableDatas Table => SystemsManager.GetInstance().AttributeGrowthSystem.tableDatas;

    public (int level, OperationData value, OperationData price) GetAttributeItem(int attributeID)
    {
        int level = attributeLvDic.GetOrAdd(attributeID, 1);
        // Once present, value and price are not recomputed when the level changes;
        // SetAttributeItem has to bring the new ones.
        if (!attributeValueDic.TryGetValue(attributeID, out var value))
            attributeValueDic[attributeID] = value = Table.GetAttributeValue(attributeID, level);
        if (!attributePriceDic.TryGetValue(attributeID, out var price))
            attributePriceDic[attributeID] = price = Table.GetPriceValue(attributeID, level);
        return (level, value, price);
    }

    public void SetAttributeItem(int attributeID, (int level, OperationData value, OperationData price) item) =>
        (attributeLvDic[attributeID], attributeValueDic[attributeID], attributePriceDic[attributeID]) = item;

    public void ReadStorageData(AttributeGrowthStorageData storageData)
    {
        foreach (var (attributeID, level) in storageData.attribute_ID2Lv)
            attributeLvDic[attributeID] = level;
    }

    /// <summary>
    /// Copies the map, so later level changes do not alter a record already handed out.
    /// </summary>
    public AttributeGrowthStorageData ToStorageData() => new() { attribute_ID2Lv = new(attributeLvDic) };
}
