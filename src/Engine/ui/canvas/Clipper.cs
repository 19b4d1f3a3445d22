namespace Rubblefoot.Engine;

/// <summary>Hides, from eye and pointer, whatever on or below its node sticks out of the node's rectangle.</summary>
public sealed class Clipper : Component, IDrawModifier, IHitFilter
{
    void IDrawModifier.Modify(DrawList list, ref Matrix3x2 worldToScreen) =>
        list.Clip = list.Clip.Intersect(RectNode.WorldCorners.Transform(worldToScreen).Bounds);

    bool IHitFilter.AllowsHit(Vector2 worldPoint) => RectNode.ContainsWorldPoint(worldPoint);
}
