using Microsoft.Xna.Framework.Graphics;

namespace Rubblefoot.Desktop;

/// <summary>Draws the engine's <see cref="DrawList"/> on the GPU, with every picture rasterised for the real pixel size.</summary>
public sealed class DrawListRenderer : IDisposable
{
    private static readonly Xna.Color Bars = new(0x14, 0x0D, 0x1F);

    private readonly GraphicsDevice device;
    private readonly VectorArt art;
    private readonly List<Sprite> unrecorded = [];
    private readonly Rasteriser rasteriser;
    private readonly QuadBatch batch;
    private RasterCache? cache;

    internal DrawListRenderer(GraphicsDevice device, VectorArt art)
    {
        (this.device, this.art) = (device, art);
        rasteriser = new Rasteriser(art, SystemFonts.Shared);
        batch = new QuadBatch(device);
    }

    public HanForms HanForms { get; set; }

    /// <summary>Of the last frame.</summary>
    public int DrawCalls => batch.DrawCalls;

    public int CachedPictures => cache?.Count ?? 0;

    public int TextureCount => cache?.PageCount ?? 0;

    public PolygonObserver? Observer
    {
        get => batch.Observer;
        set => batch.Observer = value;
    }

    public void Dispose()
    {
        cache?.Dispose();
        batch.Dispose();
    }

    /// <param name="exact">True for a frame that stands alone, where no picture can wait for its size to settle.</param>
    internal void Draw(DrawList list, Letterbox box, bool exact)
    {
        var rasters = CacheFor(box.Scale.Y);
        rasters.BeginFrame();
        device.Clear(Bars);
        batch.Begin(box);
        var commands = list.Commands;
        bool recordedAhead = false;
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            Rect clip = command.Clip.Intersect(Screen.Bounds);
            if (command.Sprite is null && command.Glyph.CodePoint == 0)
            {
                var page = batch.Page ?? rasters.MainPage;
                if (command.Mode != DrawMode.Cutout)
                    batch.Add(page, command.Corners.Transform(command.ToScreen), default, page.White, Tint(command), clip);
                continue;
            }

            var key = RasterKey.For(command, box.Scale.Y, HanForms);
            if (!rasters.TryGet(key, out var raster))
            {
                recordedAhead = recordedAhead || RecordAhead(commands[i..]);
                raster = rasters.Get(key, exact);
            }
            var (corners, source) = command.Sprite is null
                ? (new Quad(new Rect(raster.Extent.Min * command.Glyph.Size, raster.Extent.Size * command.Glyph.Size)), new Quad(Rect.Unit))
                : (command.Corners, command.Source);
            batch.Add(raster.Page, corners.Transform(command.ToScreen), source, raster.Area, Tint(command), clip);
        }
        batch.Flush();
    }

    /// <summary>
    /// Records on all cores the drawings that the rest of the frame lacks, which would otherwise be recorded one after another. It is
    /// the first frame of a screen that has many.
    /// </summary>
    /// <returns>True, so that a frame does it once.</returns>
    private bool RecordAhead(ReadOnlySpan<DrawCommand> commands)
    {
        unrecorded.Clear();
        foreach (ref readonly var command in commands)
        {
            if (command.Sprite is { } sprite && !art.HasDrawing(sprite) && !unrecorded.Contains(sprite))
                unrecorded.Add(sprite);
        }
        if (unrecorded.Count > 1)
            Parallel.ForEach(unrecorded, sprite => art.Drawing(sprite));
        return true;
    }

    private RasterCache CacheFor(float pixelsPerUnit)
    {
        int size = Math.Clamp((int)MathF.Round(pixelsPerUnit * 10), RasterCache.SmallestSize, RasterCache.LargestSize);
        if (cache?.Size == size)
            return cache;
        cache?.Dispose();
        return cache = new RasterCache(device, rasteriser, batch, size);
    }

    // With premultiplied blending, a colour without alpha adds light: additive quads need no blend state, and no batch, of their own.
    private static Xna.Color Tint(in DrawCommand command)
    {
        var (r, g, b, a) = command.Color;
        a = MathF.Min(a, 1);
        if (command.Mode == DrawMode.Grey)
            r = g = b = 0.3f * r + 0.59f * g + 0.11f * b;
        return new Xna.Color(r * a, g * a, b * a, command.Mode == DrawMode.Additive ? 0 : a);
    }
}
