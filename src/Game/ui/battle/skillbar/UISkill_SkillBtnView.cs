/*
 * Keeps one slot's button in step with its skill. Messages and the bar's opening choose a status,
 * which SwitchSkillBtnStatus turns into rings, icons, sweeps and whether clicks are taken. Status
 * messages count only for the skill id held here, so RefreshSkillIDAndIcon has to set it first;
 * slot messages are filtered by slot index. The sweeps of release and cool-down lead back to READY
 * by themselves when they end. What a click does depends on the status at that moment.
 */
using static Rubblefoot.Game.UI.UISkillPresenter.eSkillBtnStatus;
using eSkillBtnStatus = Rubblefoot.Game.UI.UISkillPresenter.eSkillBtnStatus;

namespace Rubblefoot.Game.UI;

/// <summary>One slot's button, which mirrors what the skill in that slot announces.</summary>
public sealed class UISkill_SkillBtnView
{
    private const float ReleaseDegreesPerSecond = 300;
    private const int RoleTab = 0;
    private const int SkillPage = 1;

    private readonly UISkillBtnComponents m_uISkillBtnComponents;
    private readonly SoundButton m_btnSkill;
    private readonly string m_systemOpenID;
    private eSkillBtnStatus skillBtnStatus = LOCK;
    private Tween? m_tweenCD, m_tweenRelease, m_tweenRelease_1;

    public UISkill_SkillBtnView(Node m_goBtn, int slotIndex, string systemOpenID)
    {
        (SkillSlotIndex, m_systemOpenID) = (slotIndex, systemOpenID);
        m_uISkillBtnComponents = m_goBtn.Require<UISkillBtnComponents>();
        m_btnSkill = new SoundButton(m_goBtn.Require<Button>());
        m_btnSkill.onClick += OnClickSkillBtn;

        var bus = GameNotifycation.GetInstance();
        bus.AddEventListener<int, int, float>(ENUM_MSG_TYPE.MSG_SKILL_STATUS_CHANGED, OnStatusChanged);
        bus.AddEventListener<bool>(ENUM_MSG_TYPE.MSG_SKILL_AUTO_STATUS_CHANGED, _ => SetButtonInteractable());
        // An unlocked slot holds no skill yet, so it's handled like an unequip and becomes Empty.
        bus.AddEventListener<int>(ENUM_MSG_TYPE.MSG_SKILL_UNLOCK, slot => OnEquip(false, slot, 0));
        bus.AddEventListener<bool, int, int>(ENUM_MSG_TYPE.MSG_SKILL_EQUIP, OnEquip);
        bus.AddEventListener<int, int, int>(ENUM_MSG_TYPE.MSG_SKILL_REPLACE, (slot, _, newID) => OnEquip(true, slot, newID));
    }

    public static bool AutoRelease => Player.GetInstance().skill_autoRelease == 1;

    public int SkillSlotIndex { get; }

    /// <summary>0 for none.</summary>
    public int SkillID { get; private set; }

    public void OnOpenView()
    {
        var slot = SkillmentProxy.GetInstance().Slots[SkillSlotIndex];
        RefreshSkillIDAndIcon(slot.skillId);
        // A slot with a skill keeps its present status here; the skill's own messages change it.
        if (slot.isLock || slot.skillId <= 0)
            SwitchSkillBtnStatus(slot.isLock ? LOCK : Empty, 0);
    }

    /// <summary>Nothing stops: the sweeps run on while the bar is closed, so that they are right when it comes back.</summary>
    public void OnCloseView()
    {
    }

    private void OnStatusChanged(int skillID, int skillStatus, float durationTime)
    {
        if (skillID != SkillID)
            return;
        Logger.Log($"UISkill On status changed skillID = {skillID}, skillStatus = {skillStatus}, durationTime = {durationTime.ToText()}");
        SwitchSkillBtnStatus((eSkillBtnStatus)skillStatus, durationTime);
    }

    private void OnEquip(bool equip, int slotIndex, int skillID)
    {
        if (slotIndex != SkillSlotIndex)
            return;
        // Equipping changes only the id and pictures, and the status waits for the skill's
        // message. Unequipping goes through Empty, which also clears the id.
        if (equip)
            RefreshSkillIDAndIcon(skillID);
        else
            SwitchSkillBtnStatus(Empty, 0);
    }

    private void RefreshSkillIDAndIcon(int skillID)
    {
        if (skillID == SkillID)
            return;
        // Set before the table lookup, so that status messages are matched even when the id has no
        // entry and the pictures stay as they were.
        SkillID = skillID;
        if (SystemsManager.GetInstance().PropGrowthSystem.tableDatas.tableDatas.GetValueOrDefault(skillID) is not { } skill)
            return;
        var parts = m_uISkillBtnComponents;
        foreach (var picture in (ReadOnlySpan<Picture>)[parts.imgIcon, parts.imgIconGrey, parts.imgRoundMask_0])
        {
            picture.Sprite = ResourceManager.GetInstance().LoadSpriteImage(skill.atlasName, skill.iconName);
            picture.SetNativeSize();
        }
    }

    private void SwitchSkillBtnStatus(eSkillBtnStatus status, float time)
    {
        // A repeated status is dropped along with its time: a second CD during a cool-down doesn't
        // restart the sweep.
        if (status == skillBtnStatus)
            return;
        skillBtnStatus = status;
        var parts = m_uISkillBtnComponents;
        parts.goStatusBg_0.Active = status is LOCK or CD;
        parts.goStatusBg_1.Active = status is READY;
        parts.goStatusBg_2.Active = parts.imgRoundMask_1.Node.Active = status is RELEASE;
        parts.goStatusBg_3.Active = status is Empty;
        parts.goLock.Active = status is LOCK;
        parts.imgIcon.Node.Active = status is READY or RELEASE;
        parts.imgIconGrey.Node.Active = parts.imgRoundMask_0.Node.Active = status is CD;

        // Old tweens go before new ones start. A release cut short by CD would otherwise finish
        // later and switch the button to READY in the middle of the cool-down.
        if (status is RELEASE or CD or Empty)
            StopTween();
        switch (status)
        {
            case RELEASE:
                m_tweenRelease = Sweep(parts.imgRoundMask_1, time);
                parts.goStatusBg_2.LocalRotation = 0;
                // The angle grows with the time, so the ring turns at one speed: a release of 2
                // seconds turns it 600 degrees. This tween, not the sweep, ends the release.
                m_tweenRelease_1 = parts.goStatusBg_2.TweenLocalRotation(time * ReleaseDegreesPerSecond, time).Eased(Ease.Linear).WhenDone(() =>
                {
                    parts.goStatusBg_2.LocalRotation = 0;
                    SwitchSkillBtnStatus(READY, 0);
                });
                break;
            case CD:
                m_tweenCD = Sweep(parts.imgRoundMask_0, time).WhenDone(() => SwitchSkillBtnStatus(READY, 0));
                break;
            case LOCK or Empty:
                // Drops late messages of the skill that left, and lets the same skill be equipped
                // again without RefreshSkillIDAndIcon taking it as unchanged.
                SkillID = 0;
                break;
        }
        // Comes last, as it reads the status set above.
        SetButtonInteractable();
    }

    /// <summary>
    /// Empties the picture evenly from full to nothing: halfway through the time, half of it is
    /// left.
    /// </summary>
    private static Tween Sweep(Picture picture, float time) =>
        Tween.Value(1, 0, time, amount => picture.FillAmount = amount).Eased(Ease.Linear).For(picture);

    /// <summary>
    /// LOCK and Empty stay clickable because their clicks give a hint or lead to the skill page. A
    /// ready skill takes clicks only under manual casting; RELEASE and CD take none.
    /// </summary>
    private void SetButtonInteractable() => m_btnSkill.interactable = skillBtnStatus is LOCK or Empty || (skillBtnStatus is READY && !AutoRelease);

    private void StopTween()
    {
        m_tweenCD?.Kill();
        m_tweenRelease?.Kill();
        m_tweenRelease_1?.Kill();
    }

    private void OnClickSkillBtn()
    {
        var bus = GameNotifycation.GetInstance();
        switch (skillBtnStatus)
        {
            case Empty:
                // Without a running level the id is -1. The switch to the skill page is made only
                // from a main level.
                int levelID = GameServer.GetInstance().LevelHelper?.CurrentEpisodeID ?? -1;
                if (LevelTableDataCenter.GetInstance().GetLevelTableData(levelID)?.levelType == GameConstants.LEVEL_TYPE_MAIN)
                    bus.Notify<int, object?>(ENUM_MSG_TYPE.MSG_UI_SWITCH_MAIN_TOGGLE, RoleTab, SkillPage);
                break;
            case LOCK:
                UICommonTools.ShowCommonTips(SystemLock.Hint(m_systemOpenID));
                break;
            default:
                bus.Notify(ENUM_MSG_TYPE.MSG_SKILL_CLICK, SkillID);
                break;
        }
    }
}
