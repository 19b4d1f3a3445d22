/*
 * Passes BuffType2BuffMsg through to whichever record is held now, so it follows when a load
 * replaces storageData.
 */
namespace Rubblefoot.Game.Data;

/// <summary>Holds the blessing record.</summary>
public sealed class BlessingBuffData(BlessingBuffStorageData? record = null) : RecordHolder<BlessingBuffStorageData>(record)
{
    public Dictionary<int, (int level, long timer, int exp)> BuffType2BuffMsg
    {
        get => storageData.BuffType2BuffMsg;
        set => storageData.BuffType2BuffMsg = value;
    }
}
