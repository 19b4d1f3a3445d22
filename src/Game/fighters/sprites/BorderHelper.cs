namespace Rubblefoot.Game.Fighters;

/// <summary>Arithmetic along x on the boxes of sprites. A sprite without a box counts as a point.</summary>
public static class BorderHelper
{
    /// <summary>Whether the boxes overlap or touch along x, whatever their heights.</summary>
    public static bool IsBorderXTouching(BaseSprite a, BaseSprite b) =>
        Bounds(a).Left <= Bounds(b).Right && Bounds(a).Right >= Bounds(b).Left;

    /// <summary>The x of <paramref name="b"/>'s box that is nearest to the left edge of <paramref name="a"/>'s.</summary>
    public static float GetClosestX(BaseSprite a, BaseSprite b) => Math.Clamp(Bounds(a).Left, Bounds(b).Left, Bounds(b).Right);

    /// <summary>Where the sprite must stand for the near edge of its box to reach <paramref name="aimX"/>.</summary>
    public static float GetPivotXForMoveToX(float aimX, BaseSprite sprite)
    {
        float reach = (sprite.Border.box?.Size.X ?? 0) / 2 - OffsetX(sprite);
        return sprite.SpriteTransform.Position.X < aimX ? aimX - reach : aimX + reach;
    }

    public static bool HasPointAtLeftToPos(BaseSprite sprite, float x) => Bounds(sprite).Left < x;

    public static bool HasPointAtRightToPos(BaseSprite sprite, float x) => x < Bounds(sprite).Right;

    public static float GetPivotXByAlignRight(float rightBorder, BaseSprite sprite) =>
        rightBorder - (Bounds(sprite).Width + OffsetX(sprite)) / 2;

    public static float GetPivotXByAlignLeft(float leftBorder, BaseSprite sprite) =>
        leftBorder + (Bounds(sprite).Width + OffsetX(sprite)) / 2;

    private static Rect Bounds(BaseSprite sprite) =>
        sprite.Border.box?.Bounds ?? new Rect(sprite.SpriteTransform.Position.XY, Vector2.Zero);

    private static float OffsetX(BaseSprite sprite) => sprite.Border.box?.Offset.X ?? 0;
}
