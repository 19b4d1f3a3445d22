/*
 * Draws one blessing's card and collects that blessing, either at once or after an ad. Refresh
 * reads the state from the blessing system into m_inForce and m_isFreeCollect, and the press and
 * the ad messages then act on those stored flags, so a change of state shows up after the next
 * Refresh. A successful collect and the end of the timer both call Refresh. Timer and upgrade
 * messages carry a blessing type, and the card skips those meant for another.
 */
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;

namespace Rubblefoot.Game.UI;

/// <summary>One blessing's card: free at first, then in force, then to be had again for an ad.</summary>
public sealed class UIBlessingBuffItemView
{
    private readonly UIBlessingBuffItemComponents m_components;
    private readonly int m_blessingBuffType;
    private readonly int m_adID;
    private bool m_inForce;
    private bool m_isFreeCollect;

    /// <summary>The one button collects the blessing free, then waits while it is in force, then asks for an ad.</summary>
    private readonly PressMeaning<(bool, bool)> m_collectMeaning;

    public UIBlessingBuffItemView(UIBlessingBuffItemComponents components, int blessingBuffType)
    {
        (m_components, m_blessingBuffType, m_adID) = (components, blessingBuffType, Blessings.GetAdID(blessingBuffType));
        components.buttonCollect.onClick += OnClickCollect;
        m_collectMeaning = new(components.buttonCollect.gameObject);

        // Nothing in this class takes these listeners off again, so a second card built over the
        // same widgets would answer each message as well.
        var bus = GameNotifycation.GetInstance();
        bus.AddEventListener<int, int>(MSG_BLESSING_BUFF_TIMER, OnTimer);
        bus.AddEventListener<int, int>(MSG_BLESSING_UP_GRADE, OnUpgrade);
        bus.AddEventListener<int>(MSG_AD_READY, OnAdReady);
        bus.AddEventListener(MSG_AD_NOT_READY, OnAdNotReady);
    }

    private static BlessingBuffSystem Blessings => SystemsManager.GetInstance().BlessingBuffSystem;

    private static Localization Texts => Localization.GetInstance();

    /// <summary>
    /// Without a table row for the current level the bonus counts as 0, which ShowBonus prints as
    /// 100%.
    /// </summary>
    private float Bonus => Blessings.GetTableData_CurrentLevel(m_blessingBuffType)?.markAndValues[0].value ?? 0;

    public static string NameOf(int blessingBuffType) => Texts.Format("BUFF类型文字10" + blessingBuffType.ToText());

    public void Refresh()
    {
        (m_inForce, var secondsLeft) = Blessings.GetBlessingBuffStatus(m_blessingBuffType)[m_blessingBuffType];
        m_isFreeCollect = Blessings.IsFreeCollect(m_blessingBuffType);
        // One of three faces shows: the timer while in force, otherwise the collect label if the
        // blessing is free, otherwise the video part. With m_inForce false and m_isFreeCollect
        // true, the label alone is active.
        m_components.goInForceBg.Active = m_components.textTimer.Node.Active = m_inForce;
        m_components.textCollectBtnDesc.Node.Active = !m_inForce && m_isFreeCollect;
        m_components.goVideoPart.Active = !m_inForce && !m_isFreeCollect;
        m_components.goRedpoint.PointType = m_isFreeCollect ? RedpointNode.ePointType.Redpoint : RedpointNode.ePointType.VideoIcon;
        m_components.goRedpoint.ActiveValue = !m_inForce;
        m_components.buttonCollect.interactable = Blessings.EnbaleCollectBuff(m_blessingBuffType);
        m_collectMeaning.Show((m_inForce, m_isFreeCollect));
        ShowTimeLeft((int)secondsLeft);
        ShowLevel();
        ShowBonus(MathF.Abs(Bonus));
    }

    public void RefreshLocalization()
    {
        m_components.textTitle.Text = NameOf(m_blessingBuffType);
        m_components.textTimerDesc.Text = Texts.Format("BUFF时间描述文字");
        m_components.textVideoDesc.Text = m_components.textCollectBtnDesc.Text = Texts.Format("按钮 领取");
        ShowBonus(Bonus);
    }

    private void ShowLevel()
    {
        var (level, _, exp) = BlessingBuffProxy.GetInstance().GetBlessingBuffLevel_Timer(m_blessingBuffType);
        // A level without a table row gives 0 here, so the text reads for example "30/0" and the
        // slider's range is empty.
        int needed = Blessings.GetTableData_CurrentLevel(m_blessingBuffType)?.exp_upgrade ?? 0;
        m_components.textLevel.Text = level.ToText();
        m_components.textSliderMsg.Text = $"{exp.ToText()}/{needed.ToText()}";
        (m_components.slider.Min, m_components.slider.Max, m_components.slider.Value) = (0, needed, exp);
    }

    /// <summary>
    /// The bonus is a fraction on top of the normal value: 0.5 becomes (0.5 + 1) * 100 and reads
    /// 150%.
    /// </summary>
    private void ShowBonus(float bonus) =>
        m_components.textDesc.Text = Texts.Format("BUFF说明文字10" + m_blessingBuffType.ToText(), ((bonus + 1) * 100).ToText() + "%");

    private void ShowTimeLeft(int seconds) =>
        m_components.textTimer.Text = TimeHelper.FormatTime(TimeHelper.TimeFomatTypeEnum.NO_HOUR, seconds);

    private void OnClickCollect()
    {
        // Both ways end in Collect; with an ad it runs as the reward, so a cancelled or unfinished
        // ad collects nothing.
        if (m_isFreeCollect)
            Collect();
        else
            AdOffer.Open(m_adID, Texts.Format("祝福广告二次确认文字内容", m_components.textTitle.Text), Collect);
    }

    private void Collect()
    {
        // The system may turn the collect down, and the card then stays as it was.
        if (Blessings.CollectBuff(m_blessingBuffType))
            Refresh();
    }

    private void OnTimer(int type, int seconds)
    {
        if (type != m_blessingBuffType)
            return;
        ShowTimeLeft(seconds);
        // Ticks change the text alone; at zero the whole card is redrawn, because the button and
        // its labels depend on whether the blessing is in force.
        if (seconds == 0)
            Refresh();
    }

    private void OnUpgrade(int type, int level)
    {
        // Plays the particles and no more; the level and the experience bar are redrawn by
        // Refresh.
        if (type == m_blessingBuffType)
            m_components.particleSystem.Play();
    }

    private void OnAdReady(int adID)
    {
        // A free collect does not wait for an ad, so this message leaves its button alone. For the
        // others the system is asked again, since a ready ad need not mean that the blessing can
        // be collected.
        if (adID == m_adID && !m_isFreeCollect)
            m_components.buttonCollect.interactable = Blessings.EnbaleCollectBuff(m_blessingBuffType);
    }

    private void OnAdNotReady()
    {
        if (!m_isFreeCollect)
            m_components.buttonCollect.interactable = false;
    }
}
