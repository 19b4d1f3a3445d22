using SkiaSharp;

namespace Rubblefoot.Desktop;

/// <summary>Japanese and Chinese share many characters but draw them differently.</summary>
public enum HanForms : byte { Chinese, Japanese }

/// <summary>
/// The fonts that come with the game, so that it looks alike on every system and needs none of the system's. The Japanese forms also draw
/// every letter before the East Asian blocks; a character that the preferred forms lack is taken from the other. It measures for the
/// engine and gives the renderer the same glyphs.
/// </summary>
public sealed class GameFonts : ITextMeasurer
{
    /// <summary>The font size at which glyphs are measured and their shapes are given.</summary>
    public const float Em = 256;

    /// <summary>The folder that holds them, in the content of a package and beside the program of a build.</summary>
    public const string FolderName = "fonts";

    private const int FirstEastAsianCodePoint = 0x2E80;

    private static readonly Lazy<GameFonts> shared = new(() => Open(Find(AppContext.BaseDirectory)));

    // By forms, then regular and bold.
    private readonly SKFont[][] fonts;
    private readonly Dictionary<(int CodePoint, bool Bold), float> advances = [];

    private GameFonts(SKFont[][] fonts) => this.fonts = fonts;

    /// <summary>Reading the fonts is slow and their measures never change, so all runs of a process share one.</summary>
    /// <exception cref="StartFailure">The fonts are missing.</exception>
    public static GameFonts Shared => shared.Value;

    /// <summary>The fonts folder beside the program if there is one, as in a build, or else the content's, as in a package.</summary>
    /// <param name="programFolder">The folder of the program's own assembly.</param>
    public static string Find(string programFolder)
    {
        string beside = Path.Combine(programFolder, FolderName);
        return Directory.Exists(beside) ? beside : Path.Combine(AssetCatalog.FindContentFolder(programFolder), FolderName);
    }

    /// <exception cref="StartFailure">A font is missing from <paramref name="folder"/>.</exception>
    public static GameFonts Open(string folder) =>
        new([.. Enum.GetValues<HanForms>().Select(forms => new[] { Load(folder, forms, bold: false), Load(folder, forms, bold: true) })]);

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
        var preferred = fonts[(int)(codePoint < FirstEastAsianCodePoint ? HanForms.Japanese : forms)][bold ? 1 : 0];
        if (preferred.ContainsGlyph(codePoint))
            return preferred;
        var other = fonts[(int)(forms == HanForms.Japanese ? HanForms.Chinese : HanForms.Japanese)][bold ? 1 : 0];
        return other.ContainsGlyph(codePoint) ? other : preferred;
    }

    /// <param name="folder">One that <see cref="Find"/> gave.</param>
    public static string FileOf(string folder, HanForms forms, bool bold) =>
        Path.Combine(folder, $"{forms.ToString().ToLowerInvariant()}{(bold ? "-bold" : "")}.otf");

    private static SKFont Load(string folder, HanForms forms, bool bold)
    {
        string file = FileOf(folder, forms, bold);
        var face = File.Exists(file) ? SKTypeface.FromFile(file) : null;
        return face is null
            ? throw new StartFailure($"The game's fonts are missing: there is no {file}. Unpack the whole package again.")
            : new SKFont(face, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }
}
