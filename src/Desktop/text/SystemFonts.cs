using SkiaSharp;

namespace Rubblefoot.Desktop;

/// <summary>Japanese and Chinese share many characters but draw them differently.</summary>
public enum HanForms : byte { Chinese, Japanese }

/// <summary>
/// The machine's own fonts, with fallback by character. It measures for the engine and gives the renderer the same glyphs.
/// </summary>
public sealed class SystemFonts : ITextMeasurer
{
    /// <summary>The font size at which glyphs are measured and their shapes are given.</summary>
    public const float Em = 256;

    private const int FirstEastAsianCodePoint = 0x2E80;

    // Each list has the family for Debian, Windows and macOS.
    private static readonly string[] LatinFamilies = ["Noto Sans CJK JP", "Segoe UI", "Helvetica Neue"];
    private static readonly string[] JapaneseFamilies = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"];
    private static readonly string[] ChineseFamilies = ["Noto Sans CJK TC", "Microsoft JhengHei UI", "PingFang TC"];

    private readonly Dictionary<(string[] Families, bool Bold), SKTypeface?> preferred = [];
    private readonly Dictionary<(string Family, bool Bold), SKFont> fonts = [];
    private readonly Dictionary<(int CodePoint, bool Bold), float> advances = [];

    private SystemFonts() { }

    /// <summary>Finding fonts is slow and their measures never change, so all runs of a process share one.</summary>
    public static SystemFonts Shared { get; } = new();

    public float Advance(int codePoint, bool bold)
    {
        if (advances.TryGetValue((codePoint, bold), out float advance))
            return advance;
        var font = FontFor(codePoint, bold, HanForms.Chinese);
        return advances[(codePoint, bold)] = font.MeasureText([font.GetGlyph(codePoint)]) / Em;
    }

    public bool HasGlyph(int codePoint) => FontFor(codePoint, bold: false, HanForms.Chinese).ContainsGlyph(codePoint);

    /// <summary>The character at size <see cref="Em"/>, with the pen at the origin and y down. The caller disposes of it.</summary>
    internal SKPath Shape(int codePoint, bool bold, HanForms forms)
    {
        var font = FontFor(codePoint, bold, forms);
        return font.GetGlyphPath(font.GetGlyph(codePoint)) ?? new SKPath();
    }

    private SKFont FontFor(int codePoint, bool bold, HanForms forms)
    {
        var (families, language) = forms == HanForms.Japanese ? (JapaneseFamilies, "ja") : (ChineseFamilies, "zh-Hant");
        if (Preferred(codePoint < FirstEastAsianCodePoint ? LatinFamilies : families, bold) is { } face
            && FontOf(face, bold) is var font && font.ContainsGlyph(codePoint))
            return font;
        return FontOf(SKFontManager.Default.MatchCharacter(null, Style(bold), [language], codePoint) ?? SKTypeface.Default, bold);
    }

    private SKTypeface? Preferred(string[] families, bool bold)
    {
        if (!preferred.TryGetValue((families, bold), out var face))
        {
            face = families.Select(name => SKFontManager.Default.MatchFamily(name, Style(bold))).OfType<SKTypeface>().FirstOrDefault();
            preferred[(families, bold)] = face;
        }
        return face;
    }

    private SKFont FontOf(SKTypeface face, bool bold)
    {
        if (!fonts.TryGetValue((face.FamilyName, bold), out var font))
        {
            font = new SKFont(face, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
            fonts[(face.FamilyName, bold)] = font;
        }
        return font;
    }

    private static SKFontStyle Style(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;
}
