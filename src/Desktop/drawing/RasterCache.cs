using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Rubblefoot.Desktop;

/// <summary>Where a rasterised picture lies.</summary>
/// <param name="Area">In texture coordinates, from the picture's bottom left.</param>
/// <param name="Extent">See <see cref="Texels"/>.</param>
internal readonly record struct Raster(AtlasBand Band, Rect Area, Rect Extent)
{
    public AtlasPage Page => Band.Page;
}

/// <summary>
/// Rasterises pictures on demand into a bounded set of atlas pages. Everything small shares one page, so that text, icons and fighters
/// draw in one batch; backdrops have the others. When the small page is full, its band that has gone longest unseen is emptied and
/// refills with what is still in use: emptying the whole page would have every picture on screen rasterised again in one frame.
/// A backdrop page goes when nothing on it has shown for a while, and is cleared out sooner when pictures that no longer show crowd
/// it, so that the few still shown do not hold the memory of a whole page each.
/// </summary>
/// <param name="size">The window's pixels per ten screen units. Pages grow with it, and so hold about as many pictures at any size.</param>
internal sealed class RasterCache(GraphicsDevice device, Rasteriser rasteriser, QuadBatch batch, int size) : IDisposable
{
    public const int SmallestSize = 4;
    public const int LargestSize = 13;

    private const int BackdropPageLimit = 4;
    private const int MainPageBands = 4;
    private const int LargestPageSide = 4096;

    /// <summary>
    /// A backdrop page that has not shown for this many frames, ten seconds of play, gives its memory back: the screens and levels
    /// that the game has left behind would otherwise hold a page each for good. Coming back to one later costs what its first opening
    /// did.
    /// </summary>
    internal const int FramesToRelease = 600;

    /// <summary>How often the backdrop pages are looked over for one that old pictures crowd.</summary>
    private const int FramesBetweenClearOuts = 60;

    /// <summary>A size counts as settled, and gets texels of its own, once it is asked for over this many frames in a row.</summary>
    private const int FramesToSettle = 6;

    /// <summary>Once a frame has rasterised this many texels, pictures that have a stand-in wait for a later one.</summary>
    private const int TexelsPerFrame = 100_000;

    /// <summary>The resolutions that may stand in for a missing one, best first, in steps from it.</summary>
    private static readonly int[] StandInSteps = [1, -1, 2, -2, 3, -3, 4, -4, 5, 6, 7, 8];

    private readonly Dictionary<RasterKey, Cached> rasters = [];
    private readonly Dictionary<RasterKey, (long First, long Last)> wishes = [];
    private readonly List<AtlasPage> backdropPages = [];
    private readonly List<RasterKey> missing = [];
    private readonly HashSet<RasterKey> missingSet = [];
    private Texels[] prepared = [];

    // Backdrop pages are the smaller, because they are made in the middle of play and making one takes time by its area.
    private readonly int backdropSide = Math.Min(size * 288, LargestPageSide);
    private long frame;
    private int texelsThisFrame;

    public AtlasPage MainPage { get; } = new(device, Math.Min(size * 512, LargestPageSide), MainPageBands);

    public int Size => size;

    public int Count => rasters.Count;

    public int PageCount => 1 + backdropPages.Count;

    public long BackdropPageBytes => (long)backdropSide * backdropSide * 4;

    public long BackdropBytes => backdropPages.Count * BackdropPageBytes;

    /// <summary>What painting new pictures took this frame, apart from their upload.</summary>
    public TimeSpan RasterisingTime { get; private set; }

    public void BeginFrame()
    {
        frame++;
        (texelsThisFrame, RasterisingTime) = (0, TimeSpan.Zero);
        foreach (var (key, wish) in wishes)
        {
            if (wish.Last < frame - 1)
                wishes.Remove(key);
        }
        ReleaseIdleBackdrops();
        if (frame % FramesBetweenClearOuts == 0)
            ClearOutACrowdedBackdrop();
    }

    /// <param name="exact">False lets a near resolution stand in while a picture grows or shrinks.</param>
    public Raster Get(in RasterKey key, bool exact)
    {
        ref var cached = ref CollectionsMarshal.GetValueRefOrNullRef(rasters, key);
        Raster raster;
        if (!Unsafe.IsNullRef(ref cached))
            raster = cached.Use(frame);
        else if (exact || IsDue(key) || !TryStandIn(key, out raster, use: true))
            raster = Add(key);
        raster.Band.Use(frame);
        return raster;
    }

    public void Dispose()
    {
        MainPage.Dispose();
        backdropPages.ForEach(page => page.Dispose());
    }

    /// <summary>
    /// Rasterises, all at once and on all cores, what the frame will draw: first the settled sizes that its budget allows, then the
    /// pictures that nothing can stand in for, twice, since making room for some can have emptied a band that others of the frame
    /// lay in. It comes before anything of the frame is drawn, which also spares the device from waiting for its draws before it
    /// takes new texels.
    /// </summary>
    public void Prepare(ReadOnlySpan<RasterKey> keys, bool exact)
    {
        // Nearly every frame draws only what is cached already, and then one look at each picture is all that this costs.
        if (AllCached(keys))
            return;
        if (!exact)
            RasteriseMissing(keys, settled: true);
        RasteriseMissing(keys, settled: false, exact);
        RasteriseMissing(keys, settled: false, exact);
    }

    /// <param name="settled">True for the pictures that have a stand-in but have kept their size for long enough.</param>
    private void RasteriseMissing(ReadOnlySpan<RasterKey> keys, bool settled, bool exact = false)
    {
        if (settled && texelsThisFrame >= TexelsPerFrame)
            return;
        missing.Clear();
        missingSet.Clear();
        foreach (ref readonly var key in keys)
        {
            if (!rasters.ContainsKey(key) && (exact || TryStandIn(key, out _) == settled) && (!settled || HasSettled(key))
                && missingSet.Add(key))
                missing.Add(key);
        }
        if (prepared.Length < missing.Count)
            prepared = new Texels[missing.Count];

        for (int done = 0, count; done < missing.Count; done += count)
        {
            int limit = settled ? TexelsPerFrame - texelsThisFrame : int.MaxValue;
            if (limit <= 0)
                return;
            long start = Stopwatch.GetTimestamp();
            count = rasteriser.RasteriseMany(CollectionsMarshal.AsSpan(missing)[done..], LargestPictureSide, limit, prepared);
            RasterisingTime += Stopwatch.GetElapsedTime(start);
            for (int i = 0; i < count; i++)
                Place(missing[done + i], prepared[i]).Band.Use(frame);
        }
    }

    private bool AllCached(ReadOnlySpan<RasterKey> keys)
    {
        foreach (ref readonly var key in keys)
        {
            if (!rasters.ContainsKey(key))
                return false;
        }
        return true;
    }

    private int LargestPictureSide => backdropSide - AtlasPage.WhiteSide;

    private bool IsDue(in RasterKey key) => HasSettled(key) && texelsThisFrame < TexelsPerFrame;

    private bool HasSettled(in RasterKey key)
    {
        ref var wish = ref CollectionsMarshal.GetValueRefOrAddDefault(wishes, key, out bool known);
        wish = (known ? wish.First : frame, frame);
        return frame - wish.First >= FramesToSettle;
    }

    /// <param name="use">True when the stand-in is drawn in the picture's place.</param>
    private bool TryStandIn(in RasterKey key, out Raster raster, bool use = false)
    {
        foreach (int steps in StandInSteps)
        {
            ref var cached = ref CollectionsMarshal.GetValueRefOrNullRef(rasters, key with { Step = key.Step + steps });
            if (Unsafe.IsNullRef(ref cached))
                continue;
            raster = use ? cached.Use(frame) : cached.Raster;
            return true;
        }
        raster = default;
        return false;
    }

    private Raster Add(in RasterKey key) => Place(key, rasteriser.Rasterise(key, LargestPictureSide));

    private Raster Place(in RasterKey key, in Texels texels)
    {
        texelsThisFrame += texels.Width * texels.Height;
        int smallSide = MainPage.Texture.Height / 8;
        bool isSmall = texels.Height <= smallSide && texels.Width * texels.Height <= smallSide * smallSide;
        if (isSmall)
        {
            foreach (var band in MainPage.Bands)
            {
                if (band.TryAdd(texels) is { } area)
                    return Cache(key, texels, band, area);
            }
        }
        else
        {
            foreach (var page in backdropPages)
            {
                if (page.Bands[0].TryAdd(texels) is { } area)
                    return Cache(key, texels, page.Bands[0], area);
            }
        }

        var emptied = isSmall ? Emptied(StalestBand(texels.Height)) : FreshBackdropBand();
        return Cache(key, texels, emptied, emptied.TryAdd(texels)!.Value);
    }

    private Raster Cache(in RasterKey key, in Texels texels, AtlasBand band, Rect area)
    {
        var raster = new Raster(band, area, texels.Extent);
        rasters[key] = new Cached(raster, texels.Width * texels.Height) { LastUsed = frame };
        return raster;
    }

    /// <summary>The band whose emptying costs least to make good: at best one that has not shown for a while.</summary>
    private AtlasBand StalestBand(int height)
    {
        var stalest = MainPage.Bands[^1];
        foreach (var band in MainPage.Bands)
        {
            if (band.Height >= height && Staleness(band).CompareTo(Staleness(stalest)) < 0)
                stalest = band;
        }
        return stalest;

        (int, long) Staleness(AtlasBand band) => (band.RecentUses(frame), band.LastUsedFrame);
    }

    private AtlasBand FreshBackdropBand()
    {
        // A page that no longer shows is given up before the memory for another is taken.
        var stalest = backdropPages.MinBy(page => page.Bands[0].LastUsedFrame)?.Bands[0];
        if (stalest is not null && (stalest.LastUsedFrame < frame - 1 || backdropPages.Count == BackdropPageLimit))
            return Emptied(stalest);
        backdropPages.Add(new AtlasPage(device, backdropSide));
        return backdropPages[^1].Bands[0];
    }

    private void ReleaseIdleBackdrops()
    {
        for (int i = backdropPages.Count - 1; i >= 0; i--)
        {
            var page = backdropPages[i];
            if (page.Bands[0].LastUsedFrame >= frame - FramesToRelease)
                continue;
            Emptied(page.Bands[0]);
            page.Dispose();
            backdropPages.RemoveAt(i);
        }
    }

    /// <summary>
    /// Empties the backdrop page that pictures unseen for as long as <see cref="FramesToRelease"/> crowd most, once they take up an eighth
    /// of it and at least as much as the pictures still shown. Those are painted again as they are next drawn, into the room left on the
    /// other pages if there is some; the emptied page, if nothing needs it then, is given back like any idle one. One page at a time
    /// keeps that painting to a frame's worth.
    /// </summary>
    private void ClearOutACrowdedBackdrop()
    {
        Span<long> stale = stackalloc long[BackdropPageLimit], shown = stackalloc long[BackdropPageLimit];
        foreach (var cached in rasters.Values)
        {
            int index = backdropPages.IndexOf(cached.Raster.Page);
            if (index >= 0)
                (cached.LastUsed < frame - FramesToRelease ? ref stale[index] : ref shown[index]) += cached.Texels;
        }

        int crowded = -1;
        for (int i = 0; i < backdropPages.Count; i++)
        {
            if (stale[i] >= (long)backdropSide * backdropSide / 8 && stale[i] >= shown[i] && (crowded < 0 || stale[i] > stale[crowded]))
                crowded = i;
        }
        if (crowded < 0)
            return;
        var page = backdropPages[crowded];
        Emptied(page.Bands[0]);
        backdropPages.RemoveAt(crowded);
        backdropPages.Add(page);
    }

    private AtlasBand Emptied(AtlasBand band)
    {
        batch.Flush();
        foreach (var (key, cached) in rasters)
        {
            if (cached.Raster.Band == band)
                rasters.Remove(key);
        }
        band.Empty();
        return band;
    }

    /// <summary>A picture in the atlas, with the frame that last drew it or let it stand in for another size.</summary>
    private struct Cached(Raster raster, int texels)
    {
        public readonly Raster Raster = raster;

        /// <summary>What it takes of its page, rim included.</summary>
        public readonly int Texels = texels;

        public long LastUsed;

        public Raster Use(long frame)
        {
            LastUsed = frame;
            return Raster;
        }
    }
}
