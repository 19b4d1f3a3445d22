using BehaviorTree;

namespace Rubblefoot.Game.Fighters;

/// <summary>How the walking actions move a sprite.</summary>
public static class ActionMoveHelper
{
    /// <summary>World units per second.</summary>
    public static float GetMoveSpeed(BaseSprite sprite) =>
        sprite.SpriteProperties[GameConstants.COMBAT_ATTRIBUTE_MOVING_SPEED_WALK].ToFloat();

    /// <summary>One frame's walk: Success on arrival, otherwise Running.</summary>
    public static ResultType WalkTo(BaseSprite sprite, Vector3 point, bool isLimitInScr) =>
        SpriteMoveHelper.Move(sprite, point, GetMoveSpeed(sprite), Time.Delta, isLimitInScr) ? ResultType.Success : ResultType.Running;
}
