namespace Rubblefoot.Game.Progression;

/// <summary>One slot of an unlock expression. Once reached it stays so until the game closes; it is never saved.</summary>
public class SystemCondition(SystemConditionType type)
{
    public bool IsReach { get; private set; }
    public SystemConditionType Type { get; } = type;

    /// <summary>Called at login, for a condition that could tell from the save alone that it is reached.</summary>
    public virtual void Check()
    {
    }

    /// <returns>True when this very event reaches the slot.</returns>
    public virtual bool OnMsg(SystemConditionType type, SMValue value) => false;

    /// <summary>
    /// Whether the main chain, standing at this task, must have reached the slot at some time. The chain goes through the task ids in
    /// ascending order.
    /// </summary>
    /// <param name="mainTaskDone">The task's goal has been met.</param>
    public virtual bool IsPassedBy(int mainTaskID, bool mainTaskDone) => false;

    protected bool ReachBy(SystemConditionType type, SMValue value, int awaitedId)
    {
        if (IsReach || type != Type || value.value1 != awaitedId)
            return false;
        IsReach = true;
        return true;
    }
}

/// <summary>Waits for a level to be won.</summary>
public sealed class LevelComplete(int levelId) : SystemCondition(SystemConditionType.LEVEL_COMPLETE)
{
    public int LevelId0 { get; } = levelId;
    public int LevelId1 { get; }

    public override bool OnMsg(SystemConditionType type, SMValue value) => ReachBy(type, value, LevelId0);
}

/// <summary>Waits for a main task's goal to be reached.</summary>
public sealed class TaskComplete(int taskId) : SystemCondition(SystemConditionType.TASK_COMPLETE)
{
    public int TaskId { get; } = taskId;

    public override bool OnMsg(SystemConditionType type, SMValue value) => ReachBy(type, value, TaskId);

    public override bool IsPassedBy(int mainTaskID, bool mainTaskDone) => TaskId < mainTaskID || (TaskId == mainTaskID && mainTaskDone);
}

/// <summary>Waits for a main task to begin.</summary>
public sealed class TaskStart(int taskId) : SystemCondition(SystemConditionType.TASK_START)
{
    public int TaskId { get; } = taskId;

    public override bool OnMsg(SystemConditionType type, SMValue value) => ReachBy(type, value, TaskId);

    public override bool IsPassedBy(int mainTaskID, bool mainTaskDone) => TaskId <= mainTaskID;
}

/// <summary>Waits for a tutorial to be finished.</summary>
public sealed class TutorialEnd(int triggerId) : SystemCondition(SystemConditionType.TUTORIAL_END)
{
    public int TriggerId { get; } = triggerId;

    public override bool OnMsg(SystemConditionType type, SMValue value) => ReachBy(type, value, TriggerId);
}
