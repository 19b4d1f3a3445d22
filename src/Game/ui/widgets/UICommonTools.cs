namespace Rubblefoot.Game.UI;

/// <summary>The floating tip through which any part of the game tells the player something short.</summary>
public static class UICommonTools
{
    /// <summary>True when it changed something.</summary>
    public static bool SetActive(Node? go, bool active)
    {
        if (!go.Exists() || go.Active == active)
            return false;
        go.Active = active;
        return true;
    }

    public static void ShowCommonTips(string? content)
    {
        if (string.IsNullOrEmpty(content))
            return;
        if (!UIManager.GetInstance().PanelIsOpen(UIViewDefine.UITipsView))
            UIManager.GetInstance().Open(UIViewDefine.UITipsView);
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_UI_TIPSBAR_SHOW, content);
    }

    public static void ShowNotEnoughGold() => ShowCommonTips(Localization.GetInstance().Format("tips文字key02"));

    public static void ShowNotEnoughDiamond() => ShowCommonTips(Localization.GetInstance().Format("tips文字key03"));
}
