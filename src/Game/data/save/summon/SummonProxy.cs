/*
 * Keeps, for each prop type, a summon level with its count, a lifetime total, and the ad summons
 * of one played day. Reading can change the record: missing entries are added, and ad counts from
 * another day are reset.
 */
namespace Rubblefoot.Game.Data;

/// <summary>Stores each prop type's summon level and counts. Ad summons renew when next asked for on a later played day.</summary>
public sealed class SummonProxy() : SaveProxy<SummonProxy, SummonStorageData>(StorageKey)
{
    public const string StorageKey = "player_summon";

    public readonly SummonData data = new();

    protected override SummonStorageData Record { get => data.storageData; set => data.storageData = value; }

    private static int Today => TimeProxy.GetInstance().GetPlayedDays();

    public int GetSummonTotleTimes(int propType) => data.PropType2TotleTimes.GetOrAdd(propType, 0);

    public (int level, int times) GetSummonLevelAndTimes(int propType) => data.PropType2Level_Times.GetOrAdd(propType, (1, 0));

    public void AddSummonTimes(int propType, int times)
    {
        var shop = GetSummonLevelAndTimes(propType);
        data.PropType2Level_Times[propType] = (shop.level, shop.times + times);
        data.PropType2TotleTimes.Increase(propType, times);
        SaveData();
    }

    /// <summary>
    /// Replaces the level and its count but not the lifetime total, and notifies listeners after
    /// saving.
    /// </summary>
    public void SetSummonLevelAndTimes(int propType, int level, int times)
    {
        data.PropType2Level_Times[propType] = (level, times);
        SaveData();
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_SUMMON_LEVEL, propType, level, times);
    }

    public (int day, long stamp, int today, int total) GetSummonAdPlayTimes(int propType)
    {
        // Day 0 means already reset, so asking again does not save again.
        if (!data.PropType2WatchAd_today_totalTimes.TryGetValue(propType, out var ads) || (ads.day != 0 && ads.day != Today))
        {
            // The total survives the reset: (3, stamp, 2, 9) read on day 4 becomes (0, 0, 0, 9).
            // For a missing type it is 0.
            data.PropType2WatchAd_today_totalTimes[propType] = ads = (0, 0, 0, ads.total);
            SaveData();
        }
        return ads;
    }

    public void AddSummonAdPlayTimes(int propType, int times)
    {
        // Reading through the getter first drops another day's count, so one ad on day 4 then
        // gives (4, now, 1, 10).
        var ads = GetSummonAdPlayTimes(propType);
        data.PropType2WatchAd_today_totalTimes[propType] = (Today, TimeHelper.GetTimeStamp(false), ads.today + times, ads.total + times);
        SaveData();
    }

    public string GetSummonBIString() => Record.ToJson();
}
