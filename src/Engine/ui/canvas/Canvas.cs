namespace Rubblefoot.Engine;

/// <summary>
/// Draws every <see cref="Renderer"/> below it in sibling order and offers its widgets to the pointer. A canvas inside another takes its
/// own place by sorting layer and order; it fades with the groups above it but escapes their clipping.
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>The camera whose view a <see cref="CanvasScaler"/> makes this canvas fill. Unset on inner canvases.</summary>
    public Camera? Camera { get; set; }

    internal override bool DrawsSubtree => true;

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        float opacity = list.Opacity;
        list.Opacity *= WidgetGroup.AlphaAt(Node.Parent);
        DrawTree(Node, list, worldToScreen);
        list.Opacity = opacity;
    }

    /// <summary>Appends the widgets under a screen point, front to back.</summary>
    internal void CollectHits(Vector2 point, Camera camera, List<Hit> hits)
    {
        if (WidgetGroup.TakesPointerAt(Node.Parent))
            CollectHits(Node, camera.ScreenToWorld(point.WithZ(0)).XY, camera, hits);
    }

    /// <summary>Adds the screen areas of its widgets, front to back, for <see cref="HitAreas"/>.</summary>
    internal void CollectAreas(Camera camera, HitAreas areas)
    {
        if (WidgetGroup.TakesPointerAt(Node.Parent))
            CollectAreas(Node, camera.WorldToScreenMatrix, camera.ScreenRect, -1, areas);
    }

    private static void DrawTree(Node node, DrawList list, Matrix3x2 worldToScreen)
    {
        var outside = (list.Clip, list.Opacity, list.IsGrey);
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IDrawModifier modifier and Component { IsRunning: true })
                modifier.Modify(list, ref worldToScreen);
        }

        bool descend = list.Opacity > 0;
        for (int i = 0; list.Opacity > 0 && i < components.Count; i++)
        {
            if (components[i] is Renderer { IsRunning: true } renderer and not Canvas)
            {
                renderer.Draw(list, worldToScreen);
                descend &= !renderer.DrawsSubtree;
            }
        }

        for (int i = 0; descend && i < node.Children.Count; i++)
        {
            if (IsOwn(node.Children[i]))
                DrawTree(node.Children[i], list, worldToScreen);
        }
        (list.Clip, list.Opacity, list.IsGrey) = outside;
    }

    private void CollectHits(Node node, Vector2 worldPoint, Camera camera, List<Hit> hits)
    {
        bool isHit = false;
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (!component.IsRunning)
                continue;
            if (component is IHitFilter filter && !filter.AllowsHit(worldPoint))
                return;
            isHit |= component is Widget { TakesPointer: true } widget && widget.RectNode.ContainsWorldPoint(worldPoint, widget.HitMargin);
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsOwn(node.Children[i]))
                CollectHits(node.Children[i], worldPoint, camera, hits);
        }
        if (isHit)
            hits.Add(new Hit(node, camera, SortingLayer, Order));
    }

    // As CollectHits, for every point at once: each filter keeps the pointer by its node's rectangle, so it narrows the clip, opens a
    // hole, or stops the walk.
    private void CollectAreas(Node node, Matrix3x2 worldToScreen, Rect clip, int hole, HitAreas areas)
    {
        Rect? own = null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (!component.IsRunning)
                continue;
            switch (component)
            {
                case WidgetGroup group:
                    if (!group.TakesPointer)
                        return;
                    break;
                case Clipper clipper:
                    clip = clip.Intersect(clipper.RectNode.WorldCorners.Transform(worldToScreen).Bounds);
                    break;
                case Hole opening:
                    hole = areas.AddHole(opening.RectNode.WorldCorners.Transform(worldToScreen).Bounds, hole);
                    break;
                case IHitFilter:
                    throw new InvalidOperationException($"{component.GetType().Name} keeps the pointer by a rule that hit areas do not know.");
                case Widget { TakesPointer: true } widget:
                    var rect = widget.RectNode;
                    own ??= new Quad(rect.LocalRect.Inset(new Edges(-widget.HitMargin))).Transform(rect.ToWorld).Transform(worldToScreen).Bounds;
                    break;
            }
        }
        if (clip.Width <= 0 || clip.Height <= 0)
            return;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsOwn(node.Children[i]))
                CollectAreas(node.Children[i], worldToScreen, clip, hole, areas);
        }
        if (own is { } area && clip.Intersect(area) is { Width: > 0, Height: > 0 } seen)
            areas.Add(node, seen, hole);
    }

    private static bool IsOwn(Node child) => child.Active && child.Get<Canvas>() is null;
}
