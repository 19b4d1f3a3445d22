using BehaviorTree;

namespace Rubblefoot.Game.Fighters;

/// <summary>Walks along the owner's own lane until its box touches the target's. Fails when the target is gone.</summary>
public sealed class ActionMoveXToTarget : ActionBase
{
    private int targetID;

    public override void OnEnter()
    {
        targetID = ReadId(BTParameterDefine.MoveTargetID);
        Trace("开始朝目标前进:", targetID);
    }

    public override ResultType DoAction()
    {
        if (Sprites.GetSprite(targetID) is not { Border.IsEnable: true } target)
            return ResultType.Fail;
        if (BorderHelper.IsBorderXTouching(Owner, target))
        {
            Owner.MoveDone();
            return ResultType.Success;
        }
        float x = BorderHelper.GetPivotXForMoveToX(BorderHelper.GetClosestX(Owner, target), Owner);
        return ActionMoveHelper.WalkTo(Owner, Owner.SpriteTransform.Position with { X = x }, isLimitInScr: true);
    }
}
