using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Rubblefoot.Desktop;

/// <summary>The sprites as recorded drawings, which replay quickly at any size. Any thread may ask.</summary>
public sealed class VectorArt(string artFolder)
{
    // Each sprite and sheet is made once, by whichever thread asks first; the others wait for that one alone. One lock over all of them
    // kept the window waiting behind the warm-up, which takes the lock again the moment that it lets go.
    private readonly ConcurrentDictionary<Sprite, Lazy<SKPicture>> drawings = new();
    private readonly ConcurrentDictionary<string, Lazy<SvgSheet>> sheets = new();
    private readonly SvgSheet palette = new(XElement.Load(Path.Combine(artFolder, "palette.svg")), null);

    /// <summary>The sprite in picture units from its top left corner, with y down. A broken one is logged once and is blank.</summary>
    public SKPicture Drawing(Sprite sprite) =>
        drawings.GetOrAdd(sprite, static (sprite, art) => new(() => art.Record(sprite)), this).Value;

    public bool HasDrawing(Sprite sprite) => drawings.TryGetValue(sprite, out var drawing) && drawing.IsValueCreated;

    /// <summary>Records every sprite, so that no screen has to at its first opening. Meant for a background thread.</summary>
    /// <param name="stop">Ends the recording between two sprites.</param>
    public void RecordAll(CancellationToken stop = default)
    {
        foreach (var sprite in ArtLibrary.Open(artFolder).Atlases.SelectMany(atlas => atlas.Sprites))
        {
            if (stop.IsCancellationRequested)
                return;
            Drawing(sprite);
            Thread.Yield();
        }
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

    private SvgSheet SheetOf(Sprite sprite) =>
        sheets.GetOrAdd(sprite.Sheet, static (file, art) => new(() => new SvgSheet(XElement.Load(file), art.palette, art.SheetOf)), this)
            .Value;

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
