using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Rubblefoot.Desktop;

/// <summary>The sprites as recorded drawings, which replay quickly at any size. Any thread may ask.</summary>
public sealed class VectorArt(string artFolder)
{
    private readonly Lock gate = new();
    private readonly ConcurrentDictionary<Sprite, SKPicture> drawings = new();
    private readonly Dictionary<string, SvgSheet> sheets = [];
    private readonly SvgSheet palette = new(XElement.Load(Path.Combine(artFolder, "palette.svg")), null);

    /// <summary>The sprite in picture units from its top left corner, with y down. A broken one is logged once and is blank.</summary>
    public SKPicture Drawing(Sprite sprite)
    {
        if (drawings.TryGetValue(sprite, out var drawing))
            return drawing;
        lock (gate)
            return drawings.GetOrAdd(sprite, Record);
    }

    /// <summary>Records every sprite, so that no screen has to at its first opening. Meant for a background thread.</summary>
    public void RecordAll()
    {
        foreach (var sprite in ArtLibrary.Open(artFolder).Atlases.SelectMany(atlas => atlas.Sprites))
        {
            Drawing(sprite);
            Thread.Yield();
        }
        lock (gate)
            sheets.Clear();
    }

    /// <summary>The sprite stretched over a new bitmap, with straight alpha.</summary>
    public SKBitmap Render(Sprite sprite, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        canvas.DrawPicture(Drawing(sprite));
        return bitmap;
    }

    private SvgSheet SheetOf(Sprite sprite)
    {
        if (!sheets.TryGetValue(sprite.Sheet, out var sheet))
            sheets[sprite.Sheet] = sheet = new SvgSheet(XElement.Load(sprite.Sheet), palette, SheetOf);
        return sheet;
    }

    private SvgSheet? SheetOf(string name) => ArtLibrary.Open(artFolder).FindSprite(name) is { } sprite ? SheetOf(sprite) : null;

    private SKPicture Record(Sprite sprite)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(sprite.Size.X, sprite.Size.Y));
        try
        {
            using var svg = new SKSvg();
            svg.FromSvg(SheetOf(sprite).Lift(sprite.Name).ToString(SaveOptions.DisableFormatting))?.Playback(canvas);
        }
        catch (Exception failure)
        {
            Log.Error($"{sprite.Sheet}: \"{sprite.Name}\" cannot be drawn. {failure.Message}");
        }
        return recorder.EndRecording();
    }
}
