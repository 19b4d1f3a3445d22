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
        var shown = Scene.Current.AllNodes.SelectMany(node => node.Components).OfType<Widget>()
            .Where(widget => widget.IsRunning && widget.Alpha * WidgetGroup.AlphaAt(widget.Node) > 0);
        return [.. shown.SelectMany(widget => FaultsOf(widget).Select(fault => $"{widget.Node.Path} {fault}")).Concat(NoticesInTheWay(shown)).Concat(ArrowsOverTexts()).Distinct()];
    }

    /// <summary>A lesson's arrow points at a control, and must leave the texts around it to be read.</summary>
    private static IEnumerable<string> ArrowsOverTexts()
    {
        const string Spotlight = "UITutorialView/Spotlight";
        if (NodePath.Matches($"{Spotlight}/Hole").FirstOrDefault() is not RectNode { ActiveInHierarchy: true } hole)
            yield break;
        var arrows = new[] { "Up", "Down", "Left", "Right" }.Select(side => NodePath.Matches($"{Spotlight}/{side}/Panel").FirstOrDefault())
            .OfType<RectNode>().Where(arrow => arrow.ActiveInHierarchy).ToList();
        if (arrows.Count == 0)
            yield break;
        Rect target = hole.ScreenBounds;
        var lesson = UIManager.GetInstance().m_allUIViewsDic.GetValueOrDefault(UIViewDefine.UITutorialView)?.UIPanelGameObject;
        var texts = ReadableTexts.OnShow(label => label.Node is RectNode node && target.Contains(node.ScreenBounds.Center), lesson);
        foreach (var arrow in arrows)
        {
            foreach (var (label, _) in texts.Where(text => text.Box.Intersect(arrow.ScreenBounds) is { Width: > 8, Height: > 8 }))
                yield return $"{arrow.Path} lies over {label.Node.Path} \"{label.PlainText}\"";
        }
    }

    /// <summary>Notices float over the screens and take no tap, so one that lies over a title or a button hides it.</summary>
    private static IEnumerable<string> NoticesInTheWay(IEnumerable<Widget> shown)
    {
        var notices = UIManager.GetInstance().m_allUIViewsDic.Values
            .Where(view => view.IsOpen && view is UITipsView or UIIntensifyFCView or UILevelSettlementView)
            .Select(view => view.UIPanelGameObject).ToList();
        var drawn = shown.OfType<Picture>().Where(picture => picture.Sprite is not null && picture.Node is RectNode)
            .Select(picture => (Root: notices.Find(root => picture.Node.IsWithin(root)), Bounds: ((RectNode)picture.Node).ScreenBounds))
            .Where(part => part.Root is not null && part.Bounds.Width < Screen.Width * 0.95f).ToList();
        foreach (var root in notices)
        {
            var parts = drawn.Where(part => part.Root == root).Select(part => part.Bounds).ToList();
            var hidden = NoticeSpot.Shown(root).Where(kept => parts.Exists(part => part.Intersect(kept.Bounds) is { Width: > 8, Height: > 8 }));
            string says = string.Join(" ", root.GetAllBelow<Label>().Where(label => label.IsRunning && label.Text != "").Select(label => label.PlainText));
            foreach (var (kept, _) in hidden)
                yield return $"{root.Path} (\"{says}\") lies over {kept.Path}";
        }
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
