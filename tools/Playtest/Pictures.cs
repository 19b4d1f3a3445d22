/*
 * Turns bitmaps into PNG files and lays several out as one captioned grid. ContactSheet returns a
 * new bitmap without writing it, and Save encodes a bitmap to disk. Neither disposes the pictures
 * it is given, so those stay the caller's to dispose, as does the sheet.
 */
using Rubblefoot.Desktop;
using SkiaSharp;

namespace Rubblefoot.Playtest;

/// <summary>Writes pictures, singly or side by side.</summary>
internal static class Pictures
{
    private const int Gap = 8;
    private const int CaptionHeight = 24;

    public static void Save(this SKBitmap picture, string file)
    {
        // The full path is taken first, so that a bare file name yields the current folder rather
        // than an empty name.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var pixels = picture.PeekPixels();
        using var stream = File.Create(file);
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    /// <summary>A grid of pictures of one shape, each scaled to <paramref name="cellWidth"/> with its caption below.</summary>
    public static SKBitmap ContactSheet(IReadOnlyList<(string Caption, SKBitmap Picture)> cells, int columns, int cellWidth)
    {
        columns = Math.Min(columns, cells.Count);
        // Rounds up, so that a part-filled last row gets its space: 7 cells in 3 columns give 9 /
        // 3 = 3 rows.
        int rows = (cells.Count + columns - 1) / columns;
        // The first picture's shape sets the height of all cells, so the list needs at least one,
        // and a picture of another shape is stretched.
        int cellHeight = cells[0].Picture.Height * cellWidth / cells[0].Picture.Width;
        var sheet = new SKBitmap(Gap + columns * (cellWidth + Gap), Gap + rows * (cellHeight + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        // The game's own font, since the machine may have none.
        using var face = SKTypeface.FromFile(GameFonts.FileOf(GameFonts.Find(AppContext.BaseDirectory), HanForms.Japanese, bold: false));
        using var font = new SKFont(face, 14);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x30, 0x30, 0x38));
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            var area = SKRect.Create(
                Gap + index % columns * (cellWidth + Gap), Gap + index / columns * (cellHeight + CaptionHeight), cellWidth, cellHeight);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(caption, area.MidX, area.Bottom + 16, SKTextAlign.Center, font, white);
        }
        return sheet;
    }
}
