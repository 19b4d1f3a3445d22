using BehaviorTree;

namespace Rubblefoot.Game.Fighters;

/// <summary>Makes one end of a monster's path the point to walk to. It fails for any other sprite.</summary>
public abstract class ActionSetMoveTarget : ActionBase
{
    public override ResultType DoAction()
    {
        if (Owner is not MonsterSprite monster)
            return ResultType.Fail;
        var point = PointOf(monster);
        btBase.UpdateParameter(BTParameterDefine.MoveTargetPosX, point.X);
        btBase.UpdateParameter(BTParameterDefine.MoveTargetPosY, point.Y);
        return ResultType.Success;
    }

    protected abstract Vector3 PointOf(MonsterSprite monster);
}

/// <summary>Back to where the monster was spawned.</summary>
public sealed class ActionSetMoveTargetByBorn : ActionSetMoveTarget
{
    protected override Vector3 PointOf(MonsterSprite monster) => monster.Begin;
}

/// <summary>On to the end of the monster's path.</summary>
public sealed class ActionSetMoveTargetByConfig : ActionSetMoveTarget
{
    protected override Vector3 PointOf(MonsterSprite monster) => monster.End;
}
