using BehaviorTree;

namespace Rubblefoot.Game.Fighters;

/// <summary>Starts every parallel skill that is ready, and fails when none is.</summary>
public sealed class ActionTeamParallelSkillDecision : ActionSkillDecision
{
    public override ResultType DoAction()
    {
        var usable = UsableIds(ReleaseType.PARALLEL);
        foreach (int id in usable)
            Owner.skillManager?.UseSkillById(id);
        return SuccessIf(usable.Count > 0);
    }
}
