/*
 * Works out from the saved ad record and the table's terms whether an ad summon is open and how
 * many props it draws. The timers only announce the countdown; VideoSummonIsInteractable compares
 * the saved stamp with the clock on each call.
 */
namespace Rubblefoot.Game.Progression;

// Summons that an ad pays for: a few each played day, with a cool-down between them.
public sealed partial class SummonSystem
{
    private readonly Dictionary<int, int> propType_SchedulerID = [];

    /// <summary>How many props the next ad summon draws.</summary>
    public int GetSummonAdTimes(int propType) => AdDraws(propType, adsAhead: 0);

    /// <summary>How many props the one after it draws.</summary>
    public int GetNextSummonAdTimes(int propType) => AdDraws(propType, adsAhead: 1);

    public int GetMaxSummonAdTimes(int propType) => AdTerms(propType)?.summonTimes_max ?? 0;

    /// <param name="desc">What is left of today's allowance, as "2/3".</param>
    public bool ReachUpperlimit_SummonAd(int propType, out string desc)
    {
        desc = "";
        // A type without ad terms counts as used up and leaves the text empty.
        if (AdTerms(propType) is not { } terms)
            return true;
        int left = Math.Max(terms.maxTimes_perday - Saved.GetSummonAdPlayTimes(propType).today, 0);
        desc = $"{left}/{terms.maxTimes_perday}";
        return left == 0;
    }

    /// <param name="timeOffset">The seconds left, or -1.</param>
    public bool SummonAdInCD(int propType, out long timeOffset)
    {
        timeOffset = -1;
        long stamp = Saved.GetSummonAdPlayTimes(propType).stamp;
        // A stamp of 0 means that no cool-down is pending.
        if (stamp == 0)
            return false;
        // Without terms a stamped type stays blocked, but with -1 as there is no time to count
        // down.
        if (AdTerms(propType) is not { } terms)
            return true;
        // With a stamp of 1000 and a countdown of 300, 200 seconds are left at 1100 and none from
        // 1300 on.
        long left = stamp + terms.countdown - TimeHelper.GetTimeStamp(toMilliseconds: false);
        if (left > 0)
            timeOffset = left;
        return left > 0;
    }

    public bool VideoSummonIsInteractable(int propType) => !ReachUpperlimit_SummonAd(propType, out _) && !SummonAdInCD(propType, out _);

    public void StartAdCountdown()
    {
        for (int propType = GameConstants.PROP_TYPE_MIN; propType <= GameConstants.PROP_TYPE_MAX; propType++)
        {
            // A type with no ads left today gets no countdown, as waiting would not open it.
            if (!ReachUpperlimit_SummonAd(propType, out _))
                StartAdCountdown_logic(propType);
        }
    }

    public void StartAdCountdown_logic(int propType)
    {
        if (!SummonAdInCD(propType, out long seconds))
            return;
        var timers = Scheduler.GetInstance();
        // Drops the type's earlier timer, so that two do not announce the same cool-down.
        timers.Unschedule(propType_SchedulerID.GetValueOrDefault(propType));
        if (seconds <= 0)
            return;
        // Fires once more than there are seconds: 5 seconds left make 6 firings, a second apart.
        propType_SchedulerID[propType] =
            timers.Schedule(200, 1000, (int)seconds + 1, OnSchedulerCallback, propType, TimeType.LocalTimeIngorePause);
    }

    private static void OnSchedulerCallback(object? userdata, int count) =>
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_SUMMON_AD_CD, (int)userdata!, count);

    private SummonAdTableData? AdTerms(int propType) => tableDatas.PropType2SummonADTableDataDic.GetValueOrDefault(propType);

    private int AdDraws(int propType, int adsAhead)
    {
        if (AdTerms(propType) is not { } terms)
            return 0;
        // Grows with the total of ads played, not today's. With an initial 10, an increase of 2
        // and a maximum of 15, one ad played gives 12 and four give 15 instead of 18.
        int gained = (Saved.GetSummonAdPlayTimes(propType).total + adsAhead) * terms.summonTimes_increase;
        return Math.Min(terms.summonTimes_initial + Math.Max(gained, 0), terms.summonTimes_max);
    }
}
