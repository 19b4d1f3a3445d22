/*
 * Runs the map's clock and the button that buys a new map early. UIMiningView calls RefreshShow on
 * opening and UpdateMap every frame; once a period has passed, UpdateMap announces the refresh and
 * moves MiningProxy's RefreshStamp forward. A purchase sends the same message, then resets the
 * stamp and takes the price. A change in diamonds redraws the bar, which also updates whether the
 * button can be pressed.
 */
namespace Rubblefoot.Game.UI;

/// <summary>Counts down to the next map, and sells one at once for diamonds.</summary>
public sealed class UIMiningTopView
{
    private const string ConfigRow = "1004403";

    private readonly UIMiningTopComponents components;
    /// <summary>
    /// Parameter1 is in days and the period in seconds: 2 gives 172800.
    /// </summary>
    private readonly long period = TableDatas.Get<int>("baseconfig", ConfigRow, "Parameter1") * TimeSpan.SecondsPerDay;
    private readonly int price = TableDatas.Get<int>("baseconfig", ConfigRow, "Parameter2");
    private long? shownSeconds;

    public UIMiningTopView(Node root)
    {
        components = root.Require<UIMiningTopComponents>();
        components.Button.onClick += OnClick;
        GameNotifycation.GetInstance().AddEventListener<int, object>(ENUM_MSG_TYPE.MSG_COIN_MODIFY, OnDiamonModify);
    }

    private static MiningProxy Mine => MiningProxy.GetInstance();

    public static void RefreshMap() => GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_MINING_REFRESH);

    public void RefreshShow()
    {
        ResetStatus();
        components.TextBtnCount.Text = price.ToText();
        components.Button.interactable = CanRefreshByDiamond();
    }

    public void ResetStatus()
    {
        foreach (var label in new[] { components.TextTimeTitle, components.TextTime, components.TextBtnTitle, components.TextBtnCount })
            label.Node.Active = true;
        components.TextTimeTitle.Text = Localization.GetInstance().Format("挖矿系统界面文字key01");
        components.TextBtnTitle.Text = Localization.GetInstance().Format("挖矿系统tips01");
        // Makes the next UpdateMap write the time even if the second has not changed.
        shownSeconds = null;
    }

    public bool CanRefreshByDiamond() => CoinProxy.GetInstance().diamond >= price;

    /// <summary>However many periods have passed, the map changes once, and the schedule stays on its grid.</summary>
    public void UpdateMap()
    {
        long elapsed = TimeHelper.GetTimeStamp(false) - Mine.RefreshStamp;
        if (elapsed >= period)
        {
            // With a period of 86400 and 200000 elapsed, the stamp moves by 172800, 27200 stay
            // elapsed and 59200 are left.
            RefreshMap();
            long wholePeriods = period == 0 ? 0 : elapsed / period * period;
            Mine.RefreshStamp += wholePeriods;
            elapsed -= wholePeriods;
        }

        long left = period - elapsed;
        if (left == shownSeconds)
            return;
        shownSeconds = left;
        components.TextTime.Text = TimeHelper.FormatTime(TimeHelper.TimeFomatTypeEnum.HAVE_DAYS, (int)left);
    }

    private void OnClick()
    {
        if (!CanRefreshByDiamond())
            return;
        RefreshMap();
        // Unlike UpdateMap, this leaves the old grid, so a bought map gets a full period from now.
        Mine.RefreshStamp = TimeHelper.GetTimeStamp(false);
        CoinProxy.GetInstance().OperateCoin(GameConstants.CURRENCY_TYPE_DIAMOND, price, MonitorOperation.Minus, isFree: false, CurrencyObtainPass.挖矿);
    }

    private void OnDiamonModify(int type, object value)
    {
        if (type == GameConstants.CURRENCY_TYPE_DIAMOND)
            RefreshShow();
    }
}
