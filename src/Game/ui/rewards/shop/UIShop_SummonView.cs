/*
 * Runs the summon page: the constructor builds a Column for each prop type, wires its buttons and
 * then subscribes to the ad and unlock messages. Presses and finished ads both end in
 * SummonButton_logic, which asks SummonSystem for the draw and refreshes the buttons when it
 * succeeds. Refresh brings levels, locks and prices up to date on opening, and Close puts away the
 * tips, the odds panel and the guiding hand. The hand's target is kept in m_guideClick_propType.
 */
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;
using static Rubblefoot.Game.Data.GameConstants;
using static Rubblefoot.Game.Progression.SummonSystemTableDatas;

namespace Rubblefoot.Game.UI;

/// <summary>Sells draws of partners, skills and gear, a column each. It follows the ads and the unlocks also while the shop is closed.</summary>
public sealed partial class UIShop_SummonView
{
    public const int AdID_Equipment = 301, AdID_Skill = 302, AdID_Partner = 303;
    public const string SystemOpenID_Equipment = "100511", SystemOpenID_Skill = "100512", SystemOpenID_Partner = "100513";

    private const float SecondRefreshDelay = 0.5f;

    private readonly UIShop_SummonComponents m_components;
    private readonly UIShop_ChanceMsgView m_uiShop_ChanceMsgView;
    private readonly List<Column> m_columns = [];
    /// <summary>
    /// The type whose big draw the hand points at, or -1 while no hand is shown.
    /// </summary>
    private int m_guideClick_propType = -1;

    public UIShop_SummonView(UIShop_SummonComponents components)
    {
        m_components = components;
        m_uiShop_ChanceMsgView = new UIShop_ChanceMsgView(components.goChanceMsgPanel);
        // The order of these calls decides the column: partners take index 0, skills 1 and gear 2,
        // matching the first digit of the widget names.
        AddColumn(PROP_TYPE_PARTNER, SystemOpenID_Partner, AdID_Partner, "商店界面文字key04");
        AddColumn(PROP_TYPE_SKILL, SystemOpenID_Skill, AdID_Skill, "商店界面文字key03");
        AddColumn(PROP_TYPE_EQUIPMENT, SystemOpenID_Equipment, AdID_Equipment, "商店界面文字key02");

        var bus = GameNotifycation.GetInstance();
        // An ad that belongs to no column finds nothing here and is ignored.
        bus.AddEventListener<int>(MSG_AD_READY, adId => m_columns.Find(column => column.Widgets.Video.adID == adId)?.RefreshAdReadiness());
        // This message names no ad, so the video buttons of all columns are disabled together.
        bus.AddEventListener(MSG_AD_NOT_READY, () => m_columns.ForEach(static column => column.Widgets.Video.SetInteractable(false)));
        bus.AddEventListener<int, int>(MSG_SUMMON_AD_CD, OnAdCountdown);
        bus.AddEventListener<string, long>(MSG_SYSTEM_OPEN, OnSystemOpen);
        bus.Notify(MSG_SHOP_BIND_REDPOINT_2_MAINVIEW, new List<RedpointNode> { components.summonToggleRedpoint });
    }

    /// <param name="guidePropType">Above 0 puts the hand on that type's big draw.</param>
    public void Refresh(int guidePropType)
    {
        SummonSystem.GetInstance().StartAdCountdown();
        RefreshButtons();
        foreach (var column in m_columns)
        {
            column.RefreshLevel();
            column.RefreshLock();
        }
        // The hand points only at a draw that the player can make.
        if (guidePropType > 0 && ColumnOf(guidePropType) is { IsUnlocked: true })
            ShowHand(guidePropType);
    }

    public void RefreshTexts()
    {
        m_components.textTitle_3.Text = Localization.GetInstance().Format("商店界面文字key01");
        m_columns.ForEach(static column => column.RefreshTexts());
    }

    public void Close()
    {
        // A tip whose clip was cut short by closing would otherwise still be on at the next
        // opening.
        m_columns.ForEach(static column => column.m_UpgradeTipsView.Show(false));
        m_uiShop_ChanceMsgView.Close();
        HideHand();
    }

    public void OnClickSummonButton(int propType, SummonType summonType)
    {
        SummonButton_logic(propType, summonType);
        // Only the big draw of the guided type dismisses the hand, whether or not the draw went
        // through. Other buttons leave it in place.
        if (summonType == SummonType.SummonTimes_35 && propType == m_guideClick_propType)
            HideHand();
    }

    public void OpenSummonLevelMsgPanel(int propType) => m_uiShop_ChanceMsgView.OpenAndRefresh(propType);

    private void AddColumn(int propType, string systemID, int adID, string titleKey)
    {
        // The count before the Add below is the new column's index, so it picks both the widgets
        // and the Item_ node. Adding the column earlier would shift both by one.
        var widgets = m_components.Column(m_columns.Count);
        var tips = m_components.Node.Find($"Item_{m_columns.Count}/SummonLevelPart/btn_Tips")!.Require<Button>();
        m_components.AddButtonListener(tips, () => OpenSummonLevelMsgPanel(propType));
        Bind(widgets.Draw11, SummonType.SummonTimes_11);
        Bind(widgets.Draw35, SummonType.SummonTimes_35);
        // MSG_AD_READY finds its column by this number.
        widgets.Video.adID = adID;
        widgets.Video.ButtonVideo.onClick += () => OfferAd(propType, adID);
        m_columns.Add(new Column(widgets, propType, systemID, titleKey));

        void Bind(UIShop_Summon_ButtonComponents button, SummonType summonType)
        {
            (button.SummonPropType, button.SummonType) = (propType, summonType);
            button.Button.onClick += () => OnClickSummonButton(propType, summonType);
        }
    }

    private void OfferAd(int propType, int adID)
    {
        var texts = Localization.GetInstance();
        UIManager.GetInstance().Open(
            UIViewDefine.UIVideoSummonPopupView,
            new UIVideoSummonPopupModel(
                adID, texts.Format("观看广告并免费召唤"), OnAdDone, propType, propType, SummonSystem.GetInstance().GetSummonAdTimes(propType),
                texts.Format("每看一次广告，就可以增加召唤次数!")));
    }

    /// <summary>
    /// Draws only after a successful ad. The prop type comes back as the user data that OfferAd
    /// passed along, so nothing has to be remembered here while the ad runs.
    /// </summary>
    private void OnAdDone(bool success, object? userData)
    {
        if (success && userData is int propType)
            SummonButton_logic(propType, SummonType.SummonTimes_AD);
    }

    private void SummonButton_logic(int propType, SummonType summonType)
    {
        // An ad can outlast the page, which then catches up when it opens again.
        if (SummonSystem.GetInstance().Summon(propType, summonType, notifyUI: true) && m_components.IsRunning)
            m_components.StartTask(RefreshButtonsTwice());
    }

    /// <summary>
    /// Refreshes at once and again half a second later, which picks up what changed after the draw
    /// returned. Each pass only reads the current state, so two overlapping runs do not disturb
    /// each other.
    /// </summary>
    private IEnumerator<Wait> RefreshButtonsTwice()
    {
        RefreshButtons();
        yield return Wait.Seconds(SecondRefreshDelay);
        RefreshButtons();
    }

    private void RefreshButtons() => m_columns.ForEach(static column => column.RefreshButtons());

    private Column? ColumnOf(int propType) => m_columns.Find(column => column.PropType == propType);

    /// <summary>
    /// Each message carries the seconds left. At 5 the countdown part shows; at 0 it goes, and all
    /// buttons are refreshed so that the video button can open again.
    /// </summary>
    private void OnAdCountdown(int propType, int seconds)
    {
        if (ColumnOf(propType)?.Widgets.Video is not { } video)
            return;
        video.SwitchPart(showCDPart: seconds > 0);
        video.SetCountdown(seconds);
        if (seconds <= 0)
            RefreshButtons();
    }

    private void OnSystemOpen(string systemID, long time)
    {
        if (m_columns.Find(column => column.SystemID == systemID) is not { } opened)
            return;
        // The lock goes at once, and RefreshButtons then asks IsUnlocked again, which lets the
        // free draw and the ad count for this column.
        opened.Widgets.Lock.Active = false;
        opened.RefreshButtons();
    }

    private void ShowHand(int propType)
    {
        m_guideClick_propType = propType;
        // Placed before it is switched on, so that it does not appear at its former spot. Refresh
        // has already made sure that the column exists.
        m_components.goGuideClickHand.Position = ColumnOf(propType)?.Widgets.Draw35.Node.Position ?? Vector3.Zero;
        m_components.goGuideClickHand.Active = true;
    }

    private void HideHand()
    {
        m_components.goGuideClickHand.Active = false;
        // Forgetting the type keeps later big draws from being taken for the guided one.
        m_guideClick_propType = -1;
    }
}
