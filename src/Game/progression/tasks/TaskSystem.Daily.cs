using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;

namespace Rubblefoot.Game.Progression;

// The daily tasks, which start over at local midnight.
public sealed partial class TaskSystem
{
    /// <summary>The countdown's last firing comes up to this early, and must fall on the new date.</summary>
    private static readonly TimeSpan ResetTimeOfDay = TimeSpan.FromSeconds(2);

    private int m_completedDailyTaskCount;
    private int m_schedulerID;

    public string GetDailyTaskDesc(int dailyTaskID) => Describe(dailyTaskID, TaskModuleEnum.DailyTask);

    public float GetDailyTaskProgress(int dailyTaskID) =>
        Strategy(dailyTaskID, TaskModuleEnum.DailyTask)?.GetProgress(dailyTaskID, TaskModuleEnum.DailyTask) ?? 0;

    /// <summary>Tests the goal alone: the screen offers collection by the task's status.</summary>
    public void CollectDailyTaskAward(int dailyTaskID, Vector3 startPosition)
    {
        if (!CheckTaskIsComplete_logic(dailyTaskID, TaskModuleEnum.DailyTask))
            return;
        m_taskAwardSender.SendTaskAward(dailyTaskID, startPosition, TaskModuleEnum.DailyTask);
        Saved.SetDailyTaskStatus(dailyTaskID, TaskStatusEnum.Collected, save: true);
        Bus.Notify(MSG_DAILY_TASK_REFRESH, dailyTaskID);
        SoundManager.GetInstance().PlayOneshotSound(TaskCompleteAudioAsset);
    }

    private void CheckAllDailyTaskIsComplete()
    {
        m_completedDailyTaskCount = 0;
        bool anyCommon = false, anyAd = false;
        foreach (var (id, task) in data.m_dailyTaskTableDatas)
        {
            CheckDailyTaskIsComplete(id);
            if (Saved.GetDailyTaskStatus(id) != TaskStatusEnum.Completed)
                continue;
            m_completedDailyTaskCount++;
            anyCommon |= task.taskPickUpType == TaskPickUpType.Common;
            anyAd |= task.taskPickUpType == TaskPickUpType.Ad;
        }
        var mark = anyAd && !anyCommon ? RedpointNode.ePointType.VideoIcon : RedpointNode.ePointType.Redpoint;
        Bus.Notify(MSG_DAILY_TASK_ENTRY_REFRESH, m_completedDailyTaskCount, mark);
    }

    private void CheckDailyTaskIsComplete(int id)
    {
        if (Saved.GetDailyTaskStatus(id) != TaskStatusEnum.Processing || !CheckTaskIsComplete_logic(id, TaskModuleEnum.DailyTask))
            return;

        // Counted first, so that the status's save holds both and a crash cannot put the last task of the day out of reach.
        Saved.AddCompleteDailyTaskNumber_Daily(1);
        Saved.SetDailyTaskStatus(id, TaskStatusEnum.Completed, save: true);
        Bus.Notify(MSG_DAILY_TASK_COMPLETE, id);
    }

    private void CheckIsNewDay()
    {
        var today = LocalDate.Today;
        if (Saved.DateOfDailyTask == today)
            return;
        Saved.ClearDailyTaskStorageData();
        Saved.DateOfDailyTask = today;
        foreach (int id in data.m_dailyTaskTableDatas.Keys)
        {
            Saved.SetDailyTaskStatus(id, TaskStatusEnum.Processing, save: false);
            Bus.Notify(MSG_DAILY_TASK_REFRESH, id);
        }
        Saved.SaveData();
    }

    private void StartDailyTaskTimer()
    {
        var timers = Scheduler.GetInstance();
        timers.Unschedule(m_schedulerID);
        m_schedulerID = timers.Schedule(0, 1000, SecondsToReset(), OnScheduler, null, TimeType.LocalTimeIngorePause, CatchUp.LastFiring);
    }

    /// <summary>The whole seconds to the next reset, never fewer than two, as a count of 0 or less would never end.</summary>
    private static int SecondsToReset()
    {
        var (localNow, utcNow) = (Time.LocalNow, Time.UtcNow);

        // Through the zone, as a day on which the clocks change is not 24 hours long.
        var reset = DateTime.SpecifyKind(localNow.Date.AddDays(1) + ResetTimeOfDay, DateTimeKind.Unspecified);
        var left = new DateTimeOffset(reset, Time.LocalZone.GetUtcOffset(reset)) - utcNow;

        // A zone whose clock jumps over tomorrow's start puts that moment behind us. On today's offset the reset comes as the clock
        // jumps, and so on the new date.
        if (left <= ResetTimeOfDay)
            left = reset - localNow;
        return (int)left.TotalSeconds;
    }

    /// <summary>Until the last, a firing only announces the time left, so missed ones need not fire.</summary>
    private void OnScheduler(object? userdata, int count)
    {
        Bus.Notify(MSG_DAILY_TASK_TIMER, count);
        if (count != 0)
            return;
        CheckIsNewDay();
        StartDailyTaskTimer();
    }
}
