/*
 * Stores the hero's sprite id as MoveTargetID, which ActionMoveXToTarget and ActionMoveXByTarget
 * read once in OnEnter, and fails without a Protagonist.
 */
using BehaviorTree;

namespace Rubblefoot.Game.Fighters;

/// <summary>Makes the hero the target to walk to.</summary>
public sealed class ActionMonsterSetTarget : ActionBase
{
    public override ResultType DoAction()
    {
        if (GameServer.GetInstance().Protagonist is not { } hero)
            return ResultType.Fail;
        btBase.UpdateParameter(BTParameterDefine.MoveTargetID, hero.SpriteID);
        return ResultType.Success;
    }
}
