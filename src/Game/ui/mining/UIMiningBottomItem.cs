/*
 * Draws one tool slot and answers its taps. RefreshShow picks what the slot displays from the
 * tool's count and the ads left today, while RefreshLeftTime, called every frame, only rewrites
 * the countdown. A tap first reports the tool through clickCb, then opens the ad popup if the tool
 * has run out and an ad is left, and OnPlayAdDone pays out or redraws. Two bus messages add
 * effects: a blink for a failed dig and coins flying in.
 */
namespace Rubblefoot.Game.UI;

/// <summary>A tool's slot. It shows the count; when that runs out, an ad for more; and for pickaxes, after the last ad, the wait.</summary>
public sealed class UIMiningBottomItem
{
    private const float BlinkSeconds = 1;

    private readonly UIMiningBottomItemComponents components;
    private readonly Action<int> clickCb;
    /// <summary>
    /// The countdown last written, so that the text is formatted only when the second changes.
    /// </summary>
    private int? shownSeconds;

    /// <summary>The slot selects its tool, and once the tool has run out it offers an ad for more.</summary>
    private readonly PressMeaning<bool> meaning;

    public UIMiningBottomItem(Node root, int id, Action<int> clickCb)
    {
        (ID, this.clickCb) = (id, clickCb);
        components = root.Require<UIMiningBottomItemComponents>();
        components.Button.onClick += OnClick;
        meaning = new(components.Button.gameObject);

        var bus = GameNotifycation.GetInstance();
        bus.AddEventListener<int>(ENUM_MSG_TYPE.MSG_MINING_DIG_FAILED, OnCoinLack);
        bus.AddEventListener<int, int, Vector3, bool>(ENUM_MSG_TYPE.MSG_FLYING_COIN, OnReceiveFlyingMsg);
    }

    /// <summary>The tool's currency.</summary>
    public int ID { get; }

    private long Count => CoinProxy.GetInstance().GetNumber(ID);

    private bool IsPickaxe => ID == GameConstants.CURRENCY_TYPE_PICKAXE;

    private int AdQuantity => TableDatas.Get<int>(CoinProxy.tableName, ID.ToText(), "Advert_Quantity");

    /// <summary>Seconds until the next pickaxe; below 0 when none is coming.</summary>
    public static long GetLeftTime() =>
        PickaxeHelper.GetOnceIncreaseTime() + MiningProxy.GetInstance().PickaxeStamp - TimeHelper.GetTimeStamp(false);

    public int GetAdID() => TableDatas.Get<int>(CoinProxy.tableName, ID.ToText(), "Advert_ID");

    /// <param name="remainder">The ads left today, as "2/3".</param>
    public bool ShouldShowAd(out string remainder)
    {
        remainder = "";
        // The limit is asked only when the tool has run out; otherwise remainder stays empty.
        return Count <= 0 && !AdProxy.GetInstance().ReachUpperLimit_TodayPlayTimes(GetAdID(), out remainder);
    }

    public bool ShouldShowLeftTime() => IsPickaxe && Count <= 0 && !ShouldShowAd(out _);

    public void RefreshShow(bool selected)
    {
        components.ImageSelected.Node.Active = selected;
        components.ImageUnselected.Node.Active = !selected;
        components.ImageEnable.Node.Active = Count > 0;
        components.ImageDisable.Node.Active = Count <= 0;
        components.ImageNone.Node.Active = false;

        // At a count of 0, a slot with an ad left shows the ad in place of the count; without one,
        // the pickaxe shows its wait and a bomb shows 0.
        components.TextCount.Node.Active = !ShouldShowAd(out _) && !ShouldShowLeftTime();
        components.TextCount.Text = IsPickaxe ? $"{Count.ToText()}/{PickaxeHelper.GetMaxCount().ToText()}" : Count.ToText();
        components.TextTime.Node.Active = ShouldShowLeftTime();
        // Must follow the line that sets TextTime active, because it returns at once while that
        // text is hidden.
        RefreshLeftTime();
        RefreshAd();
        // Reads what RefreshAd has just set, so it comes last.
        meaning.Show(components.ImageAd.Node.Active);
    }

    public void RefreshLeftTime()
    {
        if (!components.TextTime.Node.Active)
            return;
        // Clamped before the cast, so a wait that has passed reads as 0 and a huge one can't
        // overflow.
        int left = (int)Math.Clamp(GetLeftTime(), 0, int.MaxValue);
        if (left == shownSeconds)
            return;
        shownSeconds = left;
        components.TextTime.Text = TimeHelper.FormatTime(TimeHelper.TimeFomatTypeEnum.NO_HOUR, left);
    }

    private void RefreshAd()
    {
        components.ImageAd.Node.Active = ShouldShowAd(out string remainder);
        components.TextAdCount.Text = remainder;
        components.TextAdAddCount.Text = "x" + AdQuantity.ToText();
    }

    private void OnClick()
    {
        clickCb(ID);
        if (!ShouldShowAd(out _))
            return;
        var offer = new UIVideoPopupModel(GetAdID(), Localization.GetInstance().Format("广告二次确认key02"), OnPlayAdDone);
        UIManager.GetInstance().Open(UIViewDefine.UIVideoPopupView, offer);
    }

    /// <summary>
    /// The redraw passes the slot's present selection back in, so leaving an ad early does not
    /// change which tool is selected.
    /// </summary>
    private void OnPlayAdDone(bool success, object? data)
    {
        if (success)
            CoinProxy.GetInstance().OperateCoin(ID, AdQuantity, MonitorOperation.Plus, isFree: false, CurrencyObtainPass.挖矿);
        else
            RefreshShow(components.ImageSelected.Node.Active); // An ad that was left early still counts against the day's limit.
    }

    private void OnCoinLack(int type)
    {
        // Each slot listens for itself, so it answers only for its own tool; the blink also needs
        // the mining view to be open.
        if (type == ID && UIManager.GetInstance().PanelIsOpen(UIViewDefine.UIMiningView))
            components.ImageNone.Show(BlinkSeconds);
    }

    private void OnReceiveFlyingMsg(int type, int value, Vector3 position, bool flyingInUI)
    {
        if (type == ID && components.coinFlying.IsRunning)
            components.coinFlying.StartFly(position, value, flyingInUI);
    }
}
