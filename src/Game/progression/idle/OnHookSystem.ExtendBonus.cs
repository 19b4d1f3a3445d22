namespace Rubblefoot.Game.Progression;

/// <summary>The extend bonus: a fixed block of idle time, paid for an ad, that comes back after a cool-down.</summary>
public sealed partial class OnHookSystem
{
    public const int AdID = 103;

    /// <summary>The seconds from one collection to the next bonus.</summary>
    public long CDTime_ExtendBonus = 3600;

    /// <summary>The seconds of idle time that one bonus is worth.</summary>
    public long TimeSpace_CalculateExtendBonus = 21600;

    private int _schedulerID = -1;

    /// <summary>Fills the pot when the bonus is due, and otherwise counts down to it.</summary>
    public void CalculateOnHookAward_ExtendBonus()
    {
        long now = Now;
        if (Saved.timeStamp_ExtendBonus_StartTiming == 0)
            Saved.timeStamp_ExtendBonus_StartTiming = now - CDTime_ExtendBonus;

        long left = Saved.timeStamp_ExtendBonus_StartTiming + CDTime_ExtendBonus - now;
        if (left < 0)
        {
            CalculateAward_logic_ExtendBonus();
            return;
        }

        // With nothing left to wait, as for the very first bonus, the timer is endless and counts -1, -2... until it is replaced.
        var scheduler = Scheduler.GetInstance();
        scheduler.Unschedule(_schedulerID);
        _schedulerID = scheduler.Schedule(
            0, 1000, int.CreateSaturating(left), OnTimerCB, null, TimeType.LocalTimeIngorePause, CatchUp.LastFiring);
    }

    /// <summary>Called again and again while a bonus waits, so it must leave a pot alone that holds anything at all.</summary>
    public void CalculateAward_logic_ExtendBonus()
    {
        if (!EnableCollectExtendBonus())
            CalculateAward_logic((int)(TimeSpace_CalculateExtendBonus / 60), isExtendBonus: true);
    }

    public bool EnableCollectExtendBonus() => Saved.propID2Count_ExtendBonus.Count > 0 || Saved.goldCount_ExtendBonus > 0;

    public void CollectAllOnHookAward_ExtendBonus(Vector3 goldAnimationStartPos)
    {
        Pay(Saved.goldCount_ExtendBonus, Saved.propID2Count_ExtendBonus, TimeSpace_CalculateExtendBonus, goldAnimationStartPos);
        Saved.timeStamp_ExtendBonus_StartTiming = Now;
        Saved.goldCount_ExtendBonus = OperationData.Zero;
        Saved.ClearPropAwardData_ExtendBonus();
        CalculateOnHookAward_ExtendBonus();
    }

    /// <summary>Once a bonus is computed, a firing changes nothing but the countdown on show, so missed ones need not fire.</summary>
    private void OnTimerCB(object? userdata, int count)
    {
        if (count <= 0)
            CalculateAward_logic_ExtendBonus();
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_ONHOOK_TIMER, count);
    }
}
