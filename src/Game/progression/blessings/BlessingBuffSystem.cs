/*
 * Turns stored collection stamps and levels into attribute bonuses that run for a limited time.
 * Init reads the duration and the table, builds the bonuses and resumes the countdowns of
 * blessings that still run. CollectBuff adds experience, stamps the time, starts a countdown and
 * rebuilds the bonuses, and OnTimer rebuilds them again when its count reaches zero. No flag says
 * that a blessing is active: Status works it out from the stamp in BlessingBuffProxy, and both the
 * rebuild and the timers go by its answer.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>Three timed bonuses. Each is free the first time and costs an ad afterwards, and grows stronger with use.</summary>
public sealed class BlessingBuffSystem() : BonusSystem(SystemType_AttributeRelated.BlessingBuffSystem)
{
    public const int AdID_1 = 401;
    public const int AdID_2 = 402;
    public const int AdID_3 = 403;
    public const int AllTypes = -1;

    private const int ExpConfigID = 3;
    private const int DurationConfigID = 6;

    private static readonly PerRun<long> duration = new(() => 1200);

    public readonly BlessingBuffTableDatas tableDatas = new();

    /// <summary>
    /// Holds the scheduler id of each type's latest countdown, so that StartTimer can cancel it
    /// before it starts another for the same type.
    /// </summary>
    private readonly Dictionary<int, int> buffType2SchdulerID = [];

    /// <summary>How long a blessing lasts, in seconds.</summary>
    public static long BlessingBuffCD => duration.Value;

    private static BlessingBuffProxy Saved => BlessingBuffProxy.GetInstance();

    private static long Now => TimeHelper.GetTimeStamp(false);

    public void Init()
    {
        // The duration and the table come first, because the bonuses and the countdowns below are
        // both worked out from them.
        duration.Value = TableRow.BaseConfig(DurationConfigID).Long("Parameter1", BlessingBuffCD);
        tableDatas.Init();
        InitParameters();
        StartTimer(AllTypes);
    }

    public override void InitParameters()
    {
        // Marks of all levels are declared, not just those of the levels now active.
        foreach (var (mark, _) in tableDatas.tableDatasDic.Values.SelectMany(row => row.markAndValues))
            Declare(mark);
        ReCalculateBuffParameters(notify: false);
    }

    /// <param name="blessingBuffType">One type, or <see cref="AllTypes"/>.</param>
    public Dictionary<int, (bool active, long secondsLeft)> GetBlessingBuffStatus(int blessingBuffType) =>
        tableDatas.buffType2IDs.Keys
            .Where(type => blessingBuffType == AllTypes || type == blessingBuffType)
            .ToDictionary(type => type, Status);

    public bool EnbaleCollectBuff(int blessingBuffType)
    {
        // A stamp of 0 or less means never collected. With a duration of 1200, a blessing
        // collected at 1000 can be collected again from 2200, the same second in which Status
        // stops calling it active.
        long collected = Saved.GetBlessingBuffLevel_Timer(blessingBuffType).timer;
        return collected <= 0 || Now >= collected + BlessingBuffCD;
    }

    /// <summary>The screen has already played the ad, where one is due.</summary>
    public bool CollectBuff(int blessingBuffType)
    {
        if (!EnbaleCollectBuff(blessingBuffType))
            return false;

        // The order matters: the timer and the bonuses both read the new stamp through Status, and
        // the bonuses also read the new level.
        UpgradeBlessBuff(blessingBuffType);
        Saved.SetBlessingBuffTimer(blessingBuffType, Now);
        StartTimer(blessingBuffType);
        ReCalculateBuffParameters(notify: true);
        BIEventHelper.SendBlessingStatusMsg(GetBlessingBuffStatus(AllTypes));
        return true;
    }

    /// <summary>
    /// Holds only until the first experience is stored, so ask before CollectBuff, which adds it.
    /// </summary>
    public bool IsFreeCollect(int blessingBuffType) => Saved.GetBlessingBuffLevel_Timer(blessingBuffType) is { level: 1, exp: 0 };

    public int GetAdID(int blessingBuffType) => blessingBuffType switch { 1 => AdID_1, 2 => AdID_2, 3 => AdID_3, _ => -1 };

    /// <summary>
    /// A type without rows has a maximum of -1, so it counts as being at its maximum and gains no
    /// experience.
    /// </summary>
    public bool IsHitMaxLevel(int blessingBuffType) =>
        Saved.GetBlessingBuffLevel_Timer(blessingBuffType).level >= tableDatas.GetMaxLevel(blessingBuffType);

    public BlessingBuffTableData? GetTableData_CurrentLevel(int blessingBuffType) =>
        tableDatas.GetTableData(blessingBuffType, Saved.GetBlessingBuffLevel_Timer(blessingBuffType).level);

    private static (bool active, long secondsLeft) Status(int type)
    {
        long collected = Saved.GetBlessingBuffLevel_Timer(type).timer;
        long left = collected + BlessingBuffCD - Now;
        // The upper bound rules out a stamp that lies in the future, as after the clock was set
        // back: collected at 1000 and read at 900, 1300 of 1200 seconds would be left, which
        // counts as inactive.
        return collected > 0 && left > 0 && left <= BlessingBuffCD ? (true, left) : (false, 0);
    }

    /// <summary>The countdown stands still while the application is paused, and the bonus lasts until the countdown ends.</summary>
    private void StartTimer(int blessingBuffType)
    {
        var scheduler = Scheduler.GetInstance();
        foreach (var (type, (active, secondsLeft)) in GetBlessingBuffStatus(blessingBuffType))
        {
            if (buffType2SchdulerID.Remove(type, out int running))
                scheduler.Unschedule(running);
            if (active)
                buffType2SchdulerID[type] =
                    scheduler.Schedule(0, 1000, (int)secondsLeft + 1, OnTimer, type, TimeType.LocalTimeConsiderPause);
        }
    }

    private void OnTimer(object? data, int count)
    {
        // Bonuses are rebuilt before the message goes out, so listeners that read them on count 0
        // find the new values. The data is the blessing type that StartTimer passed in.
        if (count == 0)
            ReCalculateBuffParameters(notify: true);
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_BLESSING_BUFF_TIMER, (int)data!, count);
    }

    private bool UpgradeBlessBuff(int blessingBuffType)
    {
        if (IsHitMaxLevel(blessingBuffType))
            return false;

        Saved.IncreaseBlessingBuffExp(blessingBuffType, TableRow.BaseConfig(ExpConfigID).Int("Parameter1"));
        var (oldLevel, _, exp) = Saved.GetBlessingBuffLevel_Timer(blessingBuffType);
        int level = oldLevel;
        // One gain can cross several levels. If levels 1 and 2 need 10 and 20, then 35 experience
        // at level 1 leaves 25 at level 2 and 5 at level 3. A missing row ends the climb.
        for (; level < tableDatas.GetMaxLevel(blessingBuffType); level++)
        {
            if (tableDatas.GetTableData(blessingBuffType, level) is not { } row || exp < row.exp_upgrade)
                break;
            exp -= row.exp_upgrade;
        }

        if (level > oldLevel)
        {
            // Stores the remainder along with the level. Without a rise nothing is written here,
            // as the increased experience is already stored.
            Saved.SetBlessingBuffLevel(blessingBuffType, level, exp);
            GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_BLESSING_UP_GRADE, blessingBuffType, level);
        }
        return true;
    }

    private void ReCalculateBuffParameters(bool notify)
    {
        // The bonuses are built up from nothing, so a blessing that has run out drops away simply
        // by not being added again.
        ClearBonuses();
        foreach (int type in tableDatas.buffType2IDs.Keys.Where(type => Status(type).active))
            OnIncreasedBuffLevel(type);
        if (notify)
            ReportAll();
    }

    /// <summary>Adds the bonuses of a blessing at its stored level.</summary>
    private void OnIncreasedBuffLevel(int blessingBuffType)
    {
        // A stored level without a row adds nothing.
        foreach (var (mark, value) in GetTableData_CurrentLevel(blessingBuffType)?.markAndValues ?? [])
            AddBonus(mark, value);
    }
}
