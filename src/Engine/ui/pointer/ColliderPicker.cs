namespace Rubblefoot.Engine;

/// <summary>Lets the pointer reach the colliders that the camera on its node sees, wherever no widget is in the way.</summary>
public sealed class ColliderPicker : Component
{
    public int LayerMask { get; set; } = Layers.Everything;

    internal void CollectHits(Vector2 point, List<Hit> hits)
    {
        var camera = Node.Require<Camera>();
        if (!camera.ScreenRect.Contains(point))
            return;
        foreach (var shape in Physics.OverlapPoint(camera.ScreenToWorld(point.WithZ(0)).XY, LayerMask).OrderBy(shape => shape.Node.Position.Z))
        {
            if (camera.Sees(shape.Node.Position.Z))
                hits.Add(new Hit(shape.Node, camera));
        }
    }
}
