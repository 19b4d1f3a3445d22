namespace Rubblefoot.Game.UI;

/// <summary>How the reward screens show a currency or a prop, and send a prop flying to the hub.</summary>
public static class RewardIcons
{
    public static void ShowCurrency(this Picture icon, int currencyID) =>
        UIHelper.SetImage(icon, CurrencyHelper.AtlasName, CurrencyHelper.GetCurrencyIconName(currencyID), nativeSize: true);

    public static PropTableData? FindProp(int propID) => SystemsManager.GetInstance().PropGrowthSystem.tableDatas.GetPropTableData(propID);

    public static void ShowProp(Picture icon, Picture frame, PropTableData prop)
    {
        UIHelper.SetImage(icon, prop.atlasName, prop.iconName, nativeSize: true);
        UIHelper.SetImage(frame, "Common", prop.qualityTableData.frameName);
    }

    public static void FlyProp(PropTableData prop, int count, Vector3 from) =>
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_FLYING_CUSTOM_ICON_PROP, from, count, prop.atlasName, prop.iconName, true);
}
