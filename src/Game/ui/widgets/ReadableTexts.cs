namespace Rubblefoot.Game.UI;

/// <summary>Where the texts that the player can read stand on the screen, for what must not lie over them, such as a guide arrow.</summary>
public static class ReadableTexts
{
    /// <summary>The screen boxes of the texts on the open screens that the player can read.</summary>
    /// <param name="skip">Leaves out the labels that may be covered, such as those of what an arrow points at.</param>
    /// <param name="overlay">A screen that lies over the others without hiding them, as a lesson's dim does.</param>
    /// <param name="margin">
    /// In letters: how much wider each box is on each side, and a quarter of that above and below, as a level's pill or a price's coin
    /// reads as part of its text.
    /// </param>
    public static List<(Label Label, Rect Box)> OnShow(Func<Label, bool> skip, Node? overlay, float margin = 0)
    {
        List<(Label, Rect)> texts = [];
        // One gather for the three points of every label: a hit test of its own for each would walk the whole scene each time.
        var areas = new HitAreas().Gather();
        Func<Node, bool>? outsideOverlay = overlay is null ? null : node => !node.IsWithin(overlay);
        var screens = UIManager.GetInstance().m_allUIViewsDic.Values
            .Where(screen => screen.IsOpen && screen.UIPanelGameObject is { ActiveInHierarchy: true });
        foreach (var label in screens.SelectMany(screen => screen.UIPanelGameObject!.GetAllBelow<Label>()))
        {
            if (!label.IsRunning || label.Text.Length == 0 || label.Node is not RectNode node || label.Alpha * WidgetGroup.AlphaAt(node) <= 0
                || (overlay is not null && node.IsWithin(overlay)) || skip(label) || Hidden(node, areas, outsideOverlay))
                continue;
            Rect bounds = node.ScreenBounds;
            float scale = node.Size.X > 0 ? bounds.Width / node.Size.X : 1;
            Vector2 size = label.TextSize * scale, fraction = label.Alignment.Fraction;
            Vector2 around = new Vector2(1, 0.25f) * margin * label.FittedFontSize * scale;
            texts.Add((label, new Rect(bounds.At(fraction) - size * fraction - around, size + 2 * around)));
        }
        return texts;
    }

    /// <summary>
    /// Whether something that takes a press is drawn over the label's middle or its upper or lower part, such as the tabs over a list's
    /// half-shown row, which cannot be read then. A button's own face, or a lock that its label is written on, is drawn before it.
    /// </summary>
    private static bool Hidden(RectNode label, HitAreas areas, Func<Node, bool>? counts)
    {
        Rect bounds = label.ScreenBounds;
        return Array.Exists([0.25f, 0.5f, 0.75f], height =>
            areas.Top(bounds.At(new Vector2(0.5f, height)), counts) is { } top && !label.IsWithin(top) && DrawnBefore(label, top));
    }

    /// <summary>
    /// Whether the first node is drawn before the second, and so under it: a press passes through a screen that takes no tap, such as
    /// the win banner, to what lies beneath, though the screen's titles show over it. Nodes of separate trees are not compared.
    /// </summary>
    public static bool DrawnBefore(Node first, Node second)
    {
        List<Node> firstLine = Line(first), secondLine = Line(second);
        int depth = 0;
        while (depth < firstLine.Count && depth < secondLine.Count && firstLine[depth] == secondLine[depth])
            depth++;
        if (depth == 0)
            return false;
        // One within the other: a parent is drawn before what it holds.
        if (depth == firstLine.Count || depth == secondLine.Count)
            return depth == firstLine.Count;
        return firstLine[depth].SiblingIndex < secondLine[depth].SiblingIndex;

        static List<Node> Line(Node node)
        {
            List<Node> line = [];
            for (var above = node; above is not null; above = above.Parent)
                line.Add(above);
            line.Reverse();
            return line;
        }
    }
}
