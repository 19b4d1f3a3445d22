using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Rubblefoot.Desktop;

/// <summary>Draws the engine's <see cref="DrawList"/> on the GPU, with every picture rasterised for the real pixel size.</summary>
public sealed class DrawListRenderer : IDisposable
{
    /// <summary>
    /// Window pixels per ten screen units from which the atlas pages grow with the window. Below it they keep their size while the
    /// pictures shrink, so that more pictures fit a page than at a larger size.
    /// </summary>
    public const int PagesGrowFrom = RasterCache.SmallestSize;

    /// <summary>How many frames a backdrop page may go unseen before it is given back.</summary>
    public const int FramesToReleaseABackdrop = RasterCache.FramesToRelease;

    private static readonly Xna.Color Bars = new(0x14, 0x0D, 0x1F);

    private readonly GraphicsDevice device;
    private readonly Rasteriser rasteriser;
    private readonly QuadBatch batch;
    private readonly List<RasterKey> keys = [];
    private RasterCache? cache;

    internal DrawListRenderer(GraphicsDevice device, VectorArt art)
    {
        this.device = device;
        rasteriser = new Rasteriser(art, GameFonts.Shared);
        batch = new QuadBatch(device);
    }

    public HanForms HanForms { get; set; }

    /// <summary>Of the last frame.</summary>
    public int DrawCalls => batch.DrawCalls;

    public int CachedPictures => cache?.Count ?? 0;

    public int TextureCount => cache?.PageCount ?? 0;

    /// <summary>What the texels of one backdrop page take at the window's size: the most by which the pages on show change at a time.</summary>
    public long BackdropPageBytes => cache?.BackdropPageBytes ?? 0;

    /// <summary>What the backdrop pages held now take, at most a few pages: as many as the pictures on show of late need.</summary>
    public long BackdropBytes => cache?.BackdropBytes ?? 0;

    /// <summary>Of the last frame: what painting its new pictures took.</summary>
    public TimeSpan RasterisingTime => cache?.RasterisingTime ?? TimeSpan.Zero;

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
        keys.Clear();
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Sprite is not null || command.Glyph.CodePoint != 0)
                keys.Add(RasterKey.For(command, box.Scale.Y, HanForms));
        }
        rasters.Prepare(CollectionsMarshal.AsSpan(keys), exact);

        device.Clear(Bars);
        batch.Begin(box);
        int next = 0;
        foreach (ref readonly var command in list.Commands)
        {
            Rect clip = command.Clip.Intersect(Screen.Bounds);
            if (command.Sprite is null && command.Glyph.CodePoint == 0)
            {
                var page = batch.Page ?? rasters.MainPage;
                if (command.Mode != DrawMode.Cutout)
                    batch.Add(page, command.Corners.Transform(command.ToScreen), default, page.White, Tint(command), clip);
                continue;
            }

            var raster = rasters.Get(keys[next++], exact);
            var (corners, source) = command.Sprite is null
                ? (new Quad(new Rect(raster.Extent.Min * command.Glyph.Size, raster.Extent.Size * command.Glyph.Size)), new Quad(Rect.Unit))
                : (command.Corners, command.Source);
            batch.Add(raster.Page, corners.Transform(command.ToScreen), source, raster.Area, Tint(command), clip);
        }
        batch.Flush();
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
