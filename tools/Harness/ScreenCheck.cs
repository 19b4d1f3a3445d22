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
        return [.. shown.SelectMany(widget => FaultsOf(widget).Select(fault => $"{widget.Node.Path} {fault}")).Distinct()];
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
