/*
 * Runs the skill screen: the list of cards, the row of slots, the details panel and the replace
 * mode. Card taps arrive at OnSelect, OnEquip and OnUnequip, which ask the skillmentSystem for a
 * change, and Refresh then redraws from the slots and props. Two fields carry state between those
 * calls: targetSkillId says which skill the details or the waiting card show, and inReplaceState
 * decides what a tap means and whether the list is visible. OnLoadedFunction has to build the
 * fixed cards before anything refreshes them.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.UI;

/// <summary>
/// The hero's skill slots above every skill. A tap opens a skill's details; adding one when every slot is full makes it wait, in place of
/// the list, until the player picks the skill that it replaces. Each opening starts from the list.
/// </summary>
public sealed class UISkillmentView : UIBaseView<UISkillmentComponents>
{
    public const string SelectOpenClip = "UISkillment_SelectOpen";
    public const string SelectCloseClip = "UISkillment_SelectClose";

    /// <summary>
    /// System ids whose hints the padlocks show, paired with lockBtns by position; a padlock beyond
    /// the sixth would get no listener.
    /// </summary>
    private static readonly IReadOnlyList<string> lockKeys = ["100121", "100122", "100123", "100124", "100125", "100126"];

    private readonly List<UISkillmentItemView> itemViewList = [];
    private UISkillmentItemView selectItemView = null!, replaceItemView = null!;
    private UISkillmentItemView[] itemEquiped = [];

    /// <summary>The skill in the details, or the one that waits for a slot; 0 for none.</summary>
    private int targetSkillId;
    private bool inReplaceState;

    public bool InReplaceState => inReplaceState;

    private static SystemsManager Systems => SystemsManager.GetInstance();

    private static SkillSlot[] Slots => SkillmentProxy.GetInstance().Slots;

    public void Refresh()
    {
        var ids = Systems.PropGrowthSystem.tableDatas.GetPropIDsByPropType(PROP_TYPE_SKILL) ?? [];
        // Cards are only added, never destroyed, so later refreshes reuse them. With 12 cards and
        // 10 ids, the loop below fills cards 0 to 9 and hides 10 and 11.
        while (itemViewList.Count < ids.Count)
            itemViewList.Add(Card(m_components.propPrefab.Clone(m_components.scorllRect.Content), OnSelect, OnEquip, OnUnequip));
        foreach (var (i, card) in itemViewList.Index())
        {
            if (i < ids.Count)
                card.RefreshForList(ids[i]);
            card.SetActive(i < ids.Count);
        }

        RefreshSelect();
        RefreshEquiped();
        // Has to follow the loop above, because it reads the EnableUpGrade that each card's
        // refresh has just set.
        RefreshBatchIntensifyRedPoint();
    }

    public void RefreshSelect()
    {
        // Without a target the details keep their last content, which stays readable while the
        // closing clip plays after targetSkillId is cleared.
        if (targetSkillId <= 0 || PropHolding.Of(targetSkillId) is not { } skill)
            return;
        var ui = m_components;
        selectItemView.RefreshForSelect(targetSkillId);
        replaceItemView.RefreshForReplace(targetSkillId);
        // Valid only after RefreshForSelect, which recomputes EnableUpGrade for the target.
        ui.ButtonIntensify.interactable = selectItemView.EnableUpGrade;
        ui.textSkillName.Say(skill.Prop.nameKey);
        ui.textSkillQuality.Text = skill.Prop.qualityTableData.ColoredName;
        ui.textSkillInfo0.Text = PropTexts.AttributeName(skill.Prop.attributeParametersMark);
        ui.textSkillInfo1.Text = PropTexts.Bonus(skill.HavingBonus);
        if (SkillConfig.GetSkillData(targetSkillId.ToText()) is not { } data)
            return;
        ui.textSkillTime.Say("技能界面文字key08", data.cdTime);
        ui.textSkillDesc.Text = data.GetDescription(skill.Level);
    }

    public void RefreshEquiped()
    {
        var ui = m_components;
        foreach (var (i, slot) in Slots.Index())
        {
            // A skillId of 0 marks an empty slot. A locked slot shows its padlock, an unlocked one
            // either the empty picture or its card, and the hand appears on filled slots only in
            // the replace mode.
            bool filled = slot.skillId != 0;
            ui.lockBtns[i].Node.Active = slot.isLock;
            ui.lockAni[i].Active = !slot.isLock && slot.playAni;
            ui.emptySlots[i].Node.Active = !slot.isLock && !filled;
            ui.handSlots[i].Active = !slot.isLock && filled && InReplaceState;
            itemEquiped[i].SetActive(filled);
            if (filled)
                itemEquiped[i].RefreshForEquiped(slot.skillId);
        }
    }

    public void RefreshBatchIntensifyRedPoint() => m_components.RedPointNode.ActiveValue =
        m_components.ButtonBatchIntensify.interactable = itemViewList.Exists(card => card.EnableUpGrade);

    public void OnSelect(int skillId)
    {
        // The list is hidden in this mode, so the tap comes from a slot: skillId is the skill to
        // give up and targetSkillId the one that waited. The mode ends even if the replacement
        // fails.
        if (InReplaceState)
        {
            if (!Systems.skillmentSystem.Replace(skillId, targetSkillId))
                Log.Info("Replace Skill Failed");
            ExitReplaceState();
            return;
        }

        targetSkillId = skillId;
        RefreshSelect();
        OpenSelectPanel();
    }

    public void OnEquip(int skillId)
    {
        // Equipping fails only when every unlocked slot is full, hero or not, so then a slotted skill has to make room.
        if (!Systems.skillmentSystem.Equip(skillId))
            EnterReplaceState(skillId);
        // Needed on both paths: after success it swaps the add and remove buttons, and after a
        // failure it brings up the hands on the slots.
        Refresh();
    }

    public void OnUnequip(int skillId)
    {
        if (Systems.skillmentSystem.Unequip(skillId))
            Refresh();
    }

    public void OpenSelectPanel()
    {
        ShowSelectPanel(true);
        PlayCustomAnimation(SelectOpenClip);
    }

    /// <summary>
    /// Over the hero's screen the skills are its tab, and their close is the one that the player sees for the whole screen, so it goes
    /// back to the battle, as the hero page's own close does; closing the hero's screen takes the skills with it.
    /// </summary>
    private void OnClickClose()
    {
        if (UIManager.GetInstance().PanelIsOpen(UIViewDefine.UIRoleInfoView))
            UIManager.GetInstance().Close(UIViewDefine.UIRoleInfoView);
        else
            CloseSelf();
    }

    public void OnClickCloseSelect()
    {
        // Cleared at once, but the panel stays active until OnClipEnd hears that the closing clip
        // is over.
        targetSkillId = 0;
        PlayCustomAnimation(SelectCloseClip);
    }

    public void EnterReplaceState(int skillId)
    {
        (targetSkillId, inReplaceState) = (skillId, true);
        // With the details open, the swap from list to waiting card is left to OnClipEnd, so it
        // happens once the panel has gone; otherwise no clip runs and it must happen here.
        if (m_components.selectPanel.Active)
            PlayCustomAnimation(SelectCloseClip);
        else
            ShowListOrWaitingSkill();
    }

    /// <summary>
    /// Serves both as the end of a replacement and as the cancel by a tap on the background. The
    /// flag is reset first because the two calls below read it.
    /// </summary>
    public void ExitReplaceState()
    {
        (targetSkillId, inReplaceState) = (0, false);
        ShowListOrWaitingSkill();
        Refresh();
    }

    public void ShowLockTips(string systemId) => UICommonTools.ShowCommonTips(SystemLock.Hint(systemId));

    public void OnClickIntensifyButton() => Intensify(targetSkillId);

    /// <summary>
    /// Passes Any in place of a skill id, so the request is not tied to the skill in the details.
    /// </summary>
    public void OnClickBatchIntensifyButton() => Intensify(PropGrowthSystem.Any);

    public void OnClickSummonButton() => UIManagerExtension.GetInstance().InterfaceJumpFunction(UIManagerExtension.Summons);

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.PopUp;
        Present<UISkillmentPresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        var ui = m_components;
        ui.ButtonClose.onClick += OnClickClose;
        ui.ButtonIntensify.onClick += OnClickIntensifyButton;
        ui.ButtonBatchIntensify.onClick += OnClickBatchIntensifyButton;
        ui.ButtonSummon.onClick += OnClickSummonButton;
        ui.ButtonSelectClose.onClick += OnClickCloseSelect;
        ui.ButtonSelectBgClose.onClick += OnClickCloseSelect;
        ui.ButtonReplaceBgClose.onClick += ExitReplaceState;
        ui.animationEventListener.OnCustomAnimationDoneCB = OnClipEnd;

        // The details card gets no select callback, as it is already the selected one, and the
        // waiting card gets none at all.
        selectItemView = Card(ui.selectProp, null, OnEquip, OnUnequip);
        replaceItemView = Card(ui.replaceProp, null, null, null);
        itemEquiped = [.. ui.propSlots.Select(slot => Card(slot, OnSelect, OnEquip, OnUnequip))];
        foreach (var (padlock, systemId) in ui.lockBtns.Zip(lockKeys))
            ui.AddButtonListener(padlock, () => ShowLockTips(systemId));
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        // A skill left waiting would hide the list, and with it every add button, from a player who has forgotten it.
        (targetSkillId, inReplaceState) = (0, false);
        ShowSelectPanel(false);
        ShowListOrWaitingSkill();
        base.OnOpenFunction(args);
    }

    protected override void OnOpenAnimationDoneFunction()
    {
        // Clearing playAni makes the unlock clip play once per unlock. RefreshEquiped shows the
        // lockAni node while the flag is set, so the next refresh after this hides it.
        foreach (var (slot, padlock) in Slots.Zip(m_components.lockAni).Where(pair => pair.First.playAni))
        {
            slot.playAni = false;
            padlock.Require<ClipPlayer>().Play();
        }
    }

    protected override void RefreshLocalizationFunction()
    {
        var ui = m_components;
        ui.textTitle.Say("技能界面文字key01");
        ui.textSummonButtonDesc.Say("技能界面文字key02");
        ui.textBatchIntensifyButtonDesc.Say("技能界面文字key03");
        ui.textUnequipButtonDesc.Say("技能界面文字key04");
        ui.textEquipButtonDesc.Say("技能界面文字key05");
        ui.textIntensifyButtonDesc.Say("技能界面文字key06");
        ui.textSkillTitle.Say(PropTexts.OwningBonusKey);

        // The settings can be reached while this screen shows, and the cards hold texts too.
        if (IsOpen)
            Refresh();
    }

    private UISkillmentItemView Card(Node go, Action<int>? select, Action<int>? equip, Action<int>? unequip)
    {
        var card = new UISkillmentItemView(this);
        card.Init(go, select, equip, unequip);
        return card;
    }

    private void Intensify(int skillId)
    {
        Systems.PropGrowthSystem.BatchIntensifyProp(PROP_TYPE_SKILL, skillId, PropGrowthSystem.Any);
        Refresh();
    }

    private void OnClipEnd(string clip)
    {
        // Other clips, such as the opening one, must not hide the panel they have just shown.
        if (clip != SelectCloseClip)
            return;
        ShowSelectPanel(false);
        ShowListOrWaitingSkill();
    }

    /// <summary>
    /// The background button is switched together with the panel; left active alone, it would still
    /// take taps meant for the list.
    /// </summary>
    private void ShowSelectPanel(bool shown) => m_components.selectPanel.Active = m_components.ButtonSelectBgClose.gameObject.Active = shown;

    private void ShowListOrWaitingSkill()
    {
        m_components.scorllRect.Node.Active = !InReplaceState;
        m_components.replaceProp.Active = m_components.ButtonReplaceBgClose.gameObject.Active = InReplaceState;
    }
}
