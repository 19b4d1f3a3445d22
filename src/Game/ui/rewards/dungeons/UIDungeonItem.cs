/*
 * Binds one dungeon to whichever list cell currently shows it. UIDungeonView calls Refresh with a
 * cell when the dungeon scrolls into view, Refresh without one when keys, locks or language
 * change, and Hide when the cell is taken away. The dungeon's data is read through its table ID at
 * each use, so the item itself stores only the cell and the meaning of its enter button. That
 * button opens the chooser while there are keys and offers an ad otherwise.
 */
namespace Rubblefoot.Game.UI;

/// <summary>A dungeon of the list. It has a cell only while it is in view.</summary>
public sealed class UIDungeonItem(int tableID)
{
    private UIDungeonItemComponents? components;

    /// <summary>Enter spends a key, and once the last is spent it asks for an ad for more.</summary>
    private PressMeaning<bool>? enterMeaning;

    public int TableID => tableID;
    public DungeonType Dungeon => new(tableID);

    private static Localization Texts => Localization.GetInstance();

    /// <summary>
    /// Static because the list filters rows by their "Show" flag before it makes any items.
    /// </summary>
    public static bool ShouldShow(int tableID) => new TableRow(DungeonType.TableName, tableID).Flag("Show");

    public void Refresh(Node go)
    {
        // The cell must be stored before the parameterless Refresh runs, since that one returns at
        // once without it.
        components = go.Require<UIDungeonItemComponents>();
        enterMeaning = new(components.buttonEnter.gameObject);
        go.Name = TableID.ToText();
        SetButtonCB(components);
        Refresh();
    }

    public void Refresh()
    {
        // The view refreshes all its items, including those out of sight, which have no cell to
        // draw on.
        if (components is not { } cell)
            return;
        SetBg(cell);
        SetTitle(cell);
        SetKeyIcon(cell);
        SetKeyCount(cell);
        SetEnterBtn(cell);
        SetDungeonStatus(cell);
    }

    public void Hide()
    {
        // Cells are reused for other dungeons. A handler left behind would make one tap act for
        // the old dungeon as well as the new one.
        components?.buttonEnter.onClick -= OnEnterBtnClick;
        components?.buttonIntroduce.onClick -= OnIntroduceBtnClick;
        (components, enterMeaning) = (null, null);
    }

    private int GetTicketID() => Dungeon.TicketID;

    private void SetButtonCB(UIDungeonItemComponents cell)
    {
        cell.buttonEnter.onClick += OnEnterBtnClick;
        cell.buttonIntroduce.onClick += OnIntroduceBtnClick;
    }

    private void SetBg(UIDungeonItemComponents cell) => UIHelper.SetImage(cell.ImageBg, "Common", Dungeon.CardPicture);

    private void SetTitle(UIDungeonItemComponents cell) => cell.TextTitle.Text = Texts.Format(Dungeon.NameKey);

    private void SetKeyIcon(UIDungeonItemComponents cell) => cell.ImageKeyType.ShowCurrency(GetTicketID());

    private void SetKeyCount(UIDungeonItemComponents cell) => cell.TextKeyCount.Text = Dungeon.KeysText;

    private void SetEnterBtn(UIDungeonItemComponents cell)
    {
        bool hasKey = Dungeon.Keys > 0;
        // Three cases follow: with a key the button shows the enter text; with no key but ads left
        // it shows the ad icon and the text for the ads left; with neither it still shows the ad
        // side but cannot be pressed.
        bool adsUsedUp = AdProxy.GetInstance().ReachUpperLimit_TodayPlayTimes(Dungeon.KeyAdID, out string adsLeft);
        cell.buttonEnter.interactable = hasKey || !adsUsedUp;
        cell.TextBtnEnter.Node.Active = hasKey;
        cell.TextBtnEnter.Text = Texts.Format("副本界面文字key05");
        cell.ImageBtnAd.Node.Active = cell.TextBtnAd.Node.Active = !hasKey;
        cell.TextBtnAd.Text = adsLeft;
        enterMeaning?.Show(hasKey);
    }

    private void SetDungeonStatus(UIDungeonItemComponents cell)
    {
        cell.TextLock.Text = SystemLock.Hint(Dungeon.UnlockSystemID);
        // The cover is switched in both directions, because a reused cell may carry the lock state
        // of the dungeon it showed before.
        cell.GoLock.Active = !SystemManagement.GetInstance().IsSystemOpen(Dungeon.UnlockSystemID);
    }

    private void OnEnterBtnClick()
    {
        // Keys and ad limit are read again here, since either may have changed after the button
        // was drawn.
        if (Dungeon.Keys > 0)
            UIManager.GetInstance().Open(UIViewDefine.UIDungeonChooseView, new UIDungeonChooseModel { Type = TableID });
        else if (!AdProxy.GetInstance().ReachUpperLimit_TodayPlayTimes(Dungeon.KeyAdID, out _))
            AdOffer.Open(Dungeon.KeyAdID, Texts.Format("广告二次确认key01"), OnPlayAdDone);
    }

    /// <summary>
    /// Works from the table ID and not from the cell, so the keys are paid even if the item has
    /// scrolled out of view during the ad.
    /// </summary>
    private void OnPlayAdDone() =>
        CoinProxy.GetInstance().OperateCoin(
            GetTicketID(), Dungeon.KeysPerAd, MonitorOperation.Plus, isFree: false, CurrencyObtainPass.副本);

    private void OnIntroduceBtnClick() => UIManager.GetInstance().Open(
        UIViewDefine.UIInfoView, new UIInfoModel { TitleKey = Dungeon.NameKey, ContentKey = Dungeon.DescribeKey, BtnKey = "副本界面文字key06" });
}
