/*
 * Sells attribute levels for gold and offers the resulting values as the hero's bonuses. Level,
 * value and next price live in the save; the table says what a level adds and costs. Init loads
 * the table, brings saved levels into range and copies the saved values into the sets.
 * IntifyAttribute then takes the gold, updates the save, rewrites the one set and reports it.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>Sells the hero levels of single attributes for gold.</summary>
public sealed class AttributeGrowthSystem() : BonusSystem(SystemType_AttributeRelated.AttributeGrowthSystem)
{
    private const int Hero = GameConstants.SPRITE_TYPE_BIOLOGY_ROLE;

    public readonly AttributeGrowthTableDatas tableDatas = new();

    private bool m_alreadyInit;

    private static AttributeGrowthProxy Saved => AttributeGrowthProxy.GetInstance();

    public void Init()
    {
        if (m_alreadyInit)
            return;
        tableDatas.Init();
        KeepLevelsInRange();
        InitParameters();
        m_alreadyInit = true;
    }

    public override void InitParameters()
    {
        // Overwrites and does not add, so a repeated call cannot double a bonus. The value is the
        // saved one, not worked out from the level.
        foreach (var (attributeID, attribute) in tableDatas.tableDataDic)
            SetBonus(attribute.Mark, GetCurrentAttributeValue(attributeID));
    }

    /// <summary>
    /// For other role types the null makes SystemsManager pass nothing on.
    /// </summary>
    public override AttributeFormulaParameters? GetAttributeFormulaParameters(int spriteType, int attributeID, object? flexibleArgs) =>
        spriteType == Hero ? base.GetAttributeFormulaParameters(spriteType, attributeID, flexibleArgs) : null;

    public override void ChangeUser() => m_alreadyInit = false;

    /// <summary>
    /// An attribute that the table lacks counts as fully grown.
    /// </summary>
    public bool IsMaxLv(int attributeType) =>
        !tableDatas.GetTableData(attributeType, out var attribute) || GetCurrentLv(attributeType) >= attribute.maxLv;

    public int GetCurrentLv(int attributeType) => Saved.AttributeGrowthData.GetAttributeItem(attributeType).level;

    public OperationData GetCurrentAttributeValue(int attributeType) => Saved.AttributeGrowthData.GetAttributeItem(attributeType).value;

    public OperationData GetCurrentIntensifyPrice(int attributeType) => Saved.AttributeGrowthData.GetAttributeItem(attributeType).price;

    /// <summary>Buys one level.</summary>
    public void IntifyAttribute(int attributeType)
    {
        // A held button repeats faster than the screen hides it.
        if (tableDatas.GetTableData(attributeType, out var attribute) && IsMaxLv(attributeType))
            return;

        var price = GetCurrentIntensifyPrice(attributeType);
        // One call both checks and takes the gold. It comes before any change to the save, so a
        // refusal leaves level, value and price as they were.
        if (!CoinProxy.GetInstance().OperateCoin(GameConstants.CURRENCY_TYPE_GOLD, price, MonitorOperation.Minus, CurrencyObtainPass.主屏成长))
        {
            UICommonTools.ShowNotEnoughGold();
            return;
        }

        // The level rises first, as growth and next price are both looked up by the new level:
        // going from 4 to 5 adds the growth of level 5 and stores the price of leaving 5.
        Saved.AddAttributeLVOriginalData(attributeType, 1);
        int level = GetCurrentLv(attributeType);
        Saved.OperateAttributeOriginalData(attributeType, tableDatas.GetAttributeGrowthValue(attributeType, level), MonitorOperation.Plus);
        Saved.SetAttributeIntifyPriceOriginalData(attributeType, tableDatas.GetPriceValue(attributeType, level));

        // The saved value is already the running total, hence set and not added.
        if (attribute is not null)
            SetBonus(attribute.Mark, GetCurrentAttributeValue(attributeType));
        Report((Hero, attributeType));
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_ATTRIBUTE_GROWTH_LV_MODIFY);
    }

    /// <summary>A damaged level of attack speed could otherwise ask for millions of blows in a frame.</summary>
    private void KeepLevelsInRange()
    {
        var levels = Saved.AttributeGrowthData.attributeLvDic;
        // With a maxLv of 50, a saved 9000 becomes 50 and a saved 0 becomes 1. The inner Max keeps
        // the upper bound from falling below 1, where Clamp would throw. The loop runs over the
        // table, so writing to the saved levels does not disturb it.
        foreach (var (attributeID, attribute) in tableDatas.tableDataDic.Where(entry => levels.ContainsKey(entry.Key)))
            levels[attributeID] = Math.Clamp(levels[attributeID], 1, Math.Max(1, attribute.maxLv));
    }
}
