namespace Rubblefoot.Engine;

/// <summary>
/// Turns the <see cref="Picture"/> on its node into the shape of an opening in the <see cref="HoleCover"/>s below it. Inside its
/// rectangle the pointer falls through everything on and below the node.
/// </summary>
public class Hole : Component, IHitFilter
{
    public bool AllowsHit(Vector2 worldPoint) => !IsRunning || !RectNode.ContainsWorldPoint(worldPoint);
}
