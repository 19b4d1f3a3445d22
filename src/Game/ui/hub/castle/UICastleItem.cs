/*
 * Fills one castle entry and opens what it leads to. The index given at construction selects the
 * entry's system, token and name through UICastleItemHelper, and Show has to be called again to
 * pick up a changed stock or lock.
 */
namespace Rubblefoot.Game.UI;

/// <summary>One entry of the castle: its name and stock while open, else what opens it.</summary>
public sealed class UICastleItem
{
    private readonly int index;
    private readonly UICastleItemComponents components;

    public UICastleItem(Node go, int index)
    {
        (this.index, components) = (index, go.Require<UICastleItemComponents>());
        components.Button.onClick += OnClick;
    }

    /// <summary>
    /// Announces the mine and pauses the battle before the screens change. UIManagerExtension's
    /// LeaveMine is the counterpart that sends the pause message with false.
    /// </summary>
    public static void EnterMining()
    {
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_ENTER_MINING);
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_EPISODE_PAUSE, true);
        UIManagerExtension.GetInstance().EnterMiningView();
    }

    public void Show()
    {
        string systemID = UICastleItemHelper.GetSystemID(index).ToText();
        bool isOpen = SystemManagement.GetInstance().IsSystemOpen(systemID);
        (components.goStock.Active, components.imageLockBg.Node.Active) = (isOpen, !isOpen);
        // A locked entry gets only its hint; name, icon and count are filled in by the first Show
        // after the system opens.
        if (!isOpen)
        {
            components.textLock.Text = SystemLock.Hint(systemID);
            return;
        }
        int token = UICastleItemHelper.GetTokenID(index);
        components.textButton.Text = Localization.GetInstance().Format(UICastleItemHelper.GetButtonKey(index));
        UIHelper.SetImage(components.imageCoin, CurrencyHelper.AtlasName, CurrencyHelper.GetCurrencyIconName(token));
        components.textCoinNum.Text = "x" + CoinProxy.GetInstance().GetCountStr(token, isForUI: true);
    }

    /// <summary>
    /// Makes no lock check of its own, relying on imageLockBg to cover the button; an index other
    /// than these two does nothing.
    /// </summary>
    private void OnClick()
    {
        if (index == UICastleItemHelper.Mine)
            EnterMining();
        else if (index == UICastleItemHelper.Research)
            UIManager.GetInstance().Open(UIViewDefine.UIResearchView);
    }
}
