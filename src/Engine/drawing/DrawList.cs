using System.Runtime.InteropServices;

namespace Rubblefoot.Engine;

/// <summary>A frame's picture as quads, back to front. Reused from frame to frame.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>The screen rectangle to which what is added next is clipped.</summary>
    public Rect Clip { get; set; } = Screen.Bounds;

    /// <summary>Multiplies the alpha of what is added next.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Takes the colour out of what is added next.</summary>
    public bool IsGrey { get; set; }

    public void Clear()
    {
        commands.Clear();
        Clip = Screen.Bounds;
        Opacity = 1;
        IsGrey = false;
    }

    /// <summary>The whole sprite stretched over <paramref name="area"/>; a null sprite fills the area.</summary>
    public void Add(Sprite? sprite, Rect area, in Matrix3x2 toScreen, Color color, DrawMode mode = DrawMode.Normal) =>
        AddPart(sprite, new Quad(area), new Quad(Rect.Unit), Stretch(sprite, area), toScreen, color, mode);

    /// <summary>Part of a sprite.</summary>
    /// <param name="stretch">The command's units per unit of the sprite.</param>
    public void AddPart(
        Sprite? sprite, in Quad corners, in Quad source, float stretch, in Matrix3x2 toScreen, Color color, DrawMode mode = DrawMode.Normal)
    {
        if (color.A * Opacity <= 0 || !corners.Transform(toScreen).Bounds.Overlaps(Clip))
            return;
        commands.Add(new DrawCommand
        {
            Sprite = sprite,
            ToScreen = toScreen,
            Corners = corners,
            Source = source,
            Magnification = stretch * toScreen.LargestScale,
            Color = Shade(color),
            Mode = IsGrey && mode == DrawMode.Normal ? DrawMode.Grey : mode,
            Clip = Clip,
        });
    }

    /// <summary>The sprite in nine parts whose border keeps its size, shrinking evenly where the area is too small for it.</summary>
    /// <param name="borderScale">The area's units per unit of the sprite's border.</param>
    public void AddSliced(Sprite sprite, Rect area, float borderScale, in Matrix3x2 toScreen, Color color, DrawMode mode = DrawMode.Normal)
    {
        var (left, top, right, bottom) = sprite.Slice;
        if (area.Width <= 0 || area.Height <= 0)
            return;
        float scale = MathF.Min(borderScale, MathF.Min(area.Width / (left + right), area.Height / (top + bottom)));
        ReadOnlySpan<float> xs = [area.Left, area.Left + left * scale, area.Right - right * scale, area.Right];
        ReadOnlySpan<float> ys = [area.Bottom, area.Bottom + bottom * scale, area.Top - top * scale, area.Top];
        ReadOnlySpan<float> us = [0, left / sprite.Size.X, 1 - right / sprite.Size.X, 1];
        ReadOnlySpan<float> vs = [0, bottom / sprite.Size.Y, 1 - top / sprite.Size.Y, 1];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (xs[column + 1] > xs[column] && ys[row + 1] > ys[row])
                    AddPart(sprite, Cell(xs[column..], ys[row..]), Cell(us[column..], vs[row..]), borderScale, toScreen, color, mode);
            }
        }

        static Quad Cell(ReadOnlySpan<float> x, ReadOnlySpan<float> y) =>
            new(new Vector2(x[0], y[0]), new Vector2(x[1], y[0]), new Vector2(x[1], y[1]), new Vector2(x[0], y[1]));
    }

    /// <summary>A glyph with its pen at <paramref name="pen"/>. Add a text's outlines before any of its fills.</summary>
    public void AddGlyph(in Glyph glyph, Vector2 pen, in Matrix3x2 toScreen, Color color)
    {
        if (color.A * Opacity <= 0 || !new Quad(Rect.Around(pen, new Vector2(glyph.Size * 3))).Transform(toScreen).Bounds.Overlaps(Clip))
            return;
        commands.Add(new DrawCommand
        {
            Glyph = glyph,
            ToScreen = Matrix3x2.CreateTranslation(pen) * toScreen,
            Magnification = toScreen.LargestScale,
            Color = Shade(color),
            Clip = Clip,
        });
    }

    /// <summary>The area's units per unit of a sprite that is stretched over it.</summary>
    public static float Stretch(Sprite? sprite, Rect area) =>
        sprite is null ? 1 : MathF.Max(MathF.Abs(area.Width) / sprite.Size.X, MathF.Abs(area.Height) / sprite.Size.Y);

    private Color Shade(Color color)
    {
        float light = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return (IsGrey ? new Color(light, light, light) : color).WithAlpha(color.A * Opacity);
    }
}
