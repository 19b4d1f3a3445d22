using BehaviorTree;

namespace Rubblefoot.Game.Fighters;

/// <summary>Uses the skill that a decision, or the player's tap, has left in the environment.</summary>
public sealed class ActionReleaseSkill : ActionBase
{
    public override ResultType DoAction()
    {
        int skillID = ReadId(BTParameterDefine.ToReleaseID);
        if (skillID <= 0)
            Logger.LogWithTime("释放技能时技能ID非法");
        btBase.UpdateParameter(BTParameterDefine.ToReleaseID, -1);
        Trace("释放技能：", skillID);
        Owner.skillManager?.UseSkillById(skillID);
        return ResultType.Success;
    }
}
