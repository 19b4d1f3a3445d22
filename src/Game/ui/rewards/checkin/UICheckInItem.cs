/*
 * Draws the reward of a check-in day in one of two ways: a picture, name and count read from the
 * day's table row, or a fixed sentence for the last day. The base class calls ShowReward at the
 * end of each refresh.
 */
namespace Rubblefoot.Game.UI;

/// <summary>One of the first six days, which shows its prop or its currency.</summary>
public sealed class UICheckInItem(int day, UICheckInItemComponents components) : UICheckInDay(day, components)
{
    private readonly UICheckInItemComponents cell = components;

    protected override void ShowReward()
    {
        // Null for a currency, and each fallback below then takes the currency's atlas, icon or
        // name instead.
        var prop = RewardType == PropReward ? RewardIcons.FindProp(PropID) : null;
        UIHelper.SetImage(cell.ImageIcon, prop?.atlasName ?? CurrencyHelper.AtlasName, prop?.iconName ?? CurrencyHelper.GetCurrencyIconName(RewardType));
        UIHelper.SetImage(cell.ImageIconBg, "Common", prop?.qualityTableData.frameName);
        UIHelper.SetText(cell.TextName, Localization.GetInstance().Format(prop?.nameKey ?? CurrencyHelper.GetCurrencyNameKey(RewardType)));
        // The amount is written out for a currency; a prop gets no count text.
        UIHelper.SetText(cell.TextCount, prop is null ? Amount.ToText() : null);
    }
}

/// <summary>The last day, whose reward is told in words.</summary>
public sealed class UICheckInItemFor7Day(int day, UICheckInItemFor7DayComponents components) : UICheckInDay(day, components)
{
    private readonly UICheckInItemFor7DayComponents cell = components;

    protected override void ShowReward() => UIHelper.SetText(cell.TextDesc, Localization.GetInstance().Format("签到第7天描述文字"));
}
