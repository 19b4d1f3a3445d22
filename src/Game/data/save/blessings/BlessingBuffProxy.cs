/*
 * Reads and changes one blessing at a time. Each change starts from GetBlessingBuffLevel_Timer,
 * which adds a missing blessing as (1, 0, 0), and stores a copy with the new members.
 */
namespace Rubblefoot.Game.Data;

/// <summary>Stores the blessings. One that was never collected reads as level 1 without experience.</summary>
public sealed class BlessingBuffProxy() : SaveProxy<BlessingBuffProxy, BlessingBuffStorageData>(StorageKey)
{
    public const string StorageKey = "player_blessingbuff";

    public readonly BlessingBuffData data = new();

    protected override BlessingBuffStorageData Record { get => data.storageData; set => data.storageData = value; }

    /// <summary>
    /// Even a plain read adds the entry. The tuple returned is a copy, so changing it does nothing
    /// until it is put back into the map.
    /// </summary>
    public (int level, long timer, int exp) GetBlessingBuffLevel_Timer(int blessingBuffType) =>
        data.BuffType2BuffMsg.GetOrAdd(blessingBuffType, (1, 0, 0));

    /// <summary>
    /// Replaces the experience outright rather than adding to it, and keeps the timer.
    /// </summary>
    public void SetBlessingBuffLevel(int blessingBuffType, int level, int exp)
    {
        data.BuffType2BuffMsg[blessingBuffType] = GetBlessingBuffLevel_Timer(blessingBuffType) with { level = level, exp = exp };
        SaveData();
    }

    public void SetBlessingBuffTimer(int blessingBuffType, long timer)
    {
        data.BuffType2BuffMsg[blessingBuffType] = GetBlessingBuffLevel_Timer(blessingBuffType) with { timer = timer };
        SaveData();
    }

    /// <summary>Not written by itself: a collection ends by setting the timer, which is.</summary>
    public void IncreaseBlessingBuffExp(int blessingBuffType, int exp)
    {
        var buff = GetBlessingBuffLevel_Timer(blessingBuffType);
        data.BuffType2BuffMsg[blessingBuffType] = buff with { exp = buff.exp + exp };
    }
}
