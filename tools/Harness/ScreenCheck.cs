using System.Text.RegularExpressions;

namespace Rubblefoot.Harness;

/// <summary>Looks over the widgets on show for what no player should ever see.</summary>
public static partial class ScreenCheck
{
    /// <summary>
    /// A key that no table has is shown as it is, so it can be told only by its shape. An unfilled placeholder counts too.
    /// </summary>
    [GeneratedRegex(@"key\d|\p{IsCJKUnifiedIdeographs}key|^[a-z]+(_[a-z0-9]+)+$|\{\d\}")]
    private static partial Regex LooksLikeAKey { get; }

    public static List<string> Faults()
    {
        Layout.Flush();
        List<Widget> shown = [.. Scene.Current.AllNodes.SelectMany(node => node.Components).OfType<Widget>()
            .Where(widget => widget.IsRunning && widget.Alpha * WidgetGroup.AlphaAt(widget.Node) > 0)];
        return [.. shown.SelectMany(widget => FaultsOf(widget).Select(fault => $"{widget.Node.Path} {fault}")).Concat(NoticesInTheWay(shown)).Concat(ArrowsOverTexts(shown)).Distinct()];
    }

    /// <summary>
    /// A lesson's arrow points at a control, and must leave the texts around it to be read; what the hole shows is the arrow's to point
    /// at. Under the lesson's dim the controls around show only as shapes, and an arrow may cross them.
    /// </summary>
    private static IEnumerable<string> ArrowsOverTexts(List<Widget> shown)
    {
        const string Spotlight = "UITutorialView/Spotlight";
        if (NodePath.Matches($"{Spotlight}/Hole").FirstOrDefault() is not RectNode { ActiveInHierarchy: true } hole)
            yield break;
        var arrows = new[] { "Up", "Down", "Left", "Right" }.Select(side => NodePath.Matches($"{Spotlight}/{side}/Panel").FirstOrDefault())
            .OfType<RectNode>().Where(arrow => arrow.ActiveInHierarchy).ToList();
        if (arrows.Count == 0 || Scene.Find(UIViewDefine.UITutorialView) is not { } lesson)
            yield break;
        Rect target = hole.ScreenBounds;
        var around = OnShow(shown, [lesson]).Where(thing => thing.IsText && !target.Contains(thing.Box.Center)).ToList();
        foreach (var arrow in arrows)
        {
            foreach (var (node, _, what, _) in around.Where(thing => thing.Box.Intersect(arrow.ScreenBounds) is { Width: > 8, Height: > 8 }))
                yield return $"{arrow.Path} lies over {node.Path} {what}";
        }
    }

    /// <summary>
    /// Notices float over the screens and take no tap, so one that lies over a text or a button hides it. Whatever a notice draws
    /// counts, but a glow or a veil drawn at less than half strength, through which what lies beneath still reads.
    /// </summary>
    private static IEnumerable<string> NoticesInTheWay(List<Widget> shown)
    {
        var notices = UIManager.GetInstance().m_allUIViewsDic.Values
            .Where(view => view.IsOpen && view is UITipsView or UIIntensifyFCView or UILevelSettlementView)
            .Select(view => view.UIPanelGameObject).OfType<Node>().ToList();
        if (notices.Count == 0)
            yield break;
        // A lesson's dim hides nothing from a notice: the player reads the screen through it.
        var beneath = OnShow(shown, notices, Scene.Find(UIViewDefine.UITutorialView));
        foreach (var root in notices)
        {
            var parts = shown.Where(widget => widget.Node.IsWithin(root) && widget.Node is RectNode)
                .Select(widget => (Widget: widget, Box: BoxOf(widget)))
                .Where(part => part.Widget is Label { Text: not "" } || (part.Widget is Picture { Sprite: not null } picture && !IsSeeThrough(picture)))
                .Select(part => part.Box).ToList();
            string says = string.Join(" ", root.GetAllBelow<Label>().Where(label => label.IsRunning && label.Text != "").Select(label => label.PlainText));
            foreach (var (node, _, what, _) in beneath.Where(thing => parts.Exists(part => part.Intersect(thing.Box) is { Width: > 8, Height: > 8 })))
                yield return $"{root.Path} (\"{says}\") lies over {node.Path} {what}";
        }

        static bool IsSeeThrough(Picture picture) => picture.Color.A * picture.Alpha * WidgetGroup.AlphaAt(picture.Node) < 0.5f;
    }

    /// <summary>
    /// Every text and button that a canvas draws where the player can see it, with its box on the screen, whichever screen it belongs
    /// to and whether or not that screen marks it: what a list's viewport cuts off or a later screen lies over is not on show, and a
    /// text that shows less than half its height cannot be read anyway. The overlays, such as notices, take no tap and are left out of
    /// what may hide the rest. The battle's own texts, such as its damage numbers, pass under the screens, and the frame check judges
    /// what covers them.
    /// </summary>
    /// <param name="seeThrough">A screen whose own texts and buttons count but that hides nothing beneath it, as a lesson's dim.</param>
    private static List<(Node Node, bool IsText, string What, Rect Box)> OnShow(List<Widget> shown, List<Node> overlays, Node? seeThrough = null)
    {
        List<Hit> hits = [];
        var texts = shown.OfType<Label>().Where(label => label.Text != "" && label.Node is RectNode)
            .Select(label => (label.Node, IsText: true, What: $"\"{label.PlainText}\"", Box: BoxOf(label)));
        var buttons = Scene.Current.AllNodes.SelectMany(node => node.Components).OfType<ClickControl>()
            .Where(button => button.IsRunning && button.Node is RectNode && WidgetGroup.AlphaAt(button.Node) > 0)
            .Select(button => (button.Node, IsText: false, What: "(a button)", Box: ((RectNode)button.Node).ScreenBounds));
        return [.. from thing in texts.Concat(buttons)
                   where thing.Node.GetAbove<Canvas>() is not null && !overlays.Exists(overlay => thing.Node.IsWithin(overlay))
                   let box = Visible(thing.Node, thing.Box)
                   where box is { Width: > 0, Height: > 0 } && (!thing.IsText || box.Value.Height >= thing.Box.Height / 2)
                       && !IsCovered(thing.Node, box.Value.Center)
                   select (thing.Node, thing.IsText, thing.What, box.Value)];

        bool IsCovered(Node node, Vector2 point)
        {
            HitTest.All(point, hits);
            var top = hits.Select(hit => hit.Node).FirstOrDefault(hit => !overlays.Exists(overlay => hit.IsWithin(overlay))
                && (seeThrough is null || node.IsWithin(seeThrough) || !hit.IsWithin(seeThrough)));
            return top is not null && !node.IsWithin(top) && ReadableTexts.DrawnBefore(node, top);
        }
    }

    /// <summary>Where a widget draws: a label its text, which may fill only part of its box.</summary>
    private static Rect BoxOf(Widget widget)
    {
        Rect bounds = ((RectNode)widget.Node).ScreenBounds;
        if (widget is not Label label)
            return bounds;
        var node = (RectNode)label.Node;
        float scale = node.Size.X > 0 ? bounds.Width / node.Size.X : 1;
        Vector2 size = label.TextSize * scale, fraction = label.Alignment.Fraction;
        return new Rect(bounds.At(fraction) - size * fraction, size);
    }

    /// <summary>What the screen and the viewports of the lists that hold the node leave of a box, or null for nothing.</summary>
    private static Rect? Visible(Node node, Rect box)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<ScrollView>() is { Viewport: RectNode viewport } && node.IsWithin(viewport))
                box = box.Overlaps(viewport.ScreenBounds) ? box.Intersect(viewport.ScreenBounds) : default;
        }
        return box.Overlaps(Screen.Bounds) ? box.Intersect(Screen.Bounds) : null;
    }

    private static IEnumerable<string> FaultsOf(Widget widget)
    {
        if (widget is Picture { Sprite: null } && widget.Color == Color.White)
            yield return "has no sprite";
        if (widget is not Label { Text: not "" } label)
            yield break;

        string text = label.PlainText;
        var texts = Localization.GetInstance();
        bool isKey = LooksLikeAKey.IsMatch(text) || (texts.GetLanguage(texts.GetLanguageType()).HasKey(text) && texts.Format(text) != text);
        // The localization tool is there to show keys.
        if (isKey && !label.Node.Path.Contains(UIViewDefine.UITestLocalizationTextView))
            yield return $"shows the key \"{text}\"";
        if (label.MissingGlyphs.Any())
            yield return $"has no glyph for {string.Join(", ", label.MissingGlyphs.Select(codePoint => $"U+{codePoint:X4}"))}";
        if (label.Node is RectNode && label.Overflows)
            yield return $"overflows its box with \"{text}\"";
    }
}
