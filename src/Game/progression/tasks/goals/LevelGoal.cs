namespace Rubblefoot.Game.Progression;

/// <summary>A goal about the level in the second condition. Its text takes the level's name and number.</summary>
public abstract class LevelGoal : ITaskCheckFunctionStrategy
{
    public bool Check(int taskID, TaskModuleEnum module) =>
        GameServer.GetInstance().LevelHelper is { } levels && IsReached(levels.LevelReminder, Row(taskID, module).taskCondition_2);

    public string GetDesc(int taskID, TaskModuleEnum module)
    {
        var (task, texts) = (Row(taskID, module), Localization.GetInstance());
        return LevelTableDataCenter.GetInstance().GetLevelTableData(task.taskCondition_2) is { } level
            ? texts.Format(task.taskTipsKey, texts.Format(level.levelName), level.levelNumberShowing)
            : "";
    }

    public float GetProgress(int taskID, TaskModuleEnum module) => Check(taskID, module) ? 1 : 0;

    protected abstract bool IsReached(ILevelReminderProxy history, int levelID);

    private static TaskTableData Row(int taskID, TaskModuleEnum module) => TaskSystem.GetInstance().GetTaskTableData(taskID, module)!;
}

/// <summary>Enter a level, win or lose.</summary>
public sealed class TaskFunction_ChallengeSpecifiedLevel : LevelGoal
{
    protected override bool IsReached(ILevelReminderProxy history, int levelID) =>
        history.PassCount(levelID) > 0 || history.IsOnlyVisit(levelID);
}

/// <summary>Win a level. The first condition is its type, by which the task bar chooses where to jump.</summary>
public sealed class TaskFunction_PassSpecifiedLevel : LevelGoal
{
    protected override bool IsReached(ILevelReminderProxy history, int levelID) => history.PassCount(levelID) > 0;
}
