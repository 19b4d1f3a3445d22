using SkiaSharp;

namespace Rubblefoot.Desktop;

/// <summary>Premultiplied RGBA texels, a rim of one texel included. They last until the next picture is rasterised.</summary>
/// <param name="Extent">What the texels inside the rim cover: for a glyph in font sizes from its pen, with y up.</param>
internal readonly record struct Texels(uint[] Data, int Width, int Height, Rect Extent);

/// <summary>
/// Turns sprites and glyphs into texels. Draw modes are baked in here, which is why the renderer needs no shader of its own.
/// </summary>
internal sealed class Rasteriser(VectorArt art, SystemFonts fonts)
{
    /// <summary>A large picture is painted on all cores, in bands of about this many texels.</summary>
    private const int BandTexels = 24_000;

    private uint[] data = [];

    /// <param name="largestSide">A picture that would be larger, rim included, is rasterised more coarsely.</param>
    public Texels Rasterise(in RasterKey key, int largestSide) =>
        key.Sprite is { } sprite ? RasteriseSprite(sprite, key, largestSide) : RasteriseGlyph(key, largestSide);

    private Texels RasteriseSprite(Sprite sprite, in RasterKey key, int largestSide)
    {
        var drawing = art.Drawing(sprite);
        var texels = Paint(SKRect.Create(sprite.Size.X, sprite.Size.Y), key.Resolution, largestSide, canvas => canvas.DrawPicture(drawing));
        if (key.Mode != DrawMode.Normal)
        {
            foreach (ref uint texel in texels.Data.AsSpan(0, texels.Width * texels.Height))
                texel = Recolour(texel, key.Mode);
        }
        return texels;
    }

    private Texels RasteriseGlyph(in RasterKey key, int largestSide)
    {
        using var shape = fonts.Shape(key.CodePoint, key.Bold, key.Forms);
        float outline = key.Outline * RasterKey.OutlineUnit * SystemFonts.Em;
        float resolution = key.Resolution / SystemFonts.Em;
        float margin = outline + 1 / resolution;
        var bounds = SKRect.Inflate(shape.Bounds, margin, margin);
        var texels = Paint(bounds, resolution, largestSide, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.DrawPath(shape, paint);
            if (outline == 0)
                return;
            (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, outline * 2);
            canvas.DrawPath(shape, paint);
        });
        return texels with
        {
            Extent = new Rect(
                new Vector2(bounds.Left, -bounds.Bottom) / SystemFonts.Em, new Vector2(bounds.Width, bounds.Height) / SystemFonts.Em),
        };
    }

    private Texels Paint(SKRect area, float resolution, int largestSide, Action<SKCanvas> draw)
    {
        int width = Math.Clamp((int)MathF.Ceiling(area.Width * resolution), 1, largestSide - 2);
        int height = Math.Clamp((int)MathF.Ceiling(area.Height * resolution), 1, largestSide - 2);
        int stride = width + 2;
        if (data.Length < largestSide * largestSide)
            data = GC.AllocateUninitializedArray<uint>(largestSide * largestSide);
        int bands = Math.Clamp(width * height / BandTexels, 1, Math.Min(height, Environment.ProcessorCount));
        if (bands == 1)
            PaintRows(0, height);
        else
            Parallel.For(0, bands, band => PaintRows(height * band / bands, height * (band + 1) / bands));

        // The rim repeats the edge, so that filtering takes nothing from a neighbour in the atlas and tiles meet without a seam.
        for (int row = stride; row <= stride * height; row += stride)
            (data[row], data[row + width + 1]) = (data[row + 1], data[row + width]);
        Array.Copy(data, stride, data, 0, stride);
        Array.Copy(data, stride * height, data, stride * (height + 1), stride);
        return new Texels(data, stride, height + 2, Rect.Unit);

        unsafe void PaintRows(int top, int bottom)
        {
            fixed (uint* first = &data[stride * (top + 1) + 1])
            {
                var format = new SKImageInfo(width, bottom - top, SKColorType.Rgba8888, SKAlphaType.Premul);
                using var surface = SKSurface.Create(format, (nint)first, stride * sizeof(uint));
                var canvas = surface.Canvas;
                canvas.Clear();
                canvas.Translate(0, -top);
                canvas.Scale(width / area.Width, height / area.Height);
                canvas.Translate(-area.Left, -area.Top);
                draw(canvas);
            }
        }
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
}
