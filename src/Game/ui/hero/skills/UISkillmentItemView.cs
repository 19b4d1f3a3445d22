/*
 * Binds one prop widget to a skill id and turns taps on its buttons into callbacks that carry that
 * id. Init comes first and ties the card to its node; after that one of the RefreshFor methods is
 * called for the place where the card is used. Each of them goes through Take, which records the
 * id and looks the skill up, and then decides which buttons to offer.
 */
namespace Rubblefoot.Game.UI;

/// <summary>A skill's card: in the list, in a slot, in the details or waiting for a slot.</summary>
public sealed class UISkillmentItemView(UISkillmentView parentView)
{
    private Node go = null!;
    private UIPropItemView propItemView = null!;
    private Action<int>? onSelectCallback, onEquipCallback, onUnequipCallback;
    private int skillId;

    /// <summary>
    /// Set by Take at each refresh, so it is only as fresh as the card's last refresh; false when
    /// the skill was not found.
    /// </summary>
    public bool EnableUpGrade { get; private set; }

    private bool IsEquiped => SkillmentProxy.GetInstance().IsEquiped(skillId);

    /// <summary>
    /// Call once per card, since each call adds handlers. They read skillId at the tap, so a card
    /// refreshed with another id needs no new Init. A null callback leaves its button without a
    /// handler.
    /// </summary>
    public void Init(Node go, Action<int>? OnSelectCallback, Action<int>? OnEquipCallback, Action<int>? OnUnequipCallback)
    {
        (this.go, propItemView) = (go, go.Require<UIPropItemView>());
        (onSelectCallback, onEquipCallback, onUnequipCallback) = (OnSelectCallback, OnEquipCallback, OnUnequipCallback);
        if (onSelectCallback is not null)
            propItemView.components.ButtonSelect.onClick += OnSelect;
        if (onEquipCallback is not null)
            propItemView.components.ButtonAdd.onClick += OnEquip;
        if (onUnequipCallback is not null)
            propItemView.components.ButtonRemove.onClick += OnUnequip;
    }

    public void RefreshForList(int skillId)
    {
        if (Take(skillId) is not { } skill)
            return;
        propItemView.ShowInList(skill, IsEquiped);
        propItemView.SetButtonEnable(true);
        OfferButtons(skill.IsOwned);
        go.Name = skillId.ToText();
    }

    public void RefreshForEquiped(int skillId)
    {
        if (Take(skillId) is not { } skill)
            return;
        propItemView.Show(skill);
        propItemView.SetButtonEnable(true);
        // While a skill waits for a slot, the slot cards lose their add and remove buttons, so
        // that a tap on one can only choose it for replacement.
        OfferButtons(skill.IsOwned && !parentView.InReplaceState);
    }

    public void RefreshForSelect(int skillId)
    {
        if (Take(skillId) is not { } skill)
            return;
        propItemView.ShowWithCopies(skill);
        bool removable = skill.IsOwned && IsEquiped;
        // Unlike in the list, one of the two buttons stays visible even for a skill that is not
        // owned: it shows the add button, but disabled.
        propItemView.SetButtonAdd(!removable);
        propItemView.SetButtonRemove(removable);
        propItemView.components.ButtonAdd.interactable = propItemView.components.ButtonRemove.interactable = skill.IsOwned;
    }

    public void RefreshForReplace(int skillId)
    {
        if (Take(skillId) is not { } skill)
            return;
        propItemView.Show(skill);
        propItemView.SetButtonEnable(false);
    }

    public void SetActive(bool visible) => go.Active = visible;

    public void OnSelect() => onSelectCallback?.Invoke(skillId);

    public void OnEquip() => onEquipCallback?.Invoke(skillId);

    public void OnUnequip() => onUnequipCallback?.Invoke(skillId);

    private PropHolding? Take(int id)
    {
        // The id is stored before the lookup because IsEquiped and the tap callbacks read it. On
        // null the callers return early, leaving the card's earlier picture.
        skillId = id;
        var skill = PropHolding.Of(id);
        EnableUpGrade = skill is { CanUpgrade: true };
        return skill;
    }

    private void OfferButtons(bool offered)
    {
        propItemView.SetButtonAdd(offered && !IsEquiped);
        propItemView.SetButtonRemove(offered && IsEquiped);
    }
}
