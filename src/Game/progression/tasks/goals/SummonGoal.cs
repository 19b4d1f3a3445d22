namespace Rubblefoot.Game.Progression;

/// <summary>Draw a number of props of one type, counted from the first start.</summary>
public abstract class SummonGoal(int propType) : CountingGoal(showsExcess: true)
{
    protected override (int Count, int Target) Measure(TaskTableData task) =>
        (SummonProxy.GetInstance().GetSummonTotleTimes(propType), task.taskCondition_1);
}

/// <summary>Summon gear.</summary>
public sealed class TaskFunction_TotleTimesOfSummonEquip() : SummonGoal(GameConstants.PROP_TYPE_EQUIPMENT);

/// <summary>Summon skills.</summary>
public sealed class TaskFunction_TotleTimesOfSummonSkill() : SummonGoal(GameConstants.PROP_TYPE_SKILL);

/// <summary>Summon partners.</summary>
public sealed class TaskFunction_TotleTimesOfSummonPartner() : SummonGoal(GameConstants.PROP_TYPE_PARTNER);
