using BehaviorTree;

namespace Rubblefoot.Game.Fighters;

/// <summary>A partner takes the first skill that is ready.</summary>
public sealed class ActionPartnerSkillDecision : ActionSkillDecision
{
    public override ResultType DoAction()
    {
        int choice = UsableIds(ReleaseType.SEQUENTIAL) is [var first, ..] ? first : NoSkill;
        Choose(choice);
        if (choice != NoSkill)
            Trace("伙伴：技能决策：", choice);
        return ResultType.Success;
    }
}
