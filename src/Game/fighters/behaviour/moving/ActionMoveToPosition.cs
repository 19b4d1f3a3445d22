using BehaviorTree;

namespace Rubblefoot.Game.Fighters;

/// <summary>Walks to the point that was set when the action began, on or off the screen.</summary>
public sealed class ActionMoveToPosition : ActionBase
{
    private Vector3 targetPos;

    public override void OnEnter()
    {
        targetPos = Vector3.Zero;
        btBase.GetParameterValue(BTParameterDefine.MoveTargetPosX, ref targetPos.X);
        btBase.GetParameterValue(BTParameterDefine.MoveTargetPosY, ref targetPos.Y);
    }

    public override ResultType DoAction() => ActionMoveHelper.WalkTo(Owner, targetPos, isLimitInScr: false);
}
