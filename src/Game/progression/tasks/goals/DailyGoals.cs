namespace Rubblefoot.Game.Progression;

/// <summary>Win a number of areas (the second condition) in levels of one type (the first) today.</summary>
public sealed class TaskFunction_TheTimesOfCompleteLevelOfSpecifiedType() : CountingGoal(showsExcess: false)
{
    protected override (int Count, int Target) Measure(TaskTableData task) =>
        (Saved.GetCompleteLevelNumber_Daily(task.taskCondition_1), task.taskCondition_2);
}

/// <summary>Gain a number of props (the second condition) today, of whatever type.</summary>
public sealed class TaskFunction_TheTimesOfSummonAnyProp() : CountingGoal(showsExcess: false)
{
    protected override (int Count, int Target) Measure(TaskTableData task) =>
        (Saved.GetSummonTimes_Daily(task.taskCondition_1), task.taskCondition_2);
}

/// <summary>Complete a number of the other daily tasks.</summary>
public sealed class TaskFunction_TheNumberOfCompleteDailyTask() : CountingGoal(showsExcess: false)
{
    protected override (int Count, int Target) Measure(TaskTableData task) =>
        (Saved.TaskStorageData.numberOfCompleteDailyTask_Daily, task.taskCondition_1);
}
