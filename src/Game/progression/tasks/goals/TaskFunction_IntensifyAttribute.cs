namespace Rubblefoot.Game.Progression;

/// <summary>Upgrade an attribute (the first condition) to a level (the second).</summary>
public sealed class TaskFunction_IntensifyAttribute() : CountingGoal(showsExcess: true)
{
    protected override (int Count, int Target) Measure(TaskTableData task) =>
        (AttributeGrowthProxy.GetInstance().AttributeGrowthData.GetAttributeItem(task.taskCondition_1).level, task.taskCondition_2);
}
