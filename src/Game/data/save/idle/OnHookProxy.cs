/*
 * Keeps two separate pots of idle rewards, each with its own gold, props and start stamp, in the
 * one record that data holds. The gold, stamp and drop-rate setters go through SaveIfChanged,
 * while props go through Add and Clear, which are told which pot to change. The amounts due are
 * not worked out here; callers pass them in.
 */
namespace Rubblefoot.Game.Data;

/// <summary>Stores the idle rewards that wait to be collected, and their clocks.</summary>
public sealed class OnHookProxy() : SaveProxy<OnHookProxy, OnHookStorageData>(StorageKey)
{
    public const string StorageKey = "player_onhook";

    public readonly OnHookData data = new();

    public int DropGoldCountPerMinute
    {
        get => Record.dropGoldCountPerMinute;
        set => SaveIfChanged(ref Record.dropGoldCountPerMinute, value);
    }

    public long timeStamp_StartTiming
    {
        get => Record.timeStamp_StartTiming;
        set => SaveIfChanged(ref Record.timeStamp_StartTiming, value);
    }

    public long timeStamp_LastCalculateAwawrd
    {
        get => Record.timeStamp_LastCalculateAwawrd;
        set => SaveIfChanged(ref Record.timeStamp_LastCalculateAwawrd, value);
    }

    public OperationData goldCount_Received
    {
        get => Record.goldCount_Received;
        set => SaveIfChanged(ref Record.goldCount_Received, value);
    }

    public long timeStamp_ExtendBonus_StartTiming
    {
        get => Record.timeStamp_ExtendBonus_StartTiming;
        set => SaveIfChanged(ref Record.timeStamp_ExtendBonus_StartTiming, value);
    }

    public OperationData goldCount_ExtendBonus
    {
        get => Record.goldCount_ExtendBonus;
        set => SaveIfChanged(ref Record.goldCount_ExtendBonus, value);
    }

    /// <summary>
    /// The record's own map, not a copy: a change made directly through it is stored only with the
    /// next save.
    /// </summary>
    public Dictionary<int, int> propID2Count => Record.propID2Count_Gained;

    public Dictionary<int, int> propID2Count_ExtendBonus => Record.propID2Count_ExtendBonus;

    protected override OnHookStorageData Record { get => data.storageData; set => data.storageData = value; }

    public void AddPropAward(int propID, int propCount, bool save) => Add(propID2Count, propID, propCount, save);

    public void AddPropAward_ExtendBonus(int propID, int propCount, bool save) => Add(propID2Count_ExtendBonus, propID, propCount, save);

    public void ClearPropAwardData() => Clear(propID2Count);

    public void ClearPropAwardData_ExtendBonus() => Clear(propID2Count_ExtendBonus);

    private void Add(Dictionary<int, int> pot, int propID, int propCount, bool save)
    {
        // Returns before SaveIf, so when several gains are added and only the last call asks to
        // save, a last count of 0 leaves the earlier ones unsaved.
        if (propCount <= 0)
            return;
        pot.Increase(propID, propCount);
        SaveIf(save);
    }

    private void Clear(Dictionary<int, int> pot)
    {
        pot.Clear();
        SaveData();
    }
}
