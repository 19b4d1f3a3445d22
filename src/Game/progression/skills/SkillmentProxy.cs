/*
 * Keeps a fixed row of slots, in which a skill id of 0 means empty. Equip, Unequip and Replace all
 * go through Swap, which changes one slot, announces it and then saves.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>Stores the skill slots, and announces and saves every change to them.</summary>
public sealed class SkillmentProxy : SingletonObject<SkillmentProxy>, IChangeUser
{
    public const string KEY_SKILLMENT = "key_skillment";
    public const int SlotCount = 6;

    private SkillSlot[] slots = Filled([]);

    /// <summary>
    /// The live array: a caller that edits a slot directly must call SaveData itself, and LoadData
    /// puts a new array in its place.
    /// </summary>
    public SkillSlot[] Slots => slots;

    private static GameNotifycation Bus => GameNotifycation.GetInstance();

    public void LoadData() => slots = Filled(SavedRecord.Read(KEY_SKILLMENT, Read) ?? []);

    public void SaveData() => SavedRecord.Commit(KEY_SKILLMENT, slots);

    public void UnlockSlot(int index)
    {
        // A slot that is already open is left alone, so its opening is not announced or flagged
        // for the screen again.
        if (slots[index] is not { isLock: true } slot)
            return;
        (slot.isLock, slot.playAni) = (false, true);
        Bus.Notify(ENUM_MSG_TYPE.MSG_SKILL_UNLOCK, index);
        SaveData();
    }

    public bool IsEquiped(int skillId) => Array.Exists(slots, slot => slot.skillId == skillId);

    public bool Equip(int skillId) => Swap(0, skillId, index => Bus.Notify(ENUM_MSG_TYPE.MSG_SKILL_EQUIP, true, index, skillId));

    public bool Unequip(int skillId) => Swap(skillId, 0, index => Bus.Notify(ENUM_MSG_TYPE.MSG_SKILL_EQUIP, false, index, skillId));

    public bool Replace(int oldId, int newId) =>
        Swap(oldId, newId, index => Bus.Notify(ENUM_MSG_TYPE.MSG_SKILL_REPLACE, index, oldId, newId));

    public void ChangeUser()
    {
    }

    private bool Swap(int oldId, int newId, Action<int> announce)
    {
        // Takes the first unlocked slot that holds the old id. When none does, nothing is changed,
        // announced or saved, and the caller gets false.
        int index = Array.FindIndex(slots, slot => !slot.isLock && slot.skillId == oldId);
        if (index < 0)
            return false;
        slots[index].skillId = newId;
        announce(index);
        SaveData();
        return true;
    }

    private static SkillSlot[] Read(string text)
    {
        var read = Json.Read<SkillSlot[]>(text);
        SavedRecord.RequireAll(read);
        return read;
    }

    /// <summary>
    /// Missing entries become new, locked slots and those past the sixth are dropped, so the array
    /// has SlotCount slots whatever was stored.
    /// </summary>
    private static SkillSlot[] Filled(SkillSlot[] stored) =>
        [.. Enumerable.Range(0, SlotCount).Select(index => stored.ElementAtOrDefault(index) ?? new())];
}
