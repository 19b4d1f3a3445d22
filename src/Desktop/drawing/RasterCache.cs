using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Rubblefoot.Desktop;

/// <summary>Where a rasterised picture lies.</summary>
/// <param name="Area">In texture coordinates, from the picture's bottom left.</param>
/// <param name="Extent">See <see cref="Texels"/>.</param>
internal readonly record struct Raster(AtlasPage Page, Rect Area, Rect Extent);

/// <summary>
/// Rasterises pictures on demand into a bounded set of atlas pages. Everything small shares one page, so that text, icons and fighters
/// draw in one batch; backdrops have the others. A full page is emptied and refills with what is still in use.
/// </summary>
/// <param name="size">The window's pixels per ten screen units. Pages grow with it, and so hold about as many pictures at any size.</param>
internal sealed class RasterCache(GraphicsDevice device, Rasteriser rasteriser, QuadBatch batch, int size) : IDisposable
{
    public const int SmallestSize = 4;
    public const int LargestSize = 13;

    private const int BackdropPageLimit = 4;
    private const int LargestPageSide = 4096;

    /// <summary>A size counts as settled, and gets texels of its own, once it is asked for over this many frames in a row.</summary>
    private const int FramesToSettle = 6;

    /// <summary>Once a frame has rasterised this many texels, pictures that have a stand-in wait for a later one.</summary>
    private const int TexelsPerFrame = 100_000;

    /// <summary>The resolutions that may stand in for a missing one, best first, in steps from it.</summary>
    private static readonly int[] StandInSteps = [1, -1, 2, -2, 3, -3, 4, -4, 5, 6, 7, 8];

    private readonly Dictionary<RasterKey, Raster> rasters = [];
    private readonly Dictionary<RasterKey, (long First, long Last)> wishes = [];
    private readonly List<AtlasPage> backdropPages = [];

    // Backdrop pages are the smaller, because they are made in the middle of play and making one takes time by its area.
    private readonly int backdropSide = Math.Min(size * 288, LargestPageSide);
    private long frame;
    private int texelsThisFrame;

    public AtlasPage MainPage { get; } = new(device, Math.Min(size * 512, LargestPageSide));

    public int Size => size;

    public int Count => rasters.Count;

    public int PageCount => 1 + backdropPages.Count;

    public void BeginFrame()
    {
        frame++;
        texelsThisFrame = 0;
        foreach (var (key, wish) in wishes)
        {
            if (wish.Last < frame - 1)
                wishes.Remove(key);
        }
    }

    /// <summary>A picture that is there already, at exactly this resolution.</summary>
    public bool TryGet(in RasterKey key, out Raster raster)
    {
        if (!rasters.TryGetValue(key, out raster))
            return false;
        raster.Page.LastUsedFrame = frame;
        return true;
    }

    /// <param name="exact">False lets a near resolution stand in while a picture grows or shrinks.</param>
    public Raster Get(in RasterKey key, bool exact)
    {
        if (!rasters.TryGetValue(key, out var raster) && (exact || IsDue(key) || !TryStandIn(key, out raster)))
            raster = Add(key);
        raster.Page.LastUsedFrame = frame;
        return raster;
    }

    public void Dispose()
    {
        MainPage.Dispose();
        backdropPages.ForEach(page => page.Dispose());
    }

    private bool IsDue(in RasterKey key) => HasSettled(key) && texelsThisFrame < TexelsPerFrame;

    private bool HasSettled(in RasterKey key)
    {
        ref var wish = ref CollectionsMarshal.GetValueRefOrAddDefault(wishes, key, out bool known);
        wish = (known ? wish.First : frame, frame);
        return frame - wish.First >= FramesToSettle;
    }

    private bool TryStandIn(in RasterKey key, out Raster raster)
    {
        foreach (int steps in StandInSteps)
        {
            if (rasters.TryGetValue(key with { Step = key.Step + steps }, out raster))
                return true;
        }
        raster = default;
        return false;
    }

    private Raster Add(in RasterKey key)
    {
        var texels = rasteriser.Rasterise(key, backdropSide - AtlasPage.WhiteSide);
        texelsThisFrame += texels.Width * texels.Height;
        int smallSide = MainPage.Texture.Height / 8;
        bool isSmall = texels.Height <= smallSide && texels.Width * texels.Height <= smallSide * smallSide;
        foreach (var candidate in isSmall ? [MainPage] : CollectionsMarshal.AsSpan(backdropPages))
        {
            if (candidate.TryAdd(texels) is { } area)
                return rasters[key] = new Raster(candidate, area, texels.Extent);
        }

        var page = isSmall ? Emptied(MainPage) : FreshBackdropPage();
        return rasters[key] = new Raster(page, page.TryAdd(texels)!.Value, texels.Extent);
    }

    private AtlasPage FreshBackdropPage()
    {
        // A page that no longer shows is given up before the memory for another is taken.
        var stalest = backdropPages.MinBy(page => page.LastUsedFrame);
        if (stalest is not null && (stalest.LastUsedFrame < frame - 1 || backdropPages.Count == BackdropPageLimit))
            return Emptied(stalest);
        backdropPages.Add(new AtlasPage(device, backdropSide));
        return backdropPages[^1];
    }

    private AtlasPage Emptied(AtlasPage page)
    {
        batch.Flush();
        foreach (var (key, raster) in rasters)
        {
            if (raster.Page == page)
                rasters.Remove(key);
        }
        page.Empty();
        return page;
    }
}
