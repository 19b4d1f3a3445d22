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

    private static bool IsOwn(Node child) => child.Active && child.Get<Canvas>() is null;
}
