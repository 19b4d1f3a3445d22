/*
 * Keeps the running main task with its kill count, and the statuses and counters of the daily
 * tasks, in one record. Starting a main task resets its progress, tells the listeners and then
 * saves. Daily summon counts arrive through the MSG_ADD_PROPS event, which the constructor
 * subscribes to. Some daily methods save and others only change memory, so check each before
 * relying on it.
 */
namespace Rubblefoot.Game.Data;

/// <summary>Stores the main task chain and the daily tasks. The task system judges them and decides when a day is new.</summary>
public sealed class TaskProxy : SaveProxy<TaskProxy, TaskStorageData>
{
    public const string StorageKey = "player_task";
    public const int DefaultMainTaskID = 1;

    /// <summary>
    /// The key in the daily summon map under which the sum over all prop types is kept.
    /// </summary>
    private const int AllPropTypes = 0;

    public readonly TaskData data = new();

    /// <summary>
    /// Props announced before this proxy is constructed are not counted.
    /// </summary>
    public TaskProxy()
        : base(StorageKey) => GameNotifycation.GetInstance().AddEventListener<int, int>(ENUM_MSG_TYPE.MSG_ADD_PROPS, OnSummonProp);

    public TaskStorageData TaskStorageData => Record;

    public (int Year, int Month, int Day) DateOfDailyTask
    {
        get => Record.dateOfDailyTask;
        set => SaveIfChanged(ref Record.dateOfDailyTask, value);
    }

    protected override TaskStorageData Record { get => data.storageData; set => data.storageData = value; }

    /// <summary>Starts a main task.</summary>
    public void ModifyStorageData_TaskID(int taskID)
    {
        if (taskID <= 0)
            return;

        // The record is changed before the events go out, so a listener that reads it finds the
        // new task with no kills.
        Record.mainTaskStatus = TaskStatusEnum.Processing;
        Record.numberOfEnemiesDefeated = 0;
        Record.mainTaskID = taskID;

        var bus = GameNotifycation.GetInstance();
        bus.Notify(ENUM_MSG_TYPE.MSG_MAIN_TASK_ENTER, taskID);
        bus.Notify(ENUM_MSG_TYPE.MSG_SYSTEM_EVENT, SystemConditionType.TASK_START, new SMValue { value1 = taskID });
        bus.Notify(ENUM_MSG_TYPE.MSG_TUTORIAL_TRIGGER, Trigger.MISSION_START, taskID, 0);
        // Comes last, so changes that listeners make to the record are stored too.
        SaveData();
    }

    public void ModifyStorageData_AddCount_DefeatedEnemies(int number)
    {
        if (number > 0)
            SetAndSave(ref Record.numberOfEnemiesDefeated, Record.numberOfEnemiesDefeated + number);
    }

    public void ModifyStorageData_TaskStatus(TaskStatusEnum status) => SaveIfChanged(ref Record.mainTaskStatus, status);

    /// <summary>
    /// Adds an unknown task as Processing, without saving.
    /// </summary>
    public TaskStatusEnum GetDailyTaskStatus(int dailyTaskID) => Record.dailyTaskID2Status.GetOrAdd(dailyTaskID, TaskStatusEnum.Processing);

    public void SetDailyTaskStatus(int dailyTaskID, TaskStatusEnum status, bool save)
    {
        // A task without an entry counts as changed, whatever the status.
        bool changed = !Record.dailyTaskID2Status.TryGetValue(dailyTaskID, out var before) || before != status;
        Record.dailyTaskID2Status[dailyTaskID] = status;
        // After a call with save false, repeating the same status with save true writes nothing,
        // since it is no longer a change.
        SaveIf(changed && save);
        if (status is TaskStatusEnum.Completed or TaskStatusEnum.Collected)
            BIEventHelper.SendTaskEveryDay(dailyTaskID, status);
    }

    public void AddEnemyDefeatNumber_Daily(int number)
    {
        // A negative number counts as 0, so the counter never goes down here.
        Record.numberOfEnemiesDefeated_Daily += Math.Max(number, 0);
        SaveData();
    }

    public void AddCompleteLevelNumber_Daily(int levelType, int number)
    {
        Record.levelType2CompleteTimes_Daily.Increase(levelType, number);
        SaveData();
    }

    public int GetCompleteLevelNumber_Daily(int levelType) => Record.levelType2CompleteTimes_Daily.GetValueOrDefault(levelType);

    public void AddSummonTimes_Daily(int propType, int times)
    {
        if (times <= 0)
            return;
        // Three props of type 2 and then five of type 4 leave 8 under 0, 3 under 2 and 5 under 4.
        Record.numberOfSummonTimes_Daily.Increase(AllPropTypes, times);
        Record.numberOfSummonTimes_Daily.Increase(propType, times);
    }

    /// <summary>Every prop gained today, whatever its type or source: the daily summon task counts them all.</summary>
    public int GetSummonTimes_Daily(int propType) => Record.numberOfSummonTimes_Daily.GetValueOrDefault(AllPropTypes);

    /// <summary>Stored with the props, or a sudden end would keep a summon and lose what it did for the daily task.</summary>
    public void OnSummonProp(int propType, int times)
    {
        AddSummonTimes_Daily(propType, times);
        SaveData();
    }

    /// <summary>
    /// Does not save; the caller or a later change has to.
    /// </summary>
    public void AddCompleteDailyTaskNumber_Daily(int number) => Record.numberOfCompleteDailyTask_Daily += Math.Max(number, 0);

    /// <summary>Clears the day's counters and leaves the statuses.</summary>
    public void ClearDailyTaskStorageData()
    {
        // The main task's kill count is a separate field and stays. Nothing is saved here.
        Record.numberOfEnemiesDefeated_Daily = 0;
        Record.numberOfCompleteDailyTask_Daily = 0;
        Record.levelType2CompleteTimes_Daily.Clear();
        Record.numberOfSummonTimes_Daily.Clear();
    }

    protected override void StartAfresh() => Record = new() { mainTaskID = DefaultMainTaskID };
}
