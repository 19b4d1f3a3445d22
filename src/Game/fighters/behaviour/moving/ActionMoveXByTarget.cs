using BehaviorTree;

namespace Rubblefoot.Game.Fighters;

/// <summary>Walks to and fro past where the target was when the action began. It never ends by itself.</summary>
public sealed class ActionMoveXByTarget : ActionBase
{
    private Vector3 firstTurn;
    private Vector3 secondTurn;
    private bool towardsFirst;

    public override void OnEnter()
    {
        float middle = Sprites.GetSprite(ReadId(BTParameterDefine.MoveTargetID))?.SpriteTransform.Position.X ?? 0;
        Constants.TryGetIntConfig("WalkingDistance", out int distance);
        firstTurn = Owner.SpriteTransform.Position with { X = middle + distance };
        secondTurn = firstTurn with { X = middle - distance };
        towardsFirst = true;
        Logger.LogWithTime("开始徘徊");
    }

    public override ResultType DoAction()
    {
        if (ActionMoveHelper.WalkTo(Owner, towardsFirst ? firstTurn : secondTurn, isLimitInScr: true) == ResultType.Success)
            towardsFirst = !towardsFirst;
        return ResultType.Running;
    }
}
