/*
 * Runs the main chain and the daily tasks over progress kept in TaskProxy. Init reads the tables,
 * repairs the saved position, subscribes to level and death events and starts the daily timer;
 * until it has finished, Update does nothing. Twice a second at most, Update moves finished tasks
 * from Processing to Completed, and collecting pays them and marks them Collected. What counts as
 * finished is decided by one strategy per task type, which main and daily tasks share. The event
 * handlers feed the counts that some of these strategies read.
 */
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;

namespace Rubblefoot.Game.Progression;

/// <summary>Judges the chain of main tasks and the daily tasks, pays them, and counts the kills and wins that they ask for.</summary>
public sealed partial class TaskSystem : SingletonObject<TaskSystem>, IChangeUser
{
    public const string TaskCompleteAudioAsset = "completetask";

    private const float SecondsBetweenChecks = 0.5f;

    public readonly TaskSystemData data = new();

    private readonly TaskAwardSender m_taskAwardSender = new();
    /// <summary>
    /// The strategies hold no state, so one instance serves every task of its type. A type without
    /// an entry here is never complete and has an empty description, so a new TaskTypeEnum value
    /// needs its line.
    /// </summary>
    private readonly Dictionary<TaskTypeEnum, ITaskCheckFunctionStrategy> m_taskFunctionStrategyDic = new()
    {
        [TaskTypeEnum.IntensifyAttribute] = new TaskFunction_IntensifyAttribute(),
        [TaskTypeEnum.ChallengeSpecifiedLevel] = new TaskFunction_ChallengeSpecifiedLevel(),
        [TaskTypeEnum.PassSpecifiedLevel] = new TaskFunction_PassSpecifiedLevel(),
        [TaskTypeEnum.TheNumberOfEnemiesDefeated] = new TaskFunction_TheNumberOfEnemiesDefeated(),
        [TaskTypeEnum.TotleTimesOfSummonEquip] = new TaskFunction_TotleTimesOfSummonEquip(),
        [TaskTypeEnum.TotleTimesOfSummonSkill] = new TaskFunction_TotleTimesOfSummonSkill(),
        [TaskTypeEnum.TotleTimesOfSummonPartner] = new TaskFunction_TotleTimesOfSummonPartner(),
        [TaskTypeEnum.TheTimesOfCompleteLevelOfSpecifiedType] = new TaskFunction_TheTimesOfCompleteLevelOfSpecifiedType(),
        [TaskTypeEnum.TheTimesOfSummonAnyProp] = new TaskFunction_TheTimesOfSummonAnyProp(),
        [TaskTypeEnum.TheNumberOfCompleteDailyTask] = new TaskFunction_TheNumberOfCompleteDailyTask(),
    };

    private bool m_alreadyInit;
    private bool m_alreadyCheckRollNext;
    private float m_timer;

    /// <summary>Where a main task's award starts its flight, in the world. The task bar sets it.</summary>
    public Vector3 MianTaskAwardFlyingStarPosition { get; set; }

    /// <summary>
    /// Read from the save at each use, so the value changes as soon as the chain moves on. Code
    /// that needs the old id must take a copy first.
    /// </summary>
    public int CurrentTaskID => Saved.TaskStorageData.mainTaskID;
    public TaskStatusEnum CurrentTaskStatus => Saved.TaskStorageData.mainTaskStatus;

    private static TaskProxy Saved => TaskProxy.GetInstance();
    private static GameNotifycation Bus => GameNotifycation.GetInstance();

    public void Init()
    {
        if (m_alreadyInit)
            return;
        data.ReadTable();
        // Needs the table just read, and comes before the listeners, which look up the current
        // task.
        ReplaceUnknownTask();
        Bus.AddEventListener<int, int, int>(MSG_LEVEL_JUDGE, OnLevelDone);
        Bus.AddEventListener<int>(MSG_SPRITE_ENTER_DYING, OnEnemyDying_Task);
        // Catches a date that changed while the game was not running; the timer started next
        // handles a midnight passed during play.
        CheckIsNewDay();
        StartDailyTaskTimer();
        // Set last, so an Init that throws leaves Update switched off.
        m_alreadyInit = true;
    }

    public void Update(float deltaTime)
    {
        // Time is not gathered before Init is done. The timer restarts from 0 and drops the
        // excess: 0.49 s plus a frame of 0.03 s triggers a check, and the next one is again at
        // least 0.5 s away.
        if (!m_alreadyInit || (m_timer += deltaTime) < SecondsBetweenChecks)
            return;
        m_timer = 0;
        CheckTaskIsComplete();
        CheckNeedRoolNext();
        CheckAllDailyTaskIsComplete();
    }

    /// <summary>
    /// A task id has meaning only together with its module, as the two tables number their rows
    /// separately. An unknown id gives null.
    /// </summary>
    public TaskTableData? GetTaskTableData(int taskID, TaskModuleEnum module) =>
        module == TaskModuleEnum.DailyTask ? data.GetDailyTaskTableData(taskID) : data.GetTaskTableData(taskID);

    public TaskTableData? GetCurrentTaskTableData() => data.GetTaskTableData(CurrentTaskID);

    public string GetCurrentTaskDesc() => Describe(CurrentTaskID, TaskModuleEnum.MainTask);

    /// <summary>
    /// Judges the goal afresh and ignores the saved status. An unknown task or a type without a
    /// strategy counts as not complete.
    /// </summary>
    public bool CheckTaskIsComplete_logic(int taskID, TaskModuleEnum module) => Strategy(taskID, module)?.Check(taskID, module) ?? false;

    /// <summary>Pays the current task and starts the next. The last task stays, as collected.</summary>
    public bool CollectMainTaskAward()
    {
        if (!CheckTaskIsComplete_logic(CurrentTaskID, TaskModuleEnum.MainTask))
            return false;

        // A tap can beat the periodic check, and what waits for this task's completion, an unlock or a lesson, must still hear of it.
        if (CurrentTaskStatus == TaskStatusEnum.Processing)
            Complete(CurrentTaskID);

        // The award is looked up by CurrentTaskID, so paying and marking must both come before
        // RollNextTask replaces that id. The notification after it reads id and status anew.
        m_taskAwardSender.SendTaskAward(CurrentTaskID, MianTaskAwardFlyingStarPosition, TaskModuleEnum.MainTask);
        Saved.ModifyStorageData_TaskStatus(TaskStatusEnum.Collected);
        RollNextTask();
        Bus.Notify(MSG_MAIN_TASK_NOTIFY_REFRESH, CurrentTaskID, CurrentTaskStatus);
        SoundManager.GetInstance().PlayOneshotSound(TaskCompleteAudioAsset);
        return true;
    }

    public void ChangeUser()
    {
    }

    private ITaskCheckFunctionStrategy? Strategy(int taskID, TaskModuleEnum module) =>
        GetTaskTableData(taskID, module) is { } task ? m_taskFunctionStrategyDic.GetValueOrDefault(task.taskType) : null;

    private string Describe(int taskID, TaskModuleEnum module) => Strategy(taskID, module)?.GetDesc(taskID, module) ?? "";

    /// <summary>A save may be on a task that the table has since lost.</summary>
    private void ReplaceUnknownTask()
    {
        var ids = data.m_taskTableDatas.Keys;
        // An empty table leaves the save alone; Last() below would throw on it.
        if (ids.Count == 0 || ids.Contains(CurrentTaskID))
            return;
        // The next larger id, or else the last one. With tasks 1, 2 and 5, a saved 3 goes on at 5,
        // and so does a saved 9. The log line comes before the change because it reads the old id
        // from the save.
        int replacement = ids.FirstOrDefault(id => id > CurrentTaskID, ids.Last());
        Log.Error($"The saved main task {CurrentTaskID} does not exist; going on with task {replacement}.");
        Saved.ModifyStorageData_TaskID(replacement);
    }

    private void CheckTaskIsComplete()
    {
        int taskID = CurrentTaskID;
        if (CurrentTaskStatus == TaskStatusEnum.Processing && CheckTaskIsComplete_logic(taskID, TaskModuleEnum.MainTask))
            Complete(taskID);
    }

    private static void Complete(int taskID)
    {
        // Saved before anyone is told, so a listener that asks for CurrentTaskStatus finds
        // Completed. The id is passed in rather than read again, so all four messages name the
        // same task even if a listener moves the chain on.
        Saved.ModifyStorageData_TaskStatus(TaskStatusEnum.Completed);
        Bus.Notify(MSG_MAIN_TASK_COMPLETE, taskID);
        Bus.Notify(MSG_SYSTEM_EVENT, SystemConditionType.TASK_COMPLETE, new SMValue { value1 = taskID });
        Bus.Notify(MSG_TUTORIAL_TRIGGER, Trigger.MISSION_COMPLETE, taskID, 0);
        Bus.Notify(MSG_TUTORIAL_TRIGGER, Trigger.MISSION_COMPLETE_SOFT, taskID, 0);
    }

    /// <summary>The chain may have grown since the player collected its last task.</summary>
    private void CheckNeedRoolNext()
    {
        if (m_alreadyCheckRollNext || CurrentTaskStatus != TaskStatusEnum.Collected)
            return;
        if (RollNextTask())
            Bus.Notify(MSG_MAIN_TASK_NOTIFY_REFRESH, CurrentTaskID, CurrentTaskStatus);
        // Set after the first attempt, whatever came of it, so later passes return at once instead
        // of searching the chain twice a second.
        m_alreadyCheckRollNext = true;
    }

    private bool RollNextTask()
    {
        if (!data.GetNextTaskID(CurrentTaskID, out int next))
            return false;
        Saved.ModifyStorageData_TaskID(next);
        return true;
    }

    private void OnEnemyDying_Task(int spriteID)
    {
        // A missing helper or sprite gives null, which fails the type test below just like a
        // sprite of another type.
        int? type = GameServer.GetInstance().SpriteHelper?.GetSprite(spriteID)?.SpriteType;
        if (type is not (GameConstants.SPRITE_TYPE_BIOLOGY_ENEMY_NOMAL or GameConstants.SPRITE_TYPE_BIOLOGY_PLANE))
            return;
        // Main-task kills count only while such a task is being worked on, so earlier kills do not
        // carry over to it. The daily count below takes every kill that passed the type test.
        bool countsKills = GetCurrentTaskTableData()?.taskType == TaskTypeEnum.TheNumberOfEnemiesDefeated;
        if (countsKills && CurrentTaskStatus == TaskStatusEnum.Processing)
            Saved.ModifyStorageData_AddCount_DefeatedEnemies(1);
        Saved.AddEnemyDefeatNumber_Daily(1);
    }

    private static void OnLevelDone(int levelID, int judge, int reason)
    {
        // Only a win in a level that the table knows is counted, under the level's type, which
        // daily goals ask for.
        if (judge == GameConstants.LEVEL_ARE_JUDGE_SUCCESS && LevelTableDataCenter.GetInstance().GetLevelTableData(levelID) is { } level)
            Saved.AddCompleteLevelNumber_Daily(level.levelType, 1);
    }
}
