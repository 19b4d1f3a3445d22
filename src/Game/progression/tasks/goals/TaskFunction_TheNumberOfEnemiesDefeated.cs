namespace Rubblefoot.Game.Progression;

/// <summary>Defeat a number of enemies: since a main task began, or today for a daily one.</summary>
public sealed class TaskFunction_TheNumberOfEnemiesDefeated() : CountingGoal(showsExcess: false)
{
    protected override (int Count, int Target) Measure(TaskTableData task)
    {
        var record = Saved.TaskStorageData;
        int kills = task.taskModuleEnum == TaskModuleEnum.DailyTask ? record.numberOfEnemiesDefeated_Daily : record.numberOfEnemiesDefeated;
        return (Math.Min(kills, task.taskCondition_1), task.taskCondition_1);
    }
}
