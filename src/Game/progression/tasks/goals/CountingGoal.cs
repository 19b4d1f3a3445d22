namespace Rubblefoot.Game.Progression;

/// <summary>A goal that is reached when some count gets to a target. Its text takes the count and the target.</summary>
/// <param name="showsExcess">The text goes on counting past the target.</param>
public abstract class CountingGoal(bool showsExcess) : ITaskCheckFunctionStrategy
{
    protected static TaskProxy Saved => TaskProxy.GetInstance();

    public bool Check(int taskID, TaskModuleEnum module)
    {
        var (count, target) = Measure(Row(taskID, module));
        return count >= target;
    }

    public string GetDesc(int taskID, TaskModuleEnum module)
    {
        var task = Row(taskID, module);
        var (count, target) = Measure(task);
        return Localization.GetInstance().Format(task.taskTipsKey, showsExcess ? count : Math.Min(count, target), target);
    }

    public float GetProgress(int taskID, TaskModuleEnum module)
    {
        var (count, target) = Measure(Row(taskID, module));
        return (float)count / target;
    }

    protected abstract (int Count, int Target) Measure(TaskTableData task);

    private static TaskTableData Row(int taskID, TaskModuleEnum module) => TaskSystem.GetInstance().GetTaskTableData(taskID, module)!;
}
