namespace Rubblefoot.Game.Fighters;

/// <summary>A shape in which a skill looks for targets.</summary>
public interface ISkillScopeSelector
{
    /// <summary>The colliders on the layers of <paramref name="mask"/> that the shape overlaps.</summary>
    BoxShape[] DoSelect(Vector2 point, Vector2 size, int mask);
}

/// <summary>A box of the given size around the point.</summary>
public sealed class BoxSelector : ISkillScopeSelector
{
    public BoxShape[] DoSelect(Vector2 point, Vector2 size, int mask) => Physics.OverlapBox(point, size, mask);
}

/// <summary>All that the battle camera sees, wherever the point is.</summary>
public sealed class ScreenSelector : ISkillScopeSelector
{
    public BoxShape[] DoSelect(Vector2 point, Vector2 size, int mask)
    {
        var camera = CameraControl.GetInstance().mainCamera;
        return Physics.OverlapBox(camera.Node.Position.XY, camera.WorldRect.Size, mask);
    }
}

/// <summary>The point alone.</summary>
public sealed class PointSelector : ISkillScopeSelector
{
    public BoxShape[] DoSelect(Vector2 point, Vector2 size, int mask) => Physics.OverlapPoint(point, mask);
}

/// <summary>A circle around the point, whose radius is the larger part of the size.</summary>
public sealed class CircleSelector : ISkillScopeSelector
{
    public BoxShape[] DoSelect(Vector2 point, Vector2 size, int mask) => Physics.OverlapCircle(point, Math.Max(size.X, size.Y), mask);
}
