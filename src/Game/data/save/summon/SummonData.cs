/*
 * Passes three maps, each keyed by prop type, through to the held record. Each call looks the
 * record up again, so when SummonProxy puts another one in its place, these properties follow it.
 * Setting a map here does not save it.
 */
namespace Rubblefoot.Game.Data;

/// <summary>Holds the summon record.</summary>
public sealed class SummonData(SummonStorageData? record = null) : RecordHolder<SummonStorageData>(record)
{
    public Dictionary<int, (int level, int times)> PropType2Level_Times
    {
        get => storageData.PropType2SummonLevel_SummonTimes;
        set => storageData.PropType2SummonLevel_SummonTimes = value;
    }

    public Dictionary<int, int> PropType2TotleTimes
    {
        get => storageData.PropType2TotleSummonTimes;
        set => storageData.PropType2TotleSummonTimes = value;
    }

    public Dictionary<int, (int day, long stamp, int today, int total)> PropType2WatchAd_today_totalTimes
    {
        get => storageData.PropType2WatchAd_today_totalTimes;
        set => storageData.PropType2WatchAd_today_totalTimes = value;
    }
}
