using BehaviorTree;

namespace Rubblefoot.Game.Fighters;

/// <summary>
/// Sweeps to and fro across the middle of the view, <c>WalkingDistance</c> either side of its centre, at the owner's own height. It
/// never ends by itself. A plane that patrolled around the hero would follow him to the edge of the sky, under the side buttons.
/// </summary>
public sealed class ActionMoveXAcrossView : ActionBase
{
    private float reach;
    private bool toRight;

    public override void OnEnter()
    {
        Constants.TryGetIntConfig("WalkingDistance", out int distance);
        reach = distance;
        toRight = Owner.SpriteTransform.Position.X < Middle;
    }

    public override ResultType DoAction()
    {
        var aim = Owner.SpriteTransform.Position with { X = Middle + (toRight ? reach : -reach) };
        if (ActionMoveHelper.WalkTo(Owner, aim, isLimitInScr: true) == ResultType.Success)
            toRight = !toRight;
        return ResultType.Running;
    }

    private static float Middle => CameraControl.GetInstance().GetCameraScope() is var scope ? (scope.X + scope.Y) / 2 : 0;
}
