/*
 * Pins down how a label breaks, shrinks, styles and measures its text in Latin, Japanese and
 * Chinese. Fonts replaces real font metrics with fixed widths, half the font size for ASCII and
 * the full size for other characters, so that the expected breaks can be counted by hand. Show
 * builds a label at size 20, and the tests read its lines, its fitted size or its draw commands.
 */
namespace Rubblefoot.Tests.Engine.UI;

public class LabelTests : WidgetTest
{
    private readonly Fonts fonts = new();

    /// <summary>
    /// A line of 80 units holds eight ASCII letters or four others. A full stop may not start a
    /// line, so え moves down with it, and an opening bracket may not end one. A number stays whole:
    /// 金幣金 takes 60 and 1000 another 40, too much together. Markup that cannot be read is shown as
    /// text.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc ddd", "aaa bbb|ccc ddd")]
    [InlineData("abcdefghijkl", "abcdefgh|ijkl")]
    [InlineData("a<br>b\r\n\nc", "a|b||c")]
    [InlineData("あいうえおか", "あいうえ|おか")]
    [InlineData("あいうえ。お", "あいう|え。お")]
    [InlineData("一二三「四」", "一二三|「四」")]
    [InlineData("金幣金1000", "金幣金|1000")]
    [InlineData("攻撃力をLv.170に", "攻撃力を|Lv.170に")]
    [InlineData("あいうLvでは", "あいう|Lvでは")]
    [InlineData("スキルをセット", "スキルを|セット")]
    [InlineData("あいうえっお", "あいう|えっお")]
    [InlineData("ができ次第だ", "ができ|次第だ")]
    [InlineData("準備次第発動", "準備次第|発動")]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("<i>a<b", "<i>a<b")]
    [InlineData("<size=>a", "<size=>a")]
    [InlineData("<size=200%>aa bb</size>", "aa|bb")]
    public void LinesBreakWhereAReaderExpects(string text, string lines) => Assert.Equal(lines, string.Join('|', Show(text, 80, 500).Lines));

    /// <remarks>At this width a line holds 20 Latin letters or 10 ideographs.</remarks>
    [Theory]
    [InlineData("Tap to collect, so keep an eye on them.", "Tap to collect, so|keep an eye on them.")]
    [InlineData("Tap it now to collect, so keep an eye.", "Tap it now to|collect, so keep|an eye.")]
    [InlineData("It collects nothing from anyone, of any age.", "It collects nothing|from anyone, of|any age.")]
    [InlineData("Lift your stats and a b", "Lift your stats and|a b")]
    [InlineData("一二三四五六七八九十終", "一二三四五六七八九|十終")]
    [InlineData("一二三四五六七八九十\n終", "一二三四五六七八九十|終")]
    [InlineData("一二三四五六七八九十終わりだ", "一二三四五六七八九十|終わりだ")]
    [InlineData("すると、準備ができ次第発動する", "すると、準備ができ|次第発動する")]
    public void LinesFillUpButAParagraphNeedNotEndInAScrap(string text, string lines)
    {
        var label = Show(text, 205, 500);
        // Filling greedily would leave "eye." alone at the end of the second example, so "an"
        // moves down to join it. A break written in the text is kept, even before a single
        // character.
        label.EvensLastLine = true;
        Assert.Equal(lines, string.Join('|', label.Lines));
    }

    /// <remarks>At 20 units a letter, the widths hold 17, 14, 9 and 6 of them.</remarks>
    [Theory]
    [InlineData("いたた…！でも大丈夫、何も失っていないよ。この通りで<color=#C26A00><b>ゴールド</b></color>を稼いで強くなろう。", 345,
        "いたた…！でも大丈夫、何も|失っていないよ。この通りで|ゴールドを稼いで強くなろう。")]
    [InlineData("カギは勝利したときだけ消費します。", 285, "カギは勝利したときだけ|消費します。")]
    [InlineData("ゴールドをもらおう", 125, "ゴールドを|もらおう")]
    [InlineData("我們先在這條街賺<color=#C26A00>金幣</color>，變得更強吧。", 185, "我們先在這條街賺|金幣，變得更強吧。")]
    [InlineData("我們先在這條街賺金幣，變得更強吧。", 185, "我們先在這條街賺金|幣，變得更強吧。")]
    [InlineData("あいうえおかきくけこさしすせそ", 125, "あいうえおか|きくけこさし|すせそ")]
    [InlineData("Summon 81 partners (57 so far)", 230, "Summon 81 partners|(57 so far)")]
    [InlineData("仲間を81回召喚 (現在57回)", 225, "仲間を81回召喚|(現在57回)")]
    [InlineData("召喚夥伴81次 (目前57次)", 165, "召喚夥伴81次|(目前57次)")]
    [InlineData("Summon (or find) items", 150, "Summon (or|find) items")]
    [InlineData("Win (12 street battles)", 110, "Win|(12 street|battles)")]
    public void APhraseMovesWholeToTheNextLineUnlessItIsLongerThanALine(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', Show(text, width, 500).Lines));

    [Fact]
    public void MarkupStylesTheLettersAndOutlinesGoFirst()
    {
        // The tag name in capitals and the size tag left open must both work.
        var label = Show("a<COLOR=#ff0000><b>b</b></color><size=40>c", 500, 100);
        (label.Outline, label.Alpha) = (3, 0.5f);
        var commands = Draw();

        // The outlines come before the letters, so that no outline covers a neighbouring letter.
        // The label's alpha applies to both, and to colours set by markup.
        Assert.All(commands[..3], outline => Assert.Equal((3, Color.Black.WithAlpha(0.5f)), (outline.Glyph.Outline, outline.Color)));
        Assert.Equal([new('a', 20, false), new('b', 20, true), new('c', 40, false)], commands[3..].Select(command => command.Glyph));
        Assert.Equal(Color.Red.WithAlpha(0.5f), commands[4].Color);
    }

    /// <summary>
    /// "unbreakable" needs 110 units at size 20 and 77 at size 14, so it shrinks instead of being
    /// cut. The long text does not fit even at 12, and there the label reports the overflow.
    /// </summary>
    [Theory]
    [InlineData("short", 20, false)]
    [InlineData("unbreakable", 14, false)]
    [InlineData("far too long a text to fit into this box", 12, true)]
    public void ShrinksToFitButNotBelowItsMinimum(string text, float size, bool overflows)
    {
        var label = Show(text, 80, 24);
        label.MinFontSize = 12;
        Assert.Equal((size, overflows), (label.FittedFontSize, label.Overflows));
    }

    /// <summary>
    /// きみのスキル can break between its words and keeps size 20. スキルセット would need 120 units at 20, but
    /// takes 72 at size 12. Twice that word still breaks between the two, not inside one.
    /// </summary>
    [Theory]
    [InlineData("きみのスキル", 20, "きみの|スキル")]
    [InlineData("スキルセット", 12, "スキルセット")]
    [InlineData("スキルセットスキルセット", 12, "スキルセット|スキルセット")]
    public void JapaneseShrinksRatherThanCutAWord(string text, float size, string lines)
    {
        var label = Show(text, 80, 60);
        label.MinFontSize = 12;
        Assert.Equal((size, lines), (label.FittedFontSize, string.Join('|', label.Lines)));
    }

    [Fact]
    public void FindsTheLinkUnderAPoint()
    {
        var label = Show("ab<link=0>cd</link>ef<link=x>gh</link>", 80, 20);
        // Letters are 10 wide, so the links cover 20 to 40 and 60 to 80. The result is the link's
        // position in the text, not its id: the one called x gives 1. Elsewhere it is -1.
        Assert.Equal([-1, 0, -1, 1, -1], ((float[])[10, 30, 50, 70, 90]).Select(x => label.LinkAt(new Vector2(x, 10), Camera)));
    }

    [Fact]
    public void MeasuresOnlyWhenAskedAndOncePerText()
    {
        var label = Show("a☃b", 100, 100);
        Step();
        // A frame that does not draw or read the label must not cost any measuring.
        Assert.Equal(0, fonts.Measured);
        Draw();
        Draw();
        Assert.Equal(['☃'], label.MissingGlyphs);
        // The second Draw uses the stored widths, so the count stays at one for each of the three
        // characters.
        Assert.Equal(3, fonts.Measured);
    }

    /// <summary>
    /// The measurer is in place before Configure can run, since field initialisers precede the base
    /// constructor.
    /// </summary>
    protected override RunOptions Configure(RunOptions options) => options with { TextMeasurer = fonts };

    private Label Show(string text, float width, float height) => Box("label", 0, 0, width, height).Add(new Label { Text = text, FontSize = 20 });

    private sealed class Fonts : ITextMeasurer
    {
        public int Measured { get; private set; }

        public float Advance(int codePoint, bool bold)
        {
            // The count rises with each call, so a label that measures again for no reason is
            // noticed.
            Measured++;
            return codePoint < 128 ? 0.5f : 1;
        }

        /// <summary>
        /// The snowman stands for a character the font lacks, which the label has to list in
        /// MissingGlyphs.
        /// </summary>
        public bool HasGlyph(int codePoint) => codePoint != '☃';
    }
}
