namespace Rubblefoot.Engine;

/// <summary>Two bodies have begun to touch.</summary>
/// <param name="RelativeVelocity">The other body's velocity less the own one, just before the impact.</param>
public readonly record struct Collision(Body Other, Vector2 RelativeVelocity)
{
    public string Layer => Other.Node.Layer;
}
