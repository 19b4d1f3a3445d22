namespace Rubblefoot.Content;

/// <summary>
/// Where a rectangle goes in its parent, in layout units. Distances run inwards from the edges that are named; along an axis that is
/// centred, x is to the right and y is up. The pivot is always the middle, so that scaling and turning look right.
/// </summary>
public readonly record struct At(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 ExtraSize)
{
    public static At Center(float width, float height, float x = 0, float y = 0) => Pinned(Alignment.Center, x, y, width, height);

    public static At Top(float y, float width, float height, float x = 0) => Pinned(Alignment.Top, x, y, width, height);

    public static At Bottom(float y, float width, float height, float x = 0) => Pinned(Alignment.Bottom, x, y, width, height);

    public static At Left(float x, float width, float height, float y = 0) => Pinned(Alignment.Left, x, y, width, height);

    public static At Right(float x, float width, float height, float y = 0) => Pinned(Alignment.Right, x, y, width, height);

    public static At TopLeft(float x, float y, float width, float height) => Pinned(Alignment.TopLeft, x, y, width, height);

    public static At TopRight(float x, float y, float width, float height) => Pinned(Alignment.TopRight, x, y, width, height);

    public static At BottomLeft(float x, float y, float width, float height) => Pinned(Alignment.BottomLeft, x, y, width, height);

    public static At BottomRight(float x, float y, float width, float height) => Pinned(Alignment.BottomRight, x, y, width, height);

    /// <summary>The parent's whole width, less a margin on each side.</summary>
    public static At TopRow(float y, float height, float margin = 0) =>
        new(Vector2.UnitY, Vector2.One, new(0, -y - height / 2), new(-2 * margin, height));

    /// <inheritdoc cref="TopRow"/>
    public static At BottomRow(float y, float height, float margin = 0) =>
        new(Vector2.Zero, Vector2.UnitX, new(0, y + height / 2), new(-2 * margin, height));

    public static At Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static At Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    private static At Pinned(Alignment corner, float x, float y, float width, float height)
    {
        Vector2 anchor = corner.Fraction;
        return new At(anchor, anchor, new(Inwards(anchor.X, x, width), Inwards(anchor.Y, y, height)), new(width, height));

        static float Inwards(float anchor, float distance, float size) => anchor == 0.5f ? distance : (1 - 2 * anchor) * (distance + size / 2);
    }
}
