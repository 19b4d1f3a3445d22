namespace Rubblefoot.Engine;

/// <summary>
/// Where the widgets that take the pointer stand on the screen, front to back as <see cref="HitTest"/> meets them, gathered in one pass
/// over the canvases. It is for code that asks about many points of one unchanged screen, such as what a notice must keep clear of,
/// which would otherwise walk the whole scene for each point. It keeps what it gathered: gather again after a change.
/// </summary>
/// <remarks>
/// Areas are screen bounds, so a turned widget counts its whole bounding box. The colliders of cameras that pick them are not counted:
/// they are no widgets.
/// </remarks>
public sealed class HitAreas
{
    private readonly List<(Node Node, Rect Area, int Hole)> widgets = [];

    // Each opening, with the index of the one that holds it, or -1.
    private readonly List<(Rect Area, int Outer)> holes = [];

    public int Count => widgets.Count;

    /// <summary>Replaces what was gathered with the screen as it stands.</summary>
    public HitAreas Gather()
    {
        widgets.Clear();
        holes.Clear();
        Layout.Flush();
        Scene.Current.Painter.CollectWidgetAreas(Scene.Current, this);
        return this;
    }

    /// <summary>The front node that a press at the point would land on, of those that <paramref name="counts"/>, if given, accepts.</summary>
    public Node? Top(Vector2 point, Func<Node, bool>? counts = null)
    {
        foreach (var (node, area, hole) in widgets)
        {
            if (area.Contains(point) && !InHole(point, hole) && (counts is null || counts(node)))
                return node;
        }
        return null;
    }

    internal void Add(Node node, Rect area, int hole) => widgets.Add((node, area, hole));

    internal int AddHole(Rect area, int outer)
    {
        holes.Add((area, outer));
        return holes.Count - 1;
    }

    private bool InHole(Vector2 point, int hole)
    {
        for (; hole >= 0; hole = holes[hole].Outer)
        {
            if (holes[hole].Area.Contains(point))
                return true;
        }
        return false;
    }
}
