using BehaviorTree;

namespace Rubblefoot.Game.Fighters;

/// <summary>A monster takes any skill that is ready, and fails when none is.</summary>
public sealed class ActionMonsterSkillDecision : ActionSkillDecision
{
    public override ResultType DoAction()
    {
        int choice = AnyOf(UsableIds(ReleaseType.SEQUENTIAL));
        Choose(choice);
        return SuccessIf(choice != NoSkill);
    }
}
