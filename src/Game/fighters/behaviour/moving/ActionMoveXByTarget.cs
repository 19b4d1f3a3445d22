using BehaviorTree;

namespace Rubblefoot.Game.Fighters;

/// <summary>Walks to and fro past where the target was when the action began. It never ends by itself.</summary>
public sealed class ActionMoveXByTarget : ActionBase
{
    private int targetID;

    // The first and the second turning point. Despite their names, the first lies to the right.
    private Vector3 leftBorder;
    private Vector3 rightBorder;
    private bool toLeft;

    public override void OnEnter()
    {
        targetID = ReadId(BTParameterDefine.MoveTargetID);
        float middle = Sprites.GetSprite(targetID)?.SpriteTransform.Position.X ?? 0;
        Constants.TryGetIntConfig("WalkingDistance", out int distance);
        leftBorder = Owner.SpriteTransform.Position with { X = middle + distance };
        rightBorder = leftBorder with { X = middle - distance };
        toLeft = true;
        Logger.LogWithTime("开始徘徊");
    }

    public override ResultType DoAction()
    {
        if (ActionMoveHelper.WalkTo(Owner, toLeft ? leftBorder : rightBorder, isLimitInScr: true) == ResultType.Success)
            toLeft = !toLeft;
        return ResultType.Running;
    }
}
