using BehaviorTree;

namespace Rubblefoot.Game.Fighters;

/// <summary>Chooses whom the hero or a partner goes for: the nearest ground enemy or building, or else the nearest plane.</summary>
public sealed class ActionTeamSetMoveMode : ActionBase
{
    private const int WalkToTarget = 1, PatrolBelowTarget = 2;

    public override ResultType DoAction()
    {
        if (GetNearest(GameConstants.SET_TEAM_MOVE_TO_TARGET_GROUP) is >= 0 and var onGround)
            return Choose(WalkToTarget, onGround, "决定行走模式：朝向目标行进：");
        if (GetNearest(GameConstants.SET_TEAM_MOVE_BY_TARGET_GROUP) is >= 0 and var inAir)
            return Choose(PatrolBelowTarget, inAir, "决定行走模式：目标周围巡逻：");
        Logger.LogWithTime("决定行走模式：没有任何目标，退出决策");
        return ResultType.Fail;
    }

    private ResultType Choose(int mode, int targetID, string trace)
    {
        btBase.UpdateParameter(BTParameterDefine.MoveMode, mode);
        btBase.UpdateParameter(BTParameterDefine.MoveTargetID, targetID);
        Trace(trace, targetID);
        return ResultType.Success;
    }

    /// <summary>The id of the nearest living sprite of those types, the oldest among equals; -1 when there is none.</summary>
    private int GetNearest(IReadOnlySet<int> types)
    {
        var (nearest, shortest) = (-1, float.PositiveInfinity);
        foreach (var sprite in Sprites.GetAllSprites())
        {
            if (sprite.IsDying || !types.Contains(sprite.SpriteType))
                continue;
            float distance = Vector3.DistanceSquared(Owner.SpriteTransform.Position, sprite.SpriteTransform.Position);
            if (distance <= shortest)
                (nearest, shortest) = (sprite.SpriteID, distance);
        }
        return nearest;
    }
}
