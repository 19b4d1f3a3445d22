/*
 * Changes an attribute's level, value or price in one pattern: fetch the whole item with
 * GetAttributeItem, alter one member, put it back with SetAttributeItem. A level change goes to
 * the store at once, while value and price live in memory and come from the table again after a
 * reload.
 */
namespace Rubblefoot.Game.Data;

/// <summary>Stores the attribute levels that the hero has bought. Only a change of level is written.</summary>
public sealed class AttributeGrowthProxy() : SaveProxy<AttributeGrowthProxy, AttributeGrowthStorageData>(StorageKey)
{
    public const string StorageKey = "player_attribute_growth";

    public AttributeGrowthData m_data { get; private set; } = new();

    public AttributeGrowthData AttributeGrowthData => m_data;

    /// <summary>
    /// The record is built afresh on each read, so changing a returned one has no effect. Setting
    /// it replaces m_data, and a reference taken before LoadData then points to the old object.
    /// </summary>
    protected override AttributeGrowthStorageData Record { get => m_data.ToStorageData(); set => m_data = new(value); }

    public bool AddAttributeLVOriginalData(int attributeType, int addedLvNum)
    {
        Logger.Log(Logger.StrFormat("AttributeProxy AddAttributeLVOriginalData() type = {0}, addedLvNum = {1}", attributeType, addedLvNum));
        if (addedLvNum == 0)
            return true;

        var item = m_data.GetAttributeItem(attributeType);
        // Value and price stay as they were: going from level 3 by 2 stores level 5 beside the
        // value and price held at level 3, until the other two methods update them.
        m_data.SetAttributeItem(attributeType, item with { level = item.level + addedLvNum });
        SaveData();
        return true;
    }

    /// <summary>Refuses a change that would leave the value below zero.</summary>
    public bool OperateAttributeOriginalData(int attributeType, OperationData modifiedValue, MonitorOperation operation)
    {
        Logger.Log(Logger.StrFormat(
            "AttributeProxy OperateAttribute() type = {0}, num = {1}, operation = {2}", attributeType, modifiedValue.ToJson(), operation));
        if (modifiedValue.number == 0)
            return true;

        var item = m_data.GetAttributeItem(attributeType);
        // Any operation other than Plus subtracts. The result goes into a local tuple, so a
        // refusal below leaves the map's entry in place.
        item.value = operation == MonitorOperation.Plus ? item.value + modifiedValue : item.value - modifiedValue;
        if (item.value.number < 0)
            return false;

        m_data.SetAttributeItem(attributeType, item);
        return true;
    }

    /// <summary>A price of zero leaves the old one in place.</summary>
    public bool SetAttributeIntifyPriceOriginalData(int attributeType, OperationData newPrice)
    {
        Logger.Log(Logger.StrFormat(
            "AttributeProxy AddAttributeIntifyPriceOriginalData() type = {0}, addedLvNum = {1}", attributeType, newPrice.ToJson()));
        if (newPrice.number != 0)
            m_data.SetAttributeItem(attributeType, m_data.GetAttributeItem(attributeType) with { price = newPrice });
        return true;
    }
}
