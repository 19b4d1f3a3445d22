namespace Rubblefoot.Game.Fighters;

/// <summary>Geometry for proxies.</summary>
public static class ProxyHelper
{
    /// <summary>
    /// A dummy point of the sprite whose collider is on <paramref name="transform"/>; the origin when there is no such sprite.
    /// </summary>
    public static Vector2 DummyPosition(Node? transform, string dummyName) =>
        GameServer.GetInstance().SpriteHelper?.GetSprite(transform?.Parent)?.dummyConfig.GetDummpPos(dummyName) ?? Vector2.Zero;

    public static Vector3 BezierPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);

    public static Vector2 BezierPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        Vector3.Lerp(BezierPoint(p0, p1, p2, t), BezierPoint(p1, p2, p3, t), t).XY;

    /// <summary>The unit vector at an angle from the positive x axis.</summary>
    public static Vector3 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(cos, sin, 0);
    }
}
