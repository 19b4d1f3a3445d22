namespace Rubblefoot.Game.Battle;

/// <summary>
/// Marks a part of the play screen that stands over the battle, such as the top bar, the stage's title or a side button. What floats
/// over the fighters, the damage numbers and the boss's bar, keeps out from under it, since the screen would hide it there.
/// </summary>
public sealed class OverBattle : Component
{
    /// <summary>World units between the places tried.</summary>
    private const float Step = 0.2f;

    /// <summary>How many steps a box may move each way: far enough to leave the tallest boss's head for the open street.</summary>
    private const int Steps = 24;

    private static readonly PerRun<List<OverBattle>> marks = new(() => []);
    private static readonly PerRun<Found> covers = new(() => new Found());
    private static readonly PerRun<List<Rect>> numberCovers = new(() => []);

    protected override void OnEnable()
    {
        marks.Value.Add(this);
        covers.Value.Frame = -1;
    }

    protected override void OnDisable()
    {
        marks.Value.Remove(this);
        covers.Value.Frame = -1;
    }

    /// <summary>
    /// What the marks that stand cover of the battle, and what lies beyond the view's sides, in its world units. Every number on show
    /// asks each frame, so the covers are worked out once a frame, or again when the view or the marks change.
    /// </summary>
    public static IReadOnlyList<Rect> Covers(Camera camera)
    {
        var found = covers.Value;
        var view = camera.WorldToScreenMatrix;
        if (found.Frame == Time.Frame && found.Camera == camera && found.View == view)
            return found.Rects;
        (found.Frame, found.Camera, found.View) = (Time.Frame, camera, view);
        found.Rects.Clear();
        Layout.Flush();
        foreach (var mark in marks.Value)
        {
            if (mark.Node is not RectNode node || node.ScreenBounds is not { Width: > 0, Height: > 0 } bounds)
                continue;
            Vector2 low = camera.ScreenToWorld(bounds.Min.WithZ(0)).XY, high = camera.ScreenToWorld(bounds.Max.WithZ(0)).XY;
            found.Rects.Add(Rect.Between(low, high));
        }
        // Nothing is seen beyond the view's sides, so that what floats over a fighter at the edge, a boss's health or a blow's number,
        // stays within them rather than run off the screen.
        Rect seen = camera.WorldRect;
        found.Rects.Add(new Rect(seen.X - seen.Width, seen.Y - seen.Height, seen.Width, 3 * seen.Height));
        found.Rects.Add(new Rect(seen.X + seen.Width, seen.Y - seen.Height, seen.Width, 3 * seen.Height));
        return found.Rects;
    }

    /// <summary>
    /// What damage numbers keep out from under: the covers, and what floats over the fighters that must stay readable, where it was placed
    /// last; the list is reused by the next call.
    /// </summary>
    public static IReadOnlyList<Rect> CoversForNumbers(Camera camera)
    {
        var found = numberCovers.Value;
        found.Clear();
        found.AddRange(Covers(camera));
        ClearOfCovers.AddKeptFromNumbers(found);
        return found;
    }

    /// <summary>
    /// The shortest move, down and toward the middle of the view, that takes the box out from under every cover: zero if nothing covers
    /// it, and null if no place within reach is clear.
    /// </summary>
    /// <param name="middle">The x of the middle of the view, in world units.</param>
    public static Vector2? Clearing(Rect box, IReadOnlyList<Rect> covers, float middle)
    {
        if (!Covered(box, covers))
            return Vector2.Zero;
        float inward = box.Center.X > middle ? -Step : Step;
        Vector2? best = null;
        for (int across = 0; across <= Steps; across++)
        {
            for (int down = 0; down <= Steps; down++)
            {
                var shift = new Vector2(inward * across, -Step * down);
                if (best is { } found && shift.LengthSquared() >= found.LengthSquared())
                    break;
                if (!Covered(box with { X = box.X + shift.X, Y = box.Y + shift.Y }, covers))
                    best = shift;
            }
        }
        return best;
    }

    public static bool Covered(Rect box, IReadOnlyList<Rect> covers)
    {
        for (int i = 0; i < covers.Count; i++)
        {
            if (covers[i].Overlaps(box))
                return true;
        }
        return false;
    }

    private sealed class Found
    {
        public readonly List<Rect> Rects = [];
        public long Frame = -1;
        public Camera? Camera;
        public Matrix3x2 View;
    }
}
