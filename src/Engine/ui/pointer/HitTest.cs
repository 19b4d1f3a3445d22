namespace Rubblefoot.Engine;

/// <summary>What lies under a screen point: widgets front to back, then the colliders of cameras that pick them.</summary>
public static class HitTest
{
    private static readonly PerRun<List<Hit>> scratch = new(() => []);

    /// <summary>Replaces the content of <paramref name="hits"/>.</summary>
    public static void All(Vector2 point, List<Hit> hits)
    {
        hits.Clear();
        Layout.Flush();
        var scene = Scene.Current;
        scene.Painter.CollectWidgetHits(scene, point, hits);
        for (int i = scene.Cameras.Count - 1; i >= 0; i--)
        {
            if (scene.Cameras[i].Node.Get<ColliderPicker>() is { IsRunning: true } picker)
                picker.CollectHits(point, hits);
        }
    }

    /// <summary>What a press here would land on.</summary>
    public static Hit? Top(Vector2 point)
    {
        All(point, scratch.Value);
        return scratch.Value is [var top, ..] ? top : null;
    }

    /// <summary>
    /// Whether something else stands in front of the node at its middle, as a popup over it does, so that the player cannot see it there.
    /// A node that takes no pointer at its middle, nor does what holds it, cannot tell and counts as seen.
    /// </summary>
    public static bool IsCovered(RectNode node)
    {
        if (!node.ActiveInHierarchy)
            return false;
        var hits = scratch.Value;
        All(node.ScreenCenter, hits);
        for (int i = 0; i < hits.Count; i++)
        {
            var hit = hits[i].Node;
            if (hit.IsWithin(node) || node.IsWithin(hit))
                return i > 0;
        }
        return false;
    }

    /// <summary>The node whose click handler a tap here would reach.</summary>
    public static Node? ClickTarget(Vector2 point) => UIEvents.FindHandler<IClickHandler>(Top(point)?.Node);
}
