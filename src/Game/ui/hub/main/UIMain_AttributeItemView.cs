/*
 * Shows an attribute's value, level and price and buys levels through AttributeGrowthSystem. The
 * hub calls Update, which redraws on a fixed beat, so a purchase reaches the labels at the next
 * beat. Taps and holds share PressConfirmBtnLogic but report power differently: a tap compares
 * before and after, while a hold keeps a running baseline and reports once, at release. A
 * tutorial's hand is lent through CareGuide_Click and follows the button until EndGuide returns
 * it.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.UI;

/// <summary>An attribute's row, whose button buys one level for a tap and a stream of them for a hold.</summary>
public sealed class UIMain_AttributeItemView
{
    private const float RefreshInterval = 0.1f;
    /// <summary>
    /// One purchase for each 0.05 seconds held, so at most 20 a second.
    /// </summary>
    private const float HoldStepSeconds = 0.05f;
    private const int BurstMilliseconds = 200;

    private readonly UIMain_AttributeItemComponents m_components;
    private readonly SoundButton m_buttonIntensify;

    /// <summary>The attribute that must be at its maximum before this one can be bought; 0 for none.</summary>
    private readonly int m_unlockRelatedAttributeID;

    private float m_timer;
    /// <summary>
    /// Steps of the current hold already dealt with, whether bought or skipped.
    /// </summary>
    private int m_times;
    /// <summary>
    /// Power when the hold began, moved by whatever else has changed it since, such as a skill's boost that ended: what the hold's
    /// purchases gave is then the power now less this.
    /// </summary>
    private OperationData m_oldValue_longPress;

    /// <summary>Power after the hold's last purchase.</summary>
    private OperationData m_powerAfterPurchase;
    /// <summary>
    /// Whether the last refresh found the attribute at its maximum; false at first, so a row that
    /// starts there is still drawn once.
    /// </summary>
    private bool _refreshed_max;
    /// <summary>
    /// 0 until the first hold fetches an id, which later holds reuse.
    /// </summary>
    private int m_loopSoundID;
    /// <summary>
    /// Above 0 while a stop of the burst is scheduled, -1 after it has run.
    /// </summary>
    private int m_psSchedulerID;
    private Node? m_goHand;
    private Action? m_CareGuide_ClickCB;
    /// <summary>
    /// 0 before the first guide and -1 after one; both mean that no level ends the guide.
    /// </summary>
    private int m_targetLevel;

    public UIMain_AttributeItemView(int attributeID, Node m_goItem)
    {
        m_attributeID = attributeID;
        m_components = m_goItem.Require<UIMain_AttributeItemComponents>();
        m_buttonIntensify = new SoundButton(m_components.goConfirmButton.Require<Button>()) { AudioName = "lvup" };
        m_buttonIntensify.onClick += OnTap;
        m_components.longPressListener.OnLongPressCallback = OnHold;
        m_components.longPressListener.OnLongPressOut = OnHoldReleased;
        m_unlockRelatedAttributeID = AttributeMsgTableData.GetUnlockRelatedAttributeID(attributeID);
        m_goItem.Name = attributeID.ToText();
        // Reads m_unlockRelatedAttributeID for the lock's text, so it must follow that assignment.
        OnRefreshLocalization();
        RefreshIcon();
        m_goItem.Active = true;
    }

    public int m_attributeID { get; }

    public RectNode m_rectTransform_ConfirmButton => m_components.goConfirmButton;

    /// <summary>A tutorial's hand points at this row.</summary>
    public bool GuideEvent_Processing => m_goHand is not null;

    private static AttributeGrowthSystem Growth => SystemsManager.GetInstance().AttributeGrowthSystem;

    private static OperationData Power => Player.GetInstance().FightingCapacity.GetFCV();

    public void Update(float deltaTime)
    {
        if ((m_timer += deltaTime) >= RefreshInterval)
        {
            Refresh();
            m_timer = 0;
        }
        // Done at each update and not on the slower beat, so the hand stays on the button while
        // the list scrolls.
        m_goHand?.Position = GetButtonPos();
    }

    public void Refresh()
    {
        bool isMax = Growth.IsMaxLv(m_attributeID);
        SetActive(m_components.goConfirmButton, !isMax);
        SetActive(m_components.goMax, isMax);
        // At the maximum the values are drawn once on arrival and then left alone.
        if (!isMax || !_refreshed_max)
            RefreshValues();
        _refreshed_max = isMax;
        if (m_unlockRelatedAttributeID > 0)
            SetActive(m_components.goLock, !Growth.IsMaxLv(m_unlockRelatedAttributeID));
    }

    public void RefreshIcon() => UIHelper.SetImage(
        m_components.imgIcon, AttributeMsgTableData.AtlasName, AttributeMsgTableData.GetIconName(m_attributeID), nativeSize: true);

    public void OnRefreshLocalization()
    {
        m_components.textConfirmBtnDesc.Text = Localization.GetInstance().Format("界面文字key10");
        m_components.textDesc.Text = NameOf(m_attributeID);
        if (m_unlockRelatedAttributeID > 0 && Growth.tableDatas.GetTableData(m_unlockRelatedAttributeID, out var related))
            m_components.textLock.Text = Localization.GetInstance().Format("角色属性key28", NameOf(m_unlockRelatedAttributeID), related.maxLv);
    }

    public Vector3 GetButtonPos() => m_components.goConfirmButton.Position;

    /// <param name="callback">Runs when the guide ends.</param>
    public void CareGuide_Click(Node hand, Action callback, int targetLevel) =>
        (m_goHand, m_CareGuide_ClickCB, m_targetLevel) = (hand, callback, targetLevel);

    /// <summary>Gives the hand back, if there is one, ready to be seen on another row.</summary>
    public void EndGuide()
    {
        // The hand's picture must be enabled while m_goHand is still set, and the callback must
        // run before it is cleared.
        TemporaryHideHand(false);
        m_CareGuide_ClickCB?.Invoke();
        (m_goHand, m_CareGuide_ClickCB, m_targetLevel) = (null, null, -1);
    }

    /// <summary>
    /// Switches only the picture, so the hand's node stays active and keeps following the button.
    /// </summary>
    public void TemporaryHideHand(bool hide) => m_goHand?.GetBelow<Picture>(includeInactive: true)?.Enabled = !hide;

    private static void SetActive(Node go, bool active) => UICommonTools.SetActive(go, active);

    private static string NameOf(int attributeID) => Localization.GetInstance().Format(AttributeMsgTableData.GetNameKey(attributeID));

    private static void ReportGainSince(OperationData before) =>
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_UI_OPEN_INTENSIFY_FSV_VIEW, new UIIntensifyFCModel(Power, Power - before));

    private void RefreshValues()
    {
        var value = Player.GetInstance().MainRoleProperty[m_attributeID];
        // Rates are fractions, so 0.25 is shown as 25 with a percent sign; attack and health
        // change format at 1000.
        m_components.textValue.Text = m_attributeID switch
        {
            COMBAT_ATTRIBUTE_ATTACK_POWER or COMBAT_ATTRIBUTE_HP_MAX => value.ToString(value >= 1000 ? 2 : 0),
            COMBAT_ATTRIBUTE_CRIT_RATE or COMBAT_ATTRIBUTE_CRITIAL_DAMAGE => (value * 100).ToString(2) + "%",
            _ => value.ToString(2),
        };
        m_components.textLevel.Text = "Lv" + Growth.GetCurrentLv(m_attributeID).ToText();

        var price = Growth.GetCurrentIntensifyPrice(m_attributeID);
        // Gold equal to the price is enough.
        bool isAffordable = CoinProxy.GetInstance().gold >= price;
        m_components.textConfirmBtnTokenValue.Text = price.ToString(1);
        m_components.textConfirmBtnTokenValue.Color = isAffordable ? Color.White : Color.Red;
        m_buttonIntensify.interactable = isAffordable;
    }

    private void OnTap()
    {
        // Must be read before the purchase, or the reported gain would be zero.
        var before = Power;
        PressConfirmBtnLogic();
        ReportGainSince(before);
    }

    private void OnHold(bool first, float heldSeconds)
    {
        if (first)
        {
            if (m_loopSoundID == 0)
                m_loopSoundID = UIManager.GetInstance().GetLoopSoundID();
            UIManager.GetInstance().PlayLoopSound(m_loopSoundID, m_buttonIntensify.AudioName);
            (m_times, m_oldValue_longPress, m_powerAfterPurchase) = (0, Power, Power);
        }

        // Steps that a slow frame skips are not made up.
        int steps = (int)(heldSeconds / HoldStepSeconds);
        // At 0.26 seconds held there are 5 steps; if 2 were counted before, one purchase is made
        // and 5 is stored.
        if (m_times < steps)
        {
            // Must come before the purchase, or the gain of that purchase would be set aside too.
            SetAsideChangesBesidesTheHold();
            PressConfirmBtnLogic();
            m_powerAfterPurchase = Power;
        }
        m_times = steps;
    }

    /// <summary>
    /// If power is 100 at the start, 110 after a purchase and 105 once a boost ends, the baseline
    /// moves to 95, and the gain stays 105 - 95 = 10.
    /// </summary>
    private void SetAsideChangesBesidesTheHold() => m_oldValue_longPress += Power - m_powerAfterPurchase;

    private void OnHoldReleased()
    {
        UIManager.GetInstance().StopLoopSound(m_loopSoundID);
        // Catches changes since the last purchase; a hold that bought nothing thus reports a gain
        // of zero.
        SetAsideChangesBesidesTheHold();
        ReportGainSince(m_oldValue_longPress);
        (m_oldValue_longPress, m_powerAfterPurchase) = (OperationData.Zero, OperationData.Zero);
    }

    private void PressConfirmBtnLogic()
    {
        Logger.Log("@UIMain_AttributeItemView.PressConfirmBtnLogic()");
        Growth.IntifyAttribute(m_attributeID);
        KeepBurstGoing();
        m_components.animationValue?.Play();
        // Checked after the purchase, so the tap or hold step that reaches the level also ends the
        // guide.
        if (m_targetLevel > 0 && Growth.GetCurrentLv(m_attributeID) >= m_targetLevel)
            EndGuide();
    }

    private void KeepBurstGoing()
    {
        if (m_components.particleSystemIntensify is not { } burst)
            return;
        // Each purchase cancels the pending stop and schedules a new one, so purchases less than
        // 200 milliseconds apart keep one burst running.
        if (m_psSchedulerID > 0)
            Scheduler.GetInstance().Unschedule(m_psSchedulerID);
        // A burst that still plays is not started again.
        if (!burst.IsPlaying)
        {
            burst.Node.Active = true;
            burst.Play();
        }
        m_psSchedulerID = Scheduler.GetInstance().Schedule(BurstMilliseconds, _ =>
        {
            burst.Stop();
            (burst.Node.Active, m_psSchedulerID) = (false, -1);
        }, null, TimeType.LocalTimeIngorePause);
    }
}
