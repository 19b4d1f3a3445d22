namespace Rubblefoot.Game.UI;

/// <summary>How the reward screens show a currency or a prop, and send a prop flying to the hub.</summary>
public static class RewardIcons
{
    public static void ShowCurrency(this Picture icon, int currencyID) =>
        UIHelper.SetImage(icon, CurrencyHelper.AtlasName, CurrencyHelper.GetCurrencyIconName(currencyID), nativeSize: true);

    /// <summary>At its native size. Without such a sprite the picture stays as it is.</summary>
    public static void ShowIfFound(this Picture picture, string atlas, string? name)
    {
        if (ResourceManager.GetInstance().LoadSpriteImage(atlas, name) is not { } sprite)
            return;
        picture.Sprite = sprite;
        picture.SetNativeSize();
    }

    /// <summary>Dungeon keys have no counter in the top bar, so they fly to the hub.</summary>
    public static void FlyKeys(int currencyID, int count, Vector3 from) => GameNotifycation.GetInstance().Notify(
        ENUM_MSG_TYPE.MSG_FLYING_CUSTOM_ICON_SPECIAL_COIN,
        from, count, CurrencyHelper.AtlasName, CurrencyHelper.GetCurrencyIconName(currencyID), true);

    public static PropTableData? FindProp(int propID) => SystemsManager.GetInstance().PropGrowthSystem.tableDatas.GetPropTableData(propID);

    public static void ShowProp(Picture icon, Picture frame, PropTableData prop)
    {
        UIHelper.SetImage(icon, prop.atlasName, prop.iconName, nativeSize: true);
        UIHelper.SetImage(frame, "Common", prop.qualityTableData.frameName);
    }

    public static void FlyProp(PropTableData prop, int count, Vector3 from) =>
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_FLYING_CUSTOM_ICON_PROP, from, count, prop.atlasName, prop.iconName, true);
}
