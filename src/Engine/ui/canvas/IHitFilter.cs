namespace Rubblefoot.Engine;

/// <summary>A component that can keep the pointer from the widgets on and below its node.</summary>
public interface IHitFilter
{
    bool AllowsHit(Vector2 worldPoint);
}
