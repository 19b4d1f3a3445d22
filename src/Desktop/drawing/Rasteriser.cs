using SkiaSharp;

namespace Rubblefoot.Desktop;

/// <summary>
/// Premultiplied RGBA texels from <paramref name="Offset"/> on, a rim of one texel included. They last until the next picture is
/// rasterised.
/// </summary>
/// <param name="Extent">What the texels inside the rim cover: for a glyph in font sizes from its pen, with y up.</param>
internal readonly record struct Texels(uint[] Data, int Offset, int Width, int Height, Rect Extent);

/// <summary>
/// Turns sprites and glyphs into texels. Draw modes are baked in here, which is why the renderer needs no shader of its own.
/// </summary>
internal sealed class Rasteriser(VectorArt art, GameFonts fonts)
{
    /// <summary>A large picture is painted on all cores, in bands of about this many texels.</summary>
    private const int BandTexels = 24_000;

    private readonly List<Painting> paintings = [];
    private readonly List<Sprite> unrecorded = [];
    private uint[] data = [];

    /// <param name="largestSide">A picture that would be larger, rim included, is rasterised more coarsely.</param>
    public Texels Rasterise(in RasterKey key, int largestSide)
    {
        Reserve(largestSide);
        var painting = Plan(key, largestSide, offset: 0);
        try
        {
            Paint(painting);
        }
        finally
        {
            painting.Shape?.Dispose();
        }
        return painting.Texels(data);
    }

    /// <summary>
    /// Rasterises pictures side by side, on all cores, for as long as they fit into the texels of one largest picture and, after the
    /// first, into <paramref name="texelLimit"/>.
    /// </summary>
    /// <returns>How many of <paramref name="keys"/>, from the first, now have their texels in <paramref name="texels"/>.</returns>
    public int RasteriseMany(ReadOnlySpan<RasterKey> keys, int largestSide, int texelLimit, Span<Texels> texels)
    {
        RecordAhead(keys);
        Reserve(largestSide);
        paintings.Clear();
        int offset = 0;
        foreach (ref readonly var key in keys)
        {
            var painting = Plan(key, largestSide, offset);
            if (offset + painting.Length > largestSide * largestSide || (offset > 0 && offset + painting.Length > texelLimit))
            {
                painting.Shape?.Dispose();
                break;
            }
            paintings.Add(painting);
            offset += painting.Length;
        }
        try
        {
            // A few small pictures are quicker painted here than handed out; and in play that is the usual case.
            if (offset < BandTexels)
            {
                foreach (var painting in paintings)
                    Paint(painting);
            }
            else
                Parallel.For(0, paintings.Count, i => Paint(paintings[i]));
        }
        finally
        {
            foreach (var painting in paintings)
                painting.Shape?.Dispose();
        }
        for (int i = 0; i < paintings.Count; i++)
            texels[i] = paintings[i].Texels(data);
        return paintings.Count;
    }

    /// <summary>
    /// Records on all cores the drawings that the pictures lack, which planning would otherwise record one after another. It is the
    /// first frame of a screen that has many.
    /// </summary>
    private void RecordAhead(ReadOnlySpan<RasterKey> keys)
    {
        unrecorded.Clear();
        foreach (ref readonly var key in keys)
        {
            if (key.Sprite is { } sprite && !art.HasDrawing(sprite) && !unrecorded.Contains(sprite))
                unrecorded.Add(sprite);
        }
        if (unrecorded.Count > 1)
            Parallel.ForEach(unrecorded, sprite => art.Drawing(sprite));
    }

    private void Reserve(int largestSide)
    {
        if (data.Length < largestSide * largestSide)
            data = GC.AllocateUninitializedArray<uint>(largestSide * largestSide);
    }

    /// <summary>Everything but the painting itself, which is all that may run on another thread.</summary>
    private Painting Plan(in RasterKey key, int largestSide, int offset)
    {
        if (key.Sprite is { } sprite)
            return Sized(SKRect.Create(sprite.Size.X, sprite.Size.Y), key.Resolution, largestSide) with
            {
                Offset = offset,
                Drawing = art.Drawing(sprite),
                Mode = key.Mode,
                Extent = Rect.Unit,
            };

        var shape = fonts.Shape(key.CodePoint, key.Bold, key.Forms);
        float outline = key.Outline * RasterKey.OutlineUnit * GameFonts.Em;
        float resolution = key.Resolution / GameFonts.Em;
        float margin = outline + 1 / resolution;
        var bounds = SKRect.Inflate(shape.Bounds, margin, margin);
        return Sized(bounds, resolution, largestSide) with
        {
            Offset = offset,
            Shape = shape,
            Outline = outline,
            Extent = new Rect(
                new Vector2(bounds.Left, -bounds.Bottom) / GameFonts.Em, new Vector2(bounds.Width, bounds.Height) / GameFonts.Em),
        };
    }

    private static Painting Sized(SKRect area, float resolution, int largestSide) => new()
    {
        Area = area,
        Width = Math.Clamp((int)MathF.Ceiling(area.Width * resolution), 1, largestSide - 2),
        Height = Math.Clamp((int)MathF.Ceiling(area.Height * resolution), 1, largestSide - 2),
    };

    private void Paint(Painting painting)
    {
        var (offset, width, height, stride) = (painting.Offset, painting.Width, painting.Height, painting.Width + 2);
        int bands = Math.Clamp(width * height / BandTexels, 1, Math.Min(height, Environment.ProcessorCount));
        if (bands == 1)
            PaintRows(0, height);
        else
            Parallel.For(0, bands, band => PaintRows(height * band / bands, height * (band + 1) / bands));

        // The rim repeats the edge, so that filtering takes nothing from a neighbour in the atlas and tiles meet without a seam.
        for (int row = offset + stride; row <= offset + stride * height; row += stride)
            (data[row], data[row + width + 1]) = (data[row + 1], data[row + width]);
        Array.Copy(data, offset + stride, data, offset, stride);
        Array.Copy(data, offset + stride * height, data, offset + stride * (height + 1), stride);

        if (painting.Mode != DrawMode.Normal)
        {
            foreach (ref uint texel in data.AsSpan(offset, painting.Length))
                texel = Recolour(texel, painting.Mode);
        }

        unsafe void PaintRows(int top, int bottom)
        {
            fixed (uint* first = &data[offset + stride * (top + 1) + 1])
            {
                var format = new SKImageInfo(width, bottom - top, SKColorType.Rgba8888, SKAlphaType.Premul);
                using var surface = SKSurface.Create(format, (nint)first, stride * sizeof(uint));
                var canvas = surface.Canvas;
                var area = painting.Area;
                canvas.Clear();
                canvas.Translate(0, -top);
                canvas.Scale(width / area.Width, height / area.Height);
                canvas.Translate(-area.Left, -area.Top);
                Draw(canvas, painting);
            }
        }
    }

    private static void Draw(SKCanvas canvas, Painting painting)
    {
        if (painting.Drawing is { } drawing)
        {
            canvas.DrawPicture(drawing);
            return;
        }
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(painting.Shape, paint);
        if (painting.Outline == 0)
            return;
        (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, painting.Outline * 2);
        canvas.DrawPath(painting.Shape, paint);
    }

    private static uint Recolour(uint texel, DrawMode mode)
    {
        uint alpha = texel >> 24;
        return mode switch
        {
            DrawMode.Silhouette => alpha * 0x01010101,
            DrawMode.Cutout => (255 - alpha) * 0x01010101,
            _ => ((texel & 255) * 77 + (texel >> 8 & 255) * 150 + (texel >> 16 & 255) * 29 >> 8) * 0x010101 | alpha << 24,
        };
    }

    /// <summary>One picture to paint: a sprite's drawing or a glyph's shape, over an area given in its own units.</summary>
    private readonly record struct Painting
    {
        public int Offset { get; init; }
        public int Width { get; init; }
        public int Height { get; init; }
        public SKRect Area { get; init; }
        public SKPicture? Drawing { get; init; }
        public SKPath? Shape { get; init; }
        public float Outline { get; init; }
        public DrawMode Mode { get; init; }
        public Rect Extent { get; init; }

        /// <summary>With the rim.</summary>
        public int Length => (Width + 2) * (Height + 2);

        public Texels Texels(uint[] data) => new(data, Offset, Width + 2, Height + 2, Extent);
    }
}
