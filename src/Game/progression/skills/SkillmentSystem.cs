namespace Rubblefoot.Game.Progression;

/// <summary>Keeps the hero's skills in step with the slots, and gives the bonus for owning skills.</summary>
public sealed class SkillmentSystem() : BonusSystem(SystemType_AttributeRelated.SkillSystem)
{
    private const int FirstSlotSystemID = 100121;

    private static SkillmentProxy Saved => SkillmentProxy.GetInstance();
    private static RoleSprite? Hero => GameServer.GetInstance().Protagonist;

    public void Init()
    {
        EmptyUnknownSlots();
        InitParameters();
        Props.OnPropGowthChanged += OnPropGowthChanged;
        GameNotifycation.GetInstance().AddEventListener<string, long>(ENUM_MSG_TYPE.MSG_SYSTEM_OPEN, OnUnlockSlot);
    }

    public override void InitParameters() => OnPropGowthChanged(GameConstants.PROP_TYPE_SKILL);

    public void OnPropGowthChanged(int propType)
    {
        if (propType != GameConstants.PROP_TYPE_SKILL)
            return;
        TakeOverHavingBonus(propType);
        ReportAll();
    }

    public void OnUnlockSlot(string id, long timeStamp)
    {
        if (Invariant.TryParse(id, out int number) && number - FirstSlotSystemID is >= 0 and < SkillmentProxy.SlotCount and var index)
            Saved.UnlockSlot(index);
    }

    /// <summary>Hands a newly made hero the slotted skills.</summary>
    public void EquipByData()
    {
        foreach (var slot in Saved.Slots.Where(slot => !slot.isLock && slot.skillId != 0))
            Hero?.skillManager?.EquipSkill(slot.skillId);
    }

    // The slots are the player's whether or not a hero is on the street: between two streets there is none for a frame, and the next
    // one takes them from EquipByData.
    public bool Equip(int skillId)
    {
        if (!Saved.Equip(skillId))
            return false;
        Hero?.skillManager?.EquipSkill(skillId);
        return true;
    }

    public bool Unequip(int skillId)
    {
        if (!Saved.Unequip(skillId))
            return false;
        Hero?.skillManager?.UnequipSkill(skillId);
        return true;
    }

    public bool Replace(int oldId, int newId)
    {
        if (!Saved.Replace(oldId, newId))
            return false;
        SendToBI();
        Hero?.skillManager?.ReplaceSkill(oldId, newId);
        return true;
    }

    public void SendToBI()
    {
        var parameters = Saved.Slots.Index()
            .ToDictionary(slot => $"skilllattice{slot.Index + 1}_id", object (slot) => slot.Item.skillId.ToText());
        parameters["skill_have"] = BIEventHelper.Owned(Props.tableDatas.GetPropIDsByPropType(GameConstants.PROP_TYPE_SKILL) ?? []);
        BISystem.GetInstance().SendBIEvent("Skill", parameters);
    }

    private static void EmptyUnknownSlots()
    {
        var known = Props.tableDatas.GetPropIDsByPropType(GameConstants.PROP_TYPE_SKILL) ?? [];
        foreach (var slot in Saved.Slots.Where(slot => slot.skillId != 0 && !known.Contains(slot.skillId)))
        {
            Log.Error($"The slotted skill {slot.skillId} does not exist and was taken out.");
            slot.skillId = 0;
            Saved.SaveData();
        }
    }
}

/// <summary>The skill system's own state, of which there is none: the slots are <see cref="SkillmentProxy"/>'s.</summary>
public sealed class SkillmentSystemData;
