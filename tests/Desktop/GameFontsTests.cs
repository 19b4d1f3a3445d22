/*
 * Checks the game's fonts from both sides: they must draw what the texts and likely typed names
 * need, and must lack characters outside that. Further tests compare advances and outlines between
 * weights and Han forms, and check that a missing font file stops the opening. All but the last
 * use the shared fonts; that one opens a folder of its own.
 */
using System.Text;
using Rubblefoot.Desktop;
using Rubblefoot.Engine;

namespace Rubblefoot.Tests.Desktop;

public sealed class GameFontsTests
{
    private static readonly GameFonts Fonts = GameFonts.Shared;

    [Fact]
    public void EveryCharacterOfEveryLanguagesTextsHasAGlyph()
    {
        string texts = Path.Combine(AssetCatalog.FindContentFolder(), "CSVAssets");
        // Goes by runes, not chars, so a character stored as a surrogate pair is looked up whole.
        // White space and control characters need no glyph.
        var missing = Directory.GetFiles(texts, "text_*.csv").SelectMany(file => File.ReadAllText(file).EnumerateRunes())
            .Where(rune => !Rune.IsWhiteSpace(rune) && !Rune.IsControl(rune) && !Fonts.HasGlyph(rune.Value)).Distinct().Select(rune => rune.ToString());
        Assert.Empty(missing);
    }

    /// <summary>
    /// Each character is checked by itself, so a single wrong one fails its row.
    /// </summary>
    [Theory]
    [InlineData("Start_Éé×…", true)] // Latin, the punctuation of the texts
    [InlineData("あいうアイウー、。「」", true)] // kana and their punctuation
    [InlineData("齋藤高橋渡邊", true)] // names that a Japanese player types
    [InlineData("陳林黃張劉", true)] // names that a Taiwanese player types
    [InlineData("ＡＢＣ１２３！", true)] // full-width forms that an input method gives
    [InlineData("们", false)] // simplified Chinese: none of the game's languages
    [InlineData("\U00010FFF", false)]
    public void TheFontsHoldWhatTheGameShowsAndAPlayerTypesAndNothingElse(string characters, bool drawn) =>
        Assert.All(characters.EnumerateRunes(), rune => Assert.Equal(drawn, Fonts.HasGlyph(rune.Value)));

    [Fact]
    public void HanFormsFollowTheLanguageAndLettersHaveTheirOwnWidths()
    {
        Assert.True(Fonts.Advance('i', bold: true) < Fonts.Advance('W', bold: true));
        Assert.True(Fonts.Advance('W', bold: false) < Fonts.Advance('W', bold: true));
        // Advances are in units of the font size: a Han character fills a full square, so its
        // advance is 1.
        Assert.Equal(1, Fonts.Advance('強', bold: false), tolerance: 0.01f);

        // This character is drawn differently in Japanese and Chinese, so equal outlines would
        // mean that the language is ignored.
        using var japanese = Fonts.Shape('直', bold: true, HanForms.Japanese);
        using var chinese = Fonts.Shape('直', bold: true, HanForms.Chinese);
        Assert.NotEqual(japanese.Points, chinese.Points);
        // The Han form must affect Han characters only; a Latin letter keeps one outline.
        using var latin = Fonts.Shape('A', bold: false, HanForms.Chinese);
        using var latinInJapanese = Fonts.Shape('A', bold: false, HanForms.Japanese);
        Assert.Equal(latinInJapanese.Points, latin.Points);
    }

    [Fact]
    public void AMissingFontStopsTheStartWithWhatToDo()
    {
        var folder = Directory.CreateTempSubdirectory("rubblefoot-fonts-");
        try
        {
            var shipped = new DirectoryInfo(GameFonts.Find(AppContext.BaseDirectory)).GetFiles("*.otf");
            // Copies all the shipped fonts but one, so the failure can only be about that file,
            // which the message must name.
            foreach (var font in shipped.Where(font => font.Name != "chinese-bold.otf"))
                font.CopyTo(Path.Combine(folder.FullName, font.Name));
            var failure = Assert.Throws<StartFailure>(() => GameFonts.Open(folder.FullName));
            Assert.Contains("chinese-bold.otf", failure.Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
