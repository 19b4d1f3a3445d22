/*
 * Shows the player's auto-cast setting in an on or an off look and flips it on a click. Opening
 * the bar reads the setting from the player; a click changes the look, stores the setting and then
 * announces it to the skill buttons. While the feature is locked the button is disabled and waits
 * for the unlock message.
 */
using static Rubblefoot.Game.UI.UISkillPresenter;

namespace Rubblefoot.Game.UI;

/// <summary>Switches automatic casting on and off.</summary>
public sealed class UISkill_AutoBtnView
{
    private readonly SoundButton m_autoBtn;
    private readonly Node m_goBg_on, m_textDesc_on, m_goBg_off, m_textDesc_off;
    private readonly ParticleEmitter m_particleSystem_on;

    public UISkill_AutoBtnView(Node m_goBtn)
    {
        m_goBg_on = m_goBtn.Find("Container/img_Status_0")!;
        m_textDesc_on = m_goBtn.Find("Container/text_Desc")!;
        m_goBg_off = m_goBtn.Find("Container/img_Status_1")!;
        m_textDesc_off = m_goBtn.Find("Container/text_Desc_1")!;
        m_particleSystem_on = m_goBtn.Find("Container/ui_skill_ef01")!.Require<ParticleEmitter>();
        m_autoBtn = new SoundButton(m_goBtn.Require<Button>());
        m_autoBtn.onClick += OnClickAutoBtn;
        m_autoBtn.interactable = SystemManagement.GetInstance().IsSystemOpen(SystemOpen);
        // Listens only if the feature is still locked; OnSystemOpen removes the listener once the
        // unlock has come.
        if (!m_autoBtn.interactable)
            GameNotifycation.GetInstance().AddEventListener<string, long>(ENUM_MSG_TYPE.MSG_SYSTEM_OPEN, OnSystemOpen);
    }

    /// <summary>
    /// None until the first read, so that the first ON or OFF differs from it and sets the nodes.
    /// </summary>
    public eAutoBtnStatus CurrentStatus { get; private set; }

    public void ReadStatusFormStorage() => SetAutoStatus(UISkill_SkillBtnView.AutoRelease ? eAutoBtnStatus.ON : eAutoBtnStatus.OFF);

    private void SetAutoStatus(eAutoBtnStatus status)
    {
        // Reopening the bar with the same setting doesn't restart the particles.
        if (status == CurrentStatus)
            return;
        CurrentStatus = status;
        m_goBg_off.Active = m_textDesc_off.Active = status == eAutoBtnStatus.OFF;
        m_goBg_on.Active = m_textDesc_on.Active = m_particleSystem_on.Node.Active = status == eAutoBtnStatus.ON;
        if (status == eAutoBtnStatus.ON)
            m_particleSystem_on.Play();
    }

    private void OnClickAutoBtn()
    {
        bool on = CurrentStatus != eAutoBtnStatus.ON;
        SetAutoStatus(on ? eAutoBtnStatus.ON : eAutoBtnStatus.OFF);
        // Stored before the message goes out: the skill buttons ignore the message's value and
        // read the player's setting.
        Player.GetInstance().SetAutoReleaseSkill(on);
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_SKILL_AUTO_STATUS_CHANGED, on);
    }

    private void OnSystemOpen(string systemID, long timeStamp)
    {
        if (systemID != SystemOpen)
            return;
        m_autoBtn.interactable = true;
        GameNotifycation.GetInstance().RemoveEventListener<string, long>(ENUM_MSG_TYPE.MSG_SYSTEM_OPEN, OnSystemOpen);
    }
}
