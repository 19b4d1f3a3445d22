namespace Rubblefoot.Game.Fighters;

/// <summary>Moves sprites in a straight line, if asked to no further than the camera sees.</summary>
public static class SpriteMoveHelper
{
    /// <summary>One step towards the target; true once the sprite stands on it.</summary>
    public static bool Move(BaseSprite sprite, Vector3 targetPos, float speed, float dt, bool isLimitInScr)
    {
        targetPos = Limit(targetPos, isLimitInScr);
        var toTarget = targetPos - sprite.SpriteTransform.Position;
        float step = speed * dt;
        if (toTarget.Length() > step)
        {
            sprite.Move(toTarget.Direction * step);
            return false;
        }
        MoveRightNow(sprite, targetPos, false);
        return true;
    }

    public static void MoveRightNow(BaseSprite sprite, Vector3 targetPos, bool isLimitInScr)
    {
        sprite.SpriteTransform.Position = Limit(targetPos, isLimitInScr);
        sprite.MoveDone();
    }

    private static Vector3 Limit(Vector3 position, bool isLimitInScr)
    {
        if (!isLimitInScr)
            return position;
        var scope = CameraControl.GetInstance().GetCameraScope();
        return position with { X = Math.Clamp(position.X, scope.X, scope.Y) };
    }
}
