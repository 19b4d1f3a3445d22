namespace Rubblefoot.Engine;

/// <summary>A box at any angle in the world. Its edges count as inside.</summary>
internal readonly struct OrientedBox
{
    private readonly Vector2 center;
    private readonly Vector2 half;
    private readonly Vector2 axisX;
    private readonly Vector2 axisY;

    public OrientedBox(Vector2 offset, Vector2 size, in Matrix3x2 toWorld)
    {
        var along = new Vector2(toWorld.M11, toWorld.M12);
        var scale = new Vector2(along.Length(), new Vector2(toWorld.M21, toWorld.M22).Length());
        center = Vector2.Transform(offset, toWorld);
        half = Vector2.Abs(size) * scale / 2;
        axisX = scale.X > 0 ? along / scale.X : Vector2.UnitX;
        axisY = new Vector2(-axisX.Y, axisX.X);
    }

    public Rect Bounds => Rect.Around(center, 2 * Reach(half));

    public bool Contains(Vector2 point) => Vector2.LessThanOrEqualAll(Vector2.Abs(ToLocal(point)), half);

    public Vector2 ClosestPoint(Vector2 point)
    {
        Vector2 local = ToLocal(point);
        Vector2 excess = local - Vector2.Clamp(local, -half, half);
        return point - axisX * excess.X - axisY * excess.Y;
    }

    /// <summary>Two boxes overlap unless one of their four axes separates them.</summary>
    public bool Overlaps(Rect upright) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(upright.Center - center), upright.Size / 2 + Reach(half))
        && Vector2.LessThanOrEqualAll(Vector2.Abs(ToLocal(upright.Center)), half + Reach(upright.Size / 2));

    private Vector2 ToLocal(Vector2 point) => new(Vector2.Dot(point - center, axisX), Vector2.Dot(point - center, axisY));

    /// <summary>How far a box of that half size reaches along the other frame's axes; the same in both directions.</summary>
    private Vector2 Reach(Vector2 halfSize) => Vector2.Abs(axisX) * halfSize.X + Vector2.Abs(axisY) * halfSize.Y;
}
