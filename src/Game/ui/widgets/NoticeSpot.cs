namespace Rubblefoot.Game.UI;

/// <summary>Marks what a notice must not hide though it takes no tap, such as a title.</summary>
public sealed class KeepClear : Component;

/// <summary>
/// Where a notice that floats over the screens can stand without hiding a title or a button that the player can see. What another
/// screen covers does not count, so over a popup the dimmed play screen is free room.
/// </summary>
public static class NoticeSpot
{
    /// <summary>Moves the notice to the first of the heights at which it hides nothing, or else to the one at which it hides least.</summary>
    /// <param name="notice">Positioned by its anchored y.</param>
    /// <param name="heights">Anchored y positions to try, the usual one first.</param>
    public static void Place(RectNode notice, IReadOnlyList<float> heights)
    {
        Layout.Flush();
        var shown = Shown(notice);
        float best = heights[0], least = float.MaxValue;
        foreach (float height in heights)
        {
            notice.AnchoredPosition = notice.AnchoredPosition with { Y = height };
            Layout.Flush();
            Rect area = notice.ScreenBounds;
            float hidden = shown.Where(kept => area.Overlaps(kept.Bounds)).Sum(kept => area.Intersect(kept.Bounds) is var overlap ? overlap.Width * overlap.Height : 0);
            if (hidden < least)
                (best, least) = (height, hidden);
            if (hidden == 0)
                break;
        }
        notice.AnchoredPosition = notice.AnchoredPosition with { Y = best };
    }

    /// <summary>The titles and buttons on show on the other screens, with their screen rectangles.</summary>
    public static List<(RectNode Node, Rect Bounds)> Shown(Node notice)
    {
        List<(RectNode, Rect)> shown = [];
        foreach (var view in UIManager.GetInstance().m_allUIViewsDic.Values)
        {
            if (!view.IsOpen || view.UIPanelGameObject is not { ActiveInHierarchy: true } root || notice.IsWithin(root))
                continue;
            var titles = root.GetAllBelow<KeepClear>().Where(mark => mark.IsRunning).Select(mark => mark.Node);
            var buttons = root.GetAllBelow<ClickControl>().Where(control => control.IsUsable).Select(control => control.Node);
            foreach (var node in titles.Concat(buttons).OfType<RectNode>())
            {
                Rect bounds = node.ScreenBounds;
                // A backdrop that closes its screen is no button that a notice could hide.
                bool isBackdrop = bounds.Width * bounds.Height > Screen.Width * Screen.Height / 2;
                if (bounds.Width > 0 && !isBackdrop && HitTest.Top(bounds.Center)?.Node.IsWithin(root) == true)
                    shown.Add((node, bounds));
            }
        }
        return shown;
    }
}
