/*
 * Holds every partner and the five slots, and feeds the bonuses of both into the attribute
 * formulas. The roster and the slots share the same PartnerMember objects, so a flag or level
 * changed through one shows in the other. The constructor builds the roster, restores the slots
 * from Preferences, and then listens for prop changes and slot unlocks. Present, Recall and
 * Replace all change a slot through Fill, which also saves it, and notify the screens afterwards.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Progression;

/// <summary>The partner roster and the five slots from which partners fight, with the bonuses of both.</summary>
public sealed class PartnerSystem : BonusSystem
{
    private const string UnlockIndexKey = "tarvo_partner_unlock_index";

    /// <summary>The system that opens each slot.</summary>
    public readonly List<string> sysIds = ["10021", "10022", "10023", "10024", "10025"];

    /// <summary>
    /// Built once; later changes are read into the same objects by Refresh, so references held by
    /// the slots stay valid.
    /// </summary>
    public readonly List<PartnerMember> all;

    /// <summary>One entry per slot: a member of <see cref="all"/>, or a placeholder.</summary>
    public readonly List<PartnerMember> presences = [];

    /// <summary>
    /// Read at load. SaveUnlockIndex writes only the stored value and leaves this field as it is.
    /// </summary>
    public int unlockindex;

    public PartnerSystem()
        : base(SystemType_AttributeRelated.PartnerSystem)
    {
        all = [.. (Props.tableDatas.GetPropIDsByPropType(PROP_TYPE_PARTNER) ?? []).Select(id => new PartnerMember(id, locked: false))];
        // Needs the finished roster, as saved ids are looked up in it.
        LoadPlayerData();
        Props.OnPropGowthChanged += OnPropGowthChanged;
        GameNotifycation.GetInstance().AddEventListener<string, long>(ENUM_MSG_TYPE.MSG_SYSTEM_OPEN, OnUnlockSlot);
        InitParameters();
    }

    /// <summary>
    /// Progress is copies held over copies needed, so 5 of 4 gives 1.25 and shows the dot.
    /// </summary>
    public bool doesShowIntensifyReddot => all.Exists(member => member.progress >= 1);

    public override void InitParameters() => OnPropGowthChanged(PROP_TYPE_PARTNER);

    /// <param name="flexibleArgs">For a partner sprite its prop id, which brings in its own attack and attack speed.</param>
    public override AttributeFormulaParameters? GetAttributeFormulaParameters(int spriteType, int attributeID, object? flexibleArgs)
    {
        // The bonus that the whole system shares; it may be null. The hero gets a copy of it, and
        // sprites that are neither hero nor partner get nothing.
        var shared = base.GetAttributeFormulaParameters(spriteType, attributeID, flexibleArgs);
        if (spriteType != SPRITE_TYPE_BIOLOGY_PARTNER)
            return spriteType == SPRITE_TYPE_BIOLOGY_ROLE && shared is not null ? Copy() : null;

        // Only partners in a slot are searched. For any other id or attribute, a partner sprite
        // gets the shared parameters themselves, not a copy.
        return (attributeID, flexibleArgs is int id ? presences.Find(member => member.tableId == id) : null) switch
        {
            (COMBAT_ATTRIBUTE_ATTACK_POWER, { } member) => CopyWith(member.attr1, member.atk),
            (COMBAT_ATTRIBUTE_ATTACK_SPEED, { } member) => CopyWith(member.attr2, member.atkSpeed),
            _ => shared,
        };

        AttributeFormulaParameters Copy()
        {
            var copy = AttributeFormulaParameters.GetInstance(attributeID, SystemType_AttributeRelated.PartnerSystem);
            if (shared is not null)
                copy.Copy2Self(shared);
            return copy;
        }

        AttributeFormulaParameters CopyWith(AttributeParametersMark mark, OperationData value)
        {
            // Works on a copy, because writing one partner's value into the shared parameters
            // would pass it on to the others. The value replaces what the copy held under that
            // parameter type.
            var copy = Copy();
            copy[(int)mark.parameterType] = value;
            return copy;
        }
    }

    /// <summary>Puts an owned partner into the first free slot.</summary>
    public bool Present(int tableId)
    {
        var member = Member(tableId);
        int slot = presences.FindIndex(IsVacant);
        if (member is { present: true })
            return Refuse($"Partner already Present {tableId}");
        // An id that the roster does not know ends here too, since member is then null.
        if (member is not { possess: true })
            return Refuse($"Partner Not Possess {tableId}");
        // No slot is both unlocked and empty.
        if (slot < 0)
            return Refuse($"Present Failed {tableId}");

        // The slot is filled before the notice goes out, so listeners find the new state.
        Fill(slot, member);
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_PARTNER_PRESENT, slot, member);
        BIEventHelper.SendPartnerEvent();
        return true;
    }

    public bool Recall(int tableId)
    {
        int slot = SlotOf(tableId);
        if (Member(tableId) is not { present: true })
            return Refuse($"Partner not Present, Cannot Be Recalled {tableId}");
        if (slot < 0)
            return Refuse($"Recall Failed {tableId}");

        // The new placeholder is unlocked, which leaves the slot free for the next Present.
        Fill(slot, new PartnerMember(0, locked: false));
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_PARTNER_RECALL, slot);
        BIEventHelper.SendPartnerEvent();
        return true;
    }

    /// <summary>The screens offer only owned partners that are not deployed, so neither is checked here.</summary>
    public bool Replace(int former, int latter)
    {
        int slot = SlotOf(former);
        if (slot < 0 || Member(latter) is not { } member)
            return false;

        Fill(slot, member);
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_PARTNER_REPLACE, slot, member);
        BIEventHelper.SendPartnerEvent();
        return true;
    }

    public bool HaveVacancy() => presences.Exists(IsVacant);

    /// <summary>In slot order, with null for a slot that is empty or locked.</summary>
    public PartnerMember?[] GetPresentPartners() => [.. presences.Select(member => member.present ? member : null)];

    public UIPartnerModel CreateUIModel() => new(all, presences);

    public void Refresh() => all.ForEach(member => member.Refresh());

    /// <summary>
    /// Attack times attacks per second, summed over the slots: 100 at 1.5 and 80 at 0.5 make 190.
    /// </summary>
    public OperationData GetTeamAtk() =>
        presences.Where(member => member.present).Aggregate(OperationData.Zero, (sum, member) => sum + member.atk * member.atkSpeed);

    public bool IsSlotUnlock(int index) => SystemManagement.GetInstance().IsSystemOpen(sysIds[index]);

    public int LoadPresence(int index) => Preferences.GetInt(SlotKey(index));

    /// <summary>
    /// An empty slot is stored as 0, the id of its placeholder.
    /// </summary>
    public void SavePresence(int index) => Store(SlotKey(index), presences[index].tableId);

    public int LoadUnlockIndex() => Preferences.GetInt(UnlockIndexKey, -1);

    public void SaveUnlockIndex(int index) => Store(UnlockIndexKey, index);

    public void OnUnlockSlot(string id, long timeStamp)
    {
        // An id that is not in sysIds gives index -1 and thus null. Slots that are already open or
        // hold a partner are passed over as well.
        if (presences.ElementAtOrDefault(sysIds.IndexOf(id)) is not { locked: true } placeholder)
            return;
        placeholder.locked = false;
        placeholder.playLockAnim = true;
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_UI_REFRESH, "UIPartnerView");
    }

    /// <summary>Comes with every partner gained or raised, in a level or not, so the roster is read again here.</summary>
    public void OnPropGowthChanged(int propType)
    {
        if (propType != PROP_TYPE_PARTNER)
            return;
        // Levels are read again first, since atk is computed from them and would otherwise still
        // use the old ones.
        Refresh();
        TakeOverHavingBonus(propType);
        ReportAll();
    }

    private static string SlotKey(int index) => $"tarvo_partner_present_{index}";

    /// <summary>
    /// A locked slot also holds a placeholder with id 0, so the id alone does not show that a slot
    /// is free.
    /// </summary>
    private static bool IsVacant(PartnerMember slot) => slot is { locked: false, tableId: <= 0 };

    private static bool Refuse(string reason)
    {
        Log.Error(reason);
        return false;
    }

    private static void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    private void LoadPlayerData()
    {
        unlockindex = LoadUnlockIndex();
        // Each pass adds exactly one entry, which keeps the indexes of presences, sysIds and the
        // saved keys in step.
        for (int slot = 0; slot < sysIds.Count; slot++)
        {
            int id = LoadPresence(slot);
            // The present check stops a partner from filling two slots: if slots 0 and 2 both name
            // partner 7, slot 0 gets it and slot 2 is emptied.
            if (Member(id) is { present: false } member)
            {
                member.present = true;
                presences.Add(member);
                continue;
            }

            presences.Add(new PartnerMember(0, locked: !IsSlotUnlock(slot)));
            if (id > 0)
            {
                Log.Error($"\"{SlotKey(slot)}\" names partner {id}, who is unknown or in another slot. The slot was emptied.");
                // Writes the id of the placeholder just added, so it has to come after the Add.
                SavePresence(slot);
            }
        }
    }

    private PartnerMember? Member(int tableId) => all.Find(member => member.tableId == tableId);

    private int SlotOf(int tableId) => presences.FindIndex(member => member.tableId == tableId);

    private void Fill(int slot, PartnerMember member)
    {
        // Cleared before the new member's flag is set, so that putting a partner back into its own
        // slot leaves it present.
        presences[slot].present = false;
        presences[slot] = member;
        member.present = member.tableId > 0;
        // SavePresence reads the id from presences, so the new member must already be in the slot.
        SavePresence(slot);
    }
}
