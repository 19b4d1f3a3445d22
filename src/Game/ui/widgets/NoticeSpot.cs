namespace Rubblefoot.Game.UI;

/// <summary>Marks what a notice must not hide though it takes no tap, such as a title or the picture of a popup.</summary>
public sealed class KeepClear : Component;

/// <summary>
/// Marks a screen that the player closes within a notice's time, such as an upgrade's result. A notice over it keeps clear of the
/// titles and buttons that it covers as well, since the notice would stand over them once the screen is gone.
/// </summary>
public sealed class PassingCover : Component;

/// <summary>
/// Keeps one notice that floats over the screens where it hides no title or button that the player can see, and looks again now and
/// then while it stands, since a screen that opens under it may want its place. What another screen covers does not count, so over a
/// popup the dimmed play screen is free room.
/// </summary>
/// <param name="notice">Positioned by its anchored y; where it stands now is its usual place.</param>
/// <param name="shifts">From the usual place, to try in turn after it.</param>
public sealed class NoticeSpot(RectNode notice, IReadOnlyList<float> shifts)
{
    /// <summary>Seconds.</summary>
    private const float LookAgainSeconds = 0.2f;

    private readonly float restY = notice.AnchoredPosition.Y;
    private float sincePlaced;

    /// <summary>How many screens were open when it was placed.</summary>
    private int openWhenPlaced;

    /// <summary>The place that it was given last, as an anchored y.</summary>
    public float Y { get; private set; } = notice.AnchoredPosition.Y;

    /// <summary>How far the notice rises from where it is placed before it is gone; that whole way must be clear too.</summary>
    public float Travel { get; set; }

    /// <summary>Moves the notice to the first place at which it hides nothing, or else to the one at which it hides least.</summary>
    /// <returns>Whether it hides nothing there.</returns>
    public bool Place()
    {
        sincePlaced = 0;
        openWhenPlaced = OpenScreens;
        Layout.Flush();
        var shown = Shown(notice);
        float best = restY, least = float.MaxValue;
        foreach (float height in shifts.Prepend(0).Select(shift => restY + shift))
        {
            notice.AnchoredPosition = notice.AnchoredPosition with { Y = height };
            Layout.Flush();
            Rect area = notice.ScreenBounds;
            area = area with { Height = area.Height + Travel };
            float hidden = shown.Where(kept => area.Overlaps(kept.Bounds)).Sum(kept => area.Intersect(kept.Bounds) is var overlap ? overlap.Width * overlap.Height : 0);
            if (hidden < least)
                (best, least) = (height, hidden);
            if (hidden == 0)
                break;
        }
        notice.AnchoredPosition = notice.AnchoredPosition with { Y = Y = best };
        return least == 0;
    }

    /// <summary>
    /// Places the notice again once it has stood for a while, and at once when a screen opens or closes under it, or moves in its clip:
    /// a popup that opens beneath the notice brings its titles to where the notice stands.
    /// </summary>
    public void Update(float deltaTime)
    {
        if ((sincePlaced += deltaTime) >= LookAgainSeconds || OpenScreens != openWhenPlaced || ScreensMove())
            Place();
    }

    // Asked every frame while a notice stands, so they walk the screens without allocating.
    private static int OpenScreens
    {
        get
        {
            int open = 0;
            foreach (var view in UIManager.GetInstance().m_allUIViewsDic.Values)
                open += view.IsOpen ? 1 : 0;
            return open;
        }
    }

    private bool ScreensMove()
    {
        foreach (var view in UIManager.GetInstance().m_allUIViewsDic.Values)
        {
            if (view.IsOpen && view.IsPlayingClip && view.UIPanelGameObject is { } root && !notice.IsWithin(root))
                return true;
        }
        return false;
    }

    /// <summary>
    /// For a notice that no longer moves to a new place, as one on its way out: whether, now and then, what has opened or closed under
    /// it since leaves a title or a button beneath it, or beneath the rest of its way up.
    /// </summary>
    public bool LaterHides(float deltaTime, float travelLeft)
    {
        if ((sincePlaced += deltaTime) < LookAgainSeconds)
            return false;
        sincePlaced = 0;
        Layout.Flush();
        Rect area = notice.ScreenBounds;
        area = area with { Height = area.Height + travelLeft };
        return Shown(notice).Exists(kept => area.Intersect(kept.Bounds) is { Width: > 0, Height: > 0 });
    }

    /// <summary>
    /// The titles and buttons on show on the other screens, greyed or not, with their screen rectangles. A lesson's dim hides nothing:
    /// the player reads the screen through it, and the lesson is often about what it dims.
    /// </summary>
    public static List<(RectNode Node, Rect Bounds)> Shown(Node notice)
    {
        List<(RectNode, Rect)> shown = [];
        // One gather for all the points asked about: a hit test of its own for each would walk the whole scene each time.
        var areas = new HitAreas().Gather();
        var lesson = UIManager.GetInstance().GetPanelView(UIViewDefine.UITutorialView) is { IsOpen: true } open ? open.UIPanelGameObject : null;
        foreach (var view in UIManager.GetInstance().m_allUIViewsDic.Values)
        {
            if (!view.IsOpen || view.UIPanelGameObject is not { ActiveInHierarchy: true } root || notice.IsWithin(root))
                continue;
            Func<Node, bool> covers = hit => (hit.GetAbove<PassingCover>() is null || hit.IsWithin(root))
                && (lesson is null || root == lesson || !hit.IsWithin(lesson));
            var titles = root.GetAllBelow<KeepClear>().Where(mark => mark.IsRunning).Select(mark => mark.Node);
            // A greyed button still shows what it would do, and what it lacks: a notice must not hide it either.
            var buttons = root.GetAllBelow<ClickControl>().Where(control => control.IsRunning && WidgetGroup.AlphaAt(control.Node) > 0)
                .Select(control => control.Node);
            foreach (var node in titles.Concat(buttons).OfType<RectNode>())
            {
                if (Visible(node) is not { } bounds)
                    continue;
                // A backdrop that closes its screen is no button that a notice could hide.
                bool isBackdrop = bounds.Width * bounds.Height > Screen.Width * Screen.Height / 2;
                if (bounds.Width > 0 && !isBackdrop && Uncovered(areas, bounds.Center, root, covers))
                    shown.Add((node, bounds));
            }
        }
        return shown;
    }

    /// <summary>
    /// Whether no other screen lies over the point, but one that passes. Where nothing takes a press, only notices could, which take
    /// none and keep clear of each other's titles in turn.
    /// </summary>
    private static bool Uncovered(HitAreas areas, Vector2 point, Node root, Func<Node, bool> covers) =>
        areas.Top(point, covers) is not { } hit || hit.IsWithin(root) || ReadableTexts.DrawnBefore(hit, root);

    /// <summary>What a list's viewport leaves of a node on the screen, or null for nothing.</summary>
    private static Rect? Visible(RectNode node)
    {
        Rect bounds = node.ScreenBounds;
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<ScrollView>() is not { } list || node.IsWithin(list.Viewport) is false)
                continue;
            Rect viewport = list.Viewport.ScreenBounds;
            if (!bounds.Overlaps(viewport))
                return null;
            bounds = bounds.Intersect(viewport);
        }
        return bounds;
    }
}
