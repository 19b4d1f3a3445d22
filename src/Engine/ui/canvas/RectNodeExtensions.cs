namespace Rubblefoot.Engine;

/// <summary>Conversions between the screen and a rectangle of the UI.</summary>
public static class RectNodeExtensions
{
    extension(RectNode node)
    {
        /// <summary>The rectangle's centre on the screen: where a finger would aim.</summary>
        public Vector2 ScreenCenter => node.ViewingCamera.WorldToScreen(node.WorldCenter).XY;

        public Rect ScreenBounds => node.WorldCorners.Transform(node.ViewingCamera.WorldToScreenMatrix).Bounds;

        // A loop: screen bounds are asked for every frame, and a search by predicate would make a closure each time.
        private Camera ViewingCamera
        {
            get
            {
                var cameras = Scene.Current.Cameras;
                for (int i = cameras.Count - 1; i >= 0; i--)
                {
                    if (cameras[i].Sees(node.Position.Z))
                        return cameras[i];
                }
                throw new InvalidOperationException($"No camera sees {node.Path}.");
            }
        }

        /// <summary>A screen point in the node's own units.</summary>
        public Vector2 ScreenToLocal(Vector2 point, Camera camera) => node.WorldToLocal(camera.ScreenToWorld(point.WithZ(0))).XY;

        /// <summary>Nothing lies inside a rectangle that is scaled to zero.</summary>
        public bool ContainsWorldPoint(Vector2 point, float margin = 0) =>
            Matrix3x2.Invert(node.ToWorld, out var toLocal)
            && node.LocalRect.Inset(new Edges(-margin)).Contains(Vector2.Transform(point, toLocal));

        /// <summary>Makes the node follow its parent's rectangle, at a distance from each side.</summary>
        public RectNode FillParent(Edges margin = default)
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
            return node;
        }
    }
}
