namespace Rubblefoot.Game.Progression;

/// <summary>
/// The lucky wheel's rules: a few turns each local day, the first free, the others for an ad and followed by a cool-down. The screen
/// pays the prize.
/// </summary>
public sealed class RouletteSystem : SingletonObject<RouletteSystem>, IChangeUser
{
    public const int AdID = 102;

    private static readonly PerRun<int> maxTurnTimesInOneDay = new(() => 5);
    private static readonly PerRun<int> cdTimeForTurn = new(() => 300);

    public readonly RouletteTableDatas tableDatas = new();

    private int m_schedulerID1; // the running rotation
    private int m_schedulerID2; // the cool-down's countdown

    public RouletteSystem() => tableDatas.Init();

    public static ref int MaxTurnTimesInOneDay => ref maxTurnTimesInOneDay.Value;

    /// <summary>In seconds, from the end of a paid turn's rotation.</summary>
    public static ref int CDTimeForTurn => ref cdTimeForTurn.Value;

    private static RouletteProxy Saved => RouletteProxy.GetInstance();
    private static Scheduler Timers => Scheduler.GetInstance();
    private static long Now => TimeHelper.GetTimeStamp(toMilliseconds: false);

    public void Init()
    {
        MaxTurnTimesInOneDay = TableRow.BaseConfig(8).Int("Parameter1", MaxTurnTimesInOneDay);
        CDTimeForTurn = TableRow.BaseConfig(7).Int("Parameter1", CDTimeForTurn);
        HandleStorageData();
        StartCD_OnInit();
    }

    public int GetRemainingCount()
    {
        HandleStorageData();
        int result = Math.Max(MaxTurnTimesInOneDay - Saved.GetNumberOfTurnsInToday, 0);
        Logger.Log(Logger.StrFormat("@RouletteSystem GetRemainingCount() _result = {0}", result));
        return result;
    }

    public bool InCDing()
    {
        bool turnsLeft = GetRemainingCount() > 0;
        long offset = turnsLeft ? Now - Saved.TimeStampOfLastTurn : 0;
        bool result = turnsLeft && offset < CDTimeForTurn;
        Logger.Log(Logger.StrFormat("@RouletteSystem InCDing() _result = {0}, _timeOffset = {1}", result, offset));
        return result;
    }

    public bool IsFreeReolette()
    {
        HandleStorageData();
        return Saved.GetNumberOfTurnsInToday == 0;
    }

    public bool EnableTurn()
    {
        bool due = GetRemainingCount() > 0 && !InCDing();
        bool free = due && IsFreeReolette();
        bool result = free || (due && AdSystem.GetInstance().AdIsReady(AdID));
        Logger.Log(Logger.StrFormat("@RouletteSystem EnableTurn() _result = {0}, _isFreeRoulette = {1}", result, free));
        return result;
    }

    /// <param name="rotationTime">How long the screen spins the wheel, in seconds.</param>
    /// <returns>The index of the prize.</returns>
    public int TurnRoulette(float rotationTime)
    {
        bool free = IsFreeReolette();
        int index = tableDatas.GetRandomIndex();
        Timers.Unschedule(m_schedulerID1);
        m_schedulerID1 = Timers.Schedule((long)(rotationTime * 1000), OnRouletteRotateEnd, null, TimeType.LocalTimeIngorePause);

        Saved.AddTurnTimes(1, save: false);
        Saved.TimeStampOfLastTurn = free ? 0 : Now + (long)rotationTime;
        Saved.DateOfLastTurn = LocalDate.Today;
        return index;
    }

    public void ChangeUser()
    {
    }

    /// <summary>The daily reset. The stored date only moves with a turn, so this runs again and again and must then do nothing.</summary>
    private void HandleStorageData()
    {
        if (Saved.DateOfLastTurn == LocalDate.Today)
            return;
        if (Saved.GetNumberOfTurnsInToday != 0 || Saved.TimeStampOfLastTurn != 0)
        {
            Saved.ClearTurnTimesOfToday(save: false);
            Saved.TimeStampOfLastTurn = 0;
        }
        if (m_schedulerID2 > 0)
            EndCountdown();
    }

    private void StartCD_OnInit()
    {
        if (InCDing())
            StartCountdown(delay: 0, seconds: (int)(Saved.TimeStampOfLastTurn + CDTimeForTurn - Now));
    }

    private void OnRouletteRotateEnd(object? userdata)
    {
        if (GetRemainingCount() > 0 && Saved.GetNumberOfTurnsInToday > 1)
            StartCountdown(delay: 200, CDTimeForTurn);
        else
            EndCountdown();
    }

    private void OnRouletteCDFunc(object? userdata, int count)
    {
        // Midnight may end the countdown while its timer is still making up for missed firings.
        HandleStorageData();
        if (m_schedulerID2 == 0)
            return;
        if (count > 0)
            GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_Roulette_TIMER, count);
        else
            EndCountdown();
    }

    private void StartCountdown(long delay, int seconds)
    {
        Timers.Unschedule(m_schedulerID2);
        m_schedulerID2 = Timers.Schedule(delay, 1000, seconds + 1, OnRouletteCDFunc, null, TimeType.LocalTimeIngorePause);
    }

    private void EndCountdown()
    {
        // Forgotten before the message, whose listeners ask EnableTurn and so come back to the daily reset.
        Timers.Unschedule(m_schedulerID2);
        m_schedulerID2 = 0;
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_Roulette_TIMER, 0);
    }
}
