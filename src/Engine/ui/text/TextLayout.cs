namespace Rubblefoot.Engine;

/// <summary>A text broken into lines at one font size and width. Its lists are reused, so a changing number allocates nothing.</summary>
internal sealed class TextLayout
{
    private const int SpacesPerTab = 4;

    /// <summary>
    /// As shares of the width: a last line that is one word and shorter than the first takes the word before it along, as long as
    /// the line above keeps the second.
    /// </summary>
    private const float ShortestLastLine = 0.22f, EarlyBreak = 0.6f;

    private readonly Markup markup = new();
    private readonly List<float> advances = [];

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];
    private bool japanese;
    public float FontSize { get; private set; }

    /// <summary>From the top of the first line's letters to the bottom of the last's, without leading around them.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>A word was wider than the box and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    private static ITextMeasurer Measurer => EstimatedTextMeasurer.Fallback(Runtime.Current.Options.TextMeasurer);

    public IEnumerable<int> MissingGlyphs =>
        Letters.Where(letter => !letter.IsBlank && !Measurer.HasGlyph(letter.CodePoint)).Select(letter => letter.CodePoint).Distinct();

    public void SetText(string text, bool readTags, float fontSize, bool bold)
    {
        markup.Read(text, readTags, fontSize, Letters);
        LineBreaks.JoinCounts(Letters);
        japanese = LineBreaks.ReadsAsJapanese(Letters);
        advances.Clear();
        var measurer = Measurer;
        foreach (var letter in Letters)
        {
            advances.Add(letter.Scale * letter.CodePoint switch
            {
                '\n' => 0,
                '\t' => SpacesPerTab * measurer.Advance(' ', bold),
                var codePoint => measurer.Advance(codePoint, bold || letter.Bold),
            });
        }
    }

    public float Advance(int letter) => advances[letter] * FontSize;

    /// <param name="lineSpacing">A line's height as a multiple of its largest letter.</param>
    public void Break(float fontSize, float width, float lineSpacing, bool evensLastLine)
    {
        (FontSize, Size, SplitsWord) = (fontSize, Vector2.Zero, false);
        Lines.Clear();
        for (int start = 0; start < Letters.Count; start = Lines[^1].End)
        {
            int end = FindLineEnd(start, width, out bool splitsWord);
            SplitsWord |= splitsWord;
            if (evensLastLine && !splitsWord)
                end = EvenOut(start, end, width);
            float pen = 0, inked = 0, height = 0;
            for (int i = start; i < end; i++)
            {
                pen += Advance(i);
                inked = Letters[i].IsBlank ? inked : pen;
                height = MathF.Max(height, Letters[i].Scale * fontSize);
            }

            float top = Lines.Count == 0 ? 0 : Size.Y + (lineSpacing - 1) * (Lines[^1].Height + height) / 2;
            Lines.Add(new Line(start, end, inked, top, height));
            Size = new Vector2(MathF.Max(Size.X, inked), top + height);
        }
    }

    /// <summary>Ends a line a word earlier where its paragraph would otherwise close with a scrap, one short word alone.</summary>
    private int EvenOut(int start, int end, float width)
    {
        if (end == Letters.Count || Letters[end - 1].CodePoint == '\n' || RestOfParagraph(end) >= width * ShortestLastLine
            || CanBreakBefore(end + 1, ParagraphEnd(end)))
            return end;
        float kept = Width(start, end);
        for (int i = end - 1; i > start; i--)
        {
            kept -= Advance(i);
            if (kept < width * EarlyBreak)
                break;
            if (LineBreaks.Between(Letters[i - 1], Letters[i], japanese) == LineBreaks.Chance.Preferred)
                return RestOfParagraph(i) <= width ? i : end;
        }
        return end;
    }

    private bool CanBreakBefore(int from, int to)
    {
        for (int i = from; i < to; i++)
        {
            if (LineBreaks.Between(Letters[i - 1], Letters[i], japanese) == LineBreaks.Chance.Preferred)
                return true;
        }
        return false;
    }

    private int ParagraphEnd(int start)
    {
        int end = start;
        while (end < Letters.Count && Letters[end].CodePoint != '\n')
            end++;
        return end;
    }

    private float Width(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += Advance(i);
        return width;
    }

    private float RestOfParagraph(int start)
    {
        float width = 0;
        for (int i = start; i < Letters.Count && Letters[i].CodePoint != '\n'; i++)
            width += Advance(i);
        return width;
    }

    private int FindLineEnd(int start, float width, out bool splitsWord)
    {
        splitsWord = false;
        float pen = 0;
        var (chance, fallback) = (start, start);
        for (int i = start; i < Letters.Count; i++)
        {
            if (Letters[i].CodePoint == '\n')
                return i + 1;
            switch (i > start ? LineBreaks.Between(Letters[i - 1], Letters[i], japanese) : LineBreaks.Chance.None)
            {
                case LineBreaks.Chance.Preferred:
                    (chance, fallback) = (i, i);
                    break;
                case LineBreaks.Chance.Fallback:
                    fallback = i;
                    break;
            }
            pen += Advance(i);
            if (pen > width && i > start && !Letters[i].IsBlank)
            {
                // A phrase goes whole to the next line; only one that is longer than a line breaks inside.
                if (chance > start)
                    return chance;
                if (fallback == start)
                {
                    splitsWord = true;
                    return i;
                }
                splitsWord = LineBreaks.CutsWord(Letters[fallback - 1], Letters[fallback]);
                return fallback;
            }
        }
        return Letters.Count;
    }

    /// <param name="Width">Without the blanks at its end.</param>
    /// <param name="Top">Downwards from the top of the text.</param>
    public readonly record struct Line(int Start, int End, float Width, float Top, float Height);
}
