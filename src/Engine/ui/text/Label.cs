using System.Text;

namespace Rubblefoot.Engine;

/// <summary>
/// Text in a rectangle, with <see cref="Markup"/>. Setting it costs nothing: it is laid out only when drawn or measured after a change.
/// It lets the pointer through unless <see cref="Widget.TakesPointer"/> is set. Outside a canvas it is text in the world.
/// </summary>
public sealed class Label : Widget, IPreferredSize
{
    /// <summary>From the top of a line down to its baseline, as a share of its height; centres capitals and ideographs alike.</summary>
    private const float Ascent = 0.87f;

    /// <summary>Layout units by which a text may exceed its box, so that rounding neither wraps nor shrinks it.</summary>
    private const float Tolerance = 0.5f;

    private const float ShrinkStep = 2;

    private TextLayout? layout;
    private bool isRead;
    private Vector2? fittedBox;

    public Label() => TakesPointer = false;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => Set(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Set(ref field, value); } = 32;

    /// <summary>When above 0, a text that does not fit shrinks, at most down to this size.</summary>
    public float MinFontSize { get; set => Set(ref field, value); }

    public bool Bold { get; set => Set(ref field, value); }
    public bool Wrap { get; set => Set(ref field, value); } = true;

    /// <summary>Keeps a paragraph from ending in one short word alone. Not for a text that is typed out: its words would jump.</summary>
    public bool EvensLastLine { get; set => Set(ref field, value); }

    /// <summary>False shows tags as they are written.</summary>
    public bool RichText { get; set => Set(ref field, value); } = true;

    /// <summary>From one line to the next, as a multiple of the font size.</summary>
    public float LineSpacing { get; set => Set(ref field, value); } = 1.25f;

    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>How far the outline reaches beyond each letter at full size; 0 for none.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The size in use, after shrinking.</summary>
    public float FittedFontSize => Fitted.FontSize;

    /// <summary>The room that the text takes as it is drawn.</summary>
    public Vector2 TextSize => Fitted.Size;

    /// <summary>What the player reads: the text without its markup.</summary>
    public string PlainText => string.Concat(Read().Letters.Select(letter => new Rune(letter.CodePoint)));

    /// <summary>The lines as they are drawn, without markup.</summary>
    public IEnumerable<string> Lines => Fitted.Lines.Select(line =>
        string.Concat(Fitted.Letters[line.Start..line.End].Select(letter => new Rune(letter.CodePoint))).TrimEnd());

    /// <summary>Even at its smallest the text sticks out of its rectangle.</summary>
    public bool Overflows => Exceeds(Fitted, RectNode.Size);

    /// <summary>The code points of the text that no font can draw.</summary>
    public IEnumerable<int> MissingGlyphs => Read().MissingGlyphs;

    public float PreferredWidth => Measure(float.PositiveInfinity).X;
    public float PreferredHeight => Measure(WrapWidth).Y;

    /// <summary>Moves the text left, for a field whose caret would be out of sight.</summary>
    internal float Scroll { get; set; }

    private float WrapWidth => Wrap ? RectNode.Width + Tolerance : float.PositiveInfinity;

    private TextLayout Fitted
    {
        get
        {
            var text = Read();
            Vector2 box = RectNode.Size;
            if (fittedBox == box)
                return text;
            fittedBox = box;
            text.Break(FontSize, WrapWidth, LineSpacing, EvensLastLine);
            while (MinFontSize > 0 && text.FontSize > MinFontSize && (text.SplitsWord || Exceeds(text, box)))
                text.Break(MathF.Max(MinFontSize, text.FontSize - ShrinkStep), WrapWidth, LineSpacing, EvensLastLine);
            return text;
        }
    }

    /// <summary>Adds a line of text to the world, centred on a new node. Its sizes are picture units, as a sprite's are.</summary>
    public static Label InWorld(string name, Node? parent, float fontSize)
    {
        var node = new RectNode(name, parent) { LocalScale = new Vector2(1 / Sprite.UnitsPerWorldUnit).WithZ(1) };
        return node.Add(new Label { FontSize = fontSize, Wrap = false });
    }

    /// <summary>The number of the link under a screen point, counting the text's links from 0; -1 for none.</summary>
    public int LinkAt(Vector2 screenPoint, Camera camera)
    {
        Vector2 point = RectNode.ScreenToLocal(screenPoint, camera);
        var text = Fitted;
        foreach (var line in text.Lines)
        {
            Vector2 pen = PenAt(line);
            for (int i = line.Start; i < line.End; pen.X += text.Advance(i++))
            {
                var middle = pen + new Vector2(text.Advance(i) / 2, (Ascent - 0.5f) * line.Height);
                if (Rect.Around(middle, new Vector2(text.Advance(i), line.Height * LineSpacing + HitMargin * 2)).Contains(point))
                    return text.Letters[i].Link;
            }
        }
        return -1;
    }

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Text.Length == 0)
            return;
        var toScreen = Node.ToWorld * worldToScreen;
        if (Outline > 0)
            DrawLetters(list, toScreen, Outline * Fitted.FontSize / FontSize);
        DrawLetters(list, toScreen, outline: 0);
    }

    /// <summary>The width of the text before an index into it, were it all on one line.</summary>
    internal float WidthBefore(int index)
    {
        var text = Fitted;
        float width = 0;
        for (int i = 0; i < text.Letters.Count && text.Letters[i].End <= index; i++)
            width += text.Advance(i);
        return width;
    }

    private static bool Exceeds(TextLayout text, Vector2 box) => text.Size.X > box.X + Tolerance || text.Size.Y > box.Y + Tolerance;

    private void DrawLetters(DrawList list, in Matrix3x2 toScreen, float outline)
    {
        var text = Fitted;
        foreach (var line in text.Lines)
        {
            Vector2 pen = PenAt(line);
            for (int i = line.Start; i < line.End; pen.X += text.Advance(i++))
            {
                var letter = text.Letters[i];
                if (letter.IsBlank)
                    continue;
                Color color = (outline > 0 ? OutlineColor : letter.Color) is { } own ? own.WithAlpha(own.A * Alpha) : Color;
                list.AddGlyph(new Glyph(letter.CodePoint, letter.Scale * text.FontSize, Bold || letter.Bold, outline), pen, toScreen, color);
            }
        }
    }

    private Vector2 PenAt(in TextLayout.Line line)
    {
        Rect box = RectNode.LocalRect;
        Vector2 place = Alignment.Fraction;
        float top = box.Top - (box.Height - Fitted.Size.Y) * (1 - place.Y);
        return new Vector2(box.Left + (box.Width - line.Width) * place.X - Scroll, top - line.Top - line.Height * Ascent);
    }

    private Vector2 Measure(float width)
    {
        var text = Read();
        text.Break(FontSize, width, LineSpacing, EvensLastLine);
        fittedBox = null;
        return text.Size;
    }

    private TextLayout Read()
    {
        layout ??= new TextLayout();
        if (!isRead)
            layout.SetText(Text, RichText, FontSize, Bold);
        isRead = true;
        return layout;
    }

    private void Set<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        (setting, isRead, fittedBox) = (value, false, null);
        Node?.Get<FitToContent>()?.Invalidate();
    }
}
