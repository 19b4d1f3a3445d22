using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Rubblefoot.Desktop;
using Rubblefoot.Harness;
using Rubblefoot.Tests.Engine;
using SkiaSharp;

namespace Rubblefoot.Tests.Desktop;

public sealed class GameWindowTests : EngineTest
{
    // One test, because MonoGame ties itself for good to the first thread that opens a window.
    [XFact]
    public void TheRealWindowTakesRealInputAndDraws()
    {
        using var display = new VirtualDisplay(800, 1000);
        display.UseInThisProcess();
        using (var window = new GameWindow(Runtime.Assets.Folder, (540, 960), waitForRefresh: false))
        {
            string id = display.Xdotool($"search --sync --onlyvisible --name {GameWindow.Title}");
            TwentyQuickClicksArriveAsTwenty(display, window, id);
            PicturesSurviveTheEmptyingOfAFullAtlas(window);
            AFullAtlasMakesRoomWithoutGivingUpAll(window);
            ABackdropThatNoLongerShowsGivesBackItsPage(window);
            TheCensusCountsEveryTextureUntilItIsDisposedWhoeverHoldsIt(window);
            PicturesStillShownMoveOffAPageThatOldOnesCrowd(window);
            ABackdropPageTakesTallPicturesBesideTheWideLowLayersOfAStreet(window);
            TextOnAHighDensitySurfaceIsAsSharpAsAtOnePixelAPoint(window);
        }
        AnIconThatCannotBeDrawnLeavesTheWindowShowing();
        AGameWhoseFrameFailsStillSavesWhatItHeld();
    }

    private void AnIconThatCannotBeDrawnLeavesTheWindowShowing()
    {
        using var content = new TempFolder();
        Directory.CreateDirectory(content["art/broken"]);
        File.Copy(Path.Combine(Runtime.Assets.Folder, "art", "palette.svg"), content["art/palette.svg"]);
        content.Write("art/broken/sheet.svg", "<svg><symbol id=");
        Restart();
        using var window = new GameWindow(content.Root, (540, 960), waitForRefresh: false);
        var waited = Stopwatch.StartNew();
        string[] errors = [];
        while (errors.Length == 0 && waited.Elapsed.TotalSeconds < 20)
        {
            window.Show(Runtime);
            errors = TakeErrors();
        }
        Assert.Contains("sheet.svg", Assert.Single(errors));
        window.Show(Runtime);
    }

    private static void AGameWhoseFrameFailsStillSavesWhatItHeld()
    {
        using var folder = new TempFolder();
        var failure = new InvalidOperationException("A frame failed.");
        Assert.Same(failure, Assert.Throws<InvalidOperationException>(() => DesktopGame.Play(folder.Root, debug: false, afterFrame: _ =>
        {
            Preferences.SetInt("held", 1);
            throw failure;
        })));
        using var store = new SqliteStore(folder.Root);
        Assert.Contains(new("held", 1), store.Load());
        Assert.Contains("[Exception] System.InvalidOperationException: A frame failed.", File.ReadAllText(folder["game.log"]));
    }

    private void TwentyQuickClicksArriveAsTwenty(VirtualDisplay display, GameWindow window, string id)
    {
        display.Xdotool($"mousemove --window {id} 100 900 click --repeat 20 --delay 1 1 click 4");

        // The wheel comes last, so nothing can be on its way once that is here.
        var waited = Stopwatch.StartNew();
        while (!Runtime.Input.Any(input => input.Kind == InputKind.Wheel) && waited.Elapsed.TotalSeconds < 20)
            window.PumpEvents(Runtime);

        InputEvent[] click = [new(InputKind.PointerDown, new Vector2(201, 119)), new(InputKind.PointerUp, new Vector2(201, 119))];
        var presses = Runtime.Input.Where(input => input.Kind is InputKind.PointerDown or InputKind.PointerUp).ToList();
        Assert.Equal(Enumerable.Repeat(click, 20).SelectMany(pair => pair), presses.Select(input => input with { At = double.NaN }));
        Assert.All(presses.Zip(presses.Skip(1)), pair => Assert.InRange(pair.Second.At, pair.First.At, Time.RealElapsed));
    }

    private void PicturesSurviveTheEmptyingOfAFullAtlas(GameWindow window)
    {
        new Node("Camera").Add(new Camera { Background = Color.Red });
        new Node("Coin").Add(new SpriteRenderer { Sprite = Assets.Require<Sprite>("icon_gold") });
        using var before = window.Capture(Runtime, 540, 960);
        Assert.Equal(SKColors.Red, before.GetPixel(0, 0));
        Assert.NotEqual(SKColors.Red, before.GetPixel(270, 480));

        var flood = new Node("Flood").Add<GlyphFlood>();
        using var during = window.Capture(Runtime, 540, 960);
        Assert.InRange(window.Renderer.CachedPictures, 1, GlyphFlood.Flooding / 2);

        flood.Enabled = false;
        using var after = window.Capture(Runtime, 540, 960);
        Assert.Equal(1, window.Renderer.DrawCalls);
        foreach (var picture in new[] { during, after })
        {
            Assert.All(
                Enumerable.Range(240, 60), x => Assert.InRange(picture.GetPixel(x, 480).Green - before.GetPixel(x, 480).Green, -3, 3));
        }
    }

    /// <summary>New pictures that find the atlas full take the room of some that no longer show, not of all.</summary>
    private void AFullAtlasMakesRoomWithoutGivingUpAll(GameWindow window)
    {
        const int NewPerFrame = 10, Frames = 30;
        var flood = new Node("Flood").Add<GlyphFlood>();
        List<int> cached = [];
        for (int frame = 0; frame < Frames; frame++)
        {
            (flood.First, flood.Count) = (flood.First + flood.Count, NewPerFrame);
            window.Capture(Runtime, 540, 960).Dispose();
            cached.Add(window.Renderer.CachedPictures);
        }

        int most = cached.Max();
        Assert.True(most < NewPerFrame * Frames, "The atlas never filled up.");
        Assert.All(cached.SkipWhile(count => count < most), count => Assert.InRange(count, most / 2, most));
    }

    /// <summary>A page held for a screen that closed long ago would be memory that a game running for days never gets back.</summary>
    private void ABackdropThatNoLongerShowsGivesBackItsPage(GameWindow window)
    {
        var backdrop = new Node("Backdrop").Add(new SpriteRenderer { Sprite = Assets.Require<Sprite>("title_meadow") }).Node;
        window.Show(Runtime);
        int withBackdrop = window.Renderer.TextureCount;
        Assert.True(withBackdrop > 1, "The backdrop took no page of its own.");

        backdrop.Active = false;
        for (int frame = 0; frame < RasterCache.FramesToRelease; frame++)
            window.Show(Runtime);
        Assert.Equal(withBackdrop, window.Renderer.TextureCount);
        window.Show(Runtime);
        Assert.Equal(withBackdrop - 1, window.Renderer.TextureCount);

        backdrop.Active = true;
        using var shown = window.Capture(Runtime, 540, 960);
        Assert.Equal(withBackdrop, window.Renderer.TextureCount);
        Assert.NotEqual(SKColors.Red, shown.GetPixel(270, 480));
        backdrop.DestroyNow();
    }

    /// <summary>
    /// A texture that is kept but never disposed holds its memory for good, whether the renderer's list holds it or some other code does,
    /// and a capture's render target must go with the capture. Apart from the backdrop pages that the renderer holds, only what others
    /// keep adds.
    /// </summary>
    private void TheCensusCountsEveryTextureUntilItIsDisposedWhoeverHoldsIt(GameWindow window)
    {
        for (int frame = 0; frame <= RasterCache.FramesToRelease; frame++)
            window.Show(Runtime);
        var before = window.Textures;
        long backdrops = window.Renderer.BackdropBytes;
        Assert.Equal(window.Renderer.TextureCount, before.Count);
        using (window.Capture(Runtime, 540, 960))
            Assert.Equal(before, window.Textures);

        var backdrop = new Node("Backdrop").Add(new SpriteRenderer { Sprite = Assets.Require<Sprite>("title_meadow") }).Node;
        window.Show(Runtime);
        Assert.Equal(before with { Count = before.Count + 1, Bytes = before.Bytes + window.Renderer.BackdropPageBytes }, window.Textures);
        Assert.Equal(backdrops + window.Renderer.BackdropPageBytes, window.Renderer.BackdropBytes);
        backdrop.DestroyNow();

        var kept = new Texture2D(window.Device, 64, 32);
        var target = new RenderTarget2D(window.Device, 16, 16, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
        var withPage = window.Textures;
        Assert.Equal(withPage.Count - 2, before.Count + 1);
        Assert.Equal(before.Bytes + window.Renderer.BackdropPageBytes + (64 * 32 * 4) + (16 * 16 * 8), withPage.Bytes);
        Assert.Equal(before.Bytes - backdrops + (64 * 32 * 4) + (16 * 16 * 8), withPage.Bytes - window.Renderer.BackdropBytes);
        kept.Dispose();
        target.Dispose();
        for (int frame = 0; frame <= RasterCache.FramesToRelease; frame++)
            window.Show(Runtime);
        Assert.Equal(before, window.Textures);
    }

    /// <summary>
    /// A small backdrop still shown beside a large one that is not would otherwise hold the whole page; moved to where another page has
    /// room, it lets that page go.
    /// </summary>
    private void PicturesStillShownMoveOffAPageThatOldOnesCrowd(GameWindow window)
    {
        for (int frame = 0; frame <= RasterCache.FramesToRelease; frame++)
            window.Show(Runtime);
        Assert.Equal(1, window.Renderer.TextureCount);
        var (large, small) = (Meadow(0.6f), Meadow(0.33f));
        window.Show(Runtime);
        Assert.Equal(2, window.Renderer.TextureCount);
        // Until its size settles, the large one stands in for it.
        var other = Meadow(0.45f);
        for (int frame = 0; frame < 10; frame++)
            window.Show(Runtime);
        Assert.Equal(3, window.Renderer.TextureCount);

        large.Active = false;
        for (int frame = 0; frame < 2 * RasterCache.FramesToRelease + 60; frame++)
            window.Show(Runtime);
        Assert.Equal(2, window.Renderer.TextureCount);
        large.Active = true;
        using var shown = window.Capture(Runtime, 540, 960);
        Assert.NotEqual(SKColors.Red, shown.GetPixel(270, 480));
        foreach (var node in new[] { large, small, other })
            node.DestroyNow();

        static Node Meadow(float scale)
        {
            var node = new Node("Meadow").Add(new SpriteRenderer { Sprite = Assets.Require<Sprite>("title_meadow") }).Node;
            node.LocalScale = new Vector3(scale, scale, 1);
            return node;
        }
    }

    /// <summary>
    /// The layers of a street are wide and low, and the effects of a fight that come after them are tall. Together they take two thirds of
    /// a page: they must all find room on it, none over another, or a page half empty has another one opened beside it.
    /// </summary>
    private static void ABackdropPageTakesTallPicturesBesideTheWideLowLayersOfAStreet(GameWindow window)
    {
        const int Side = 1440;
        using var page = new AtlasPage(window.Device, Side);
        (int Width, int Height)[] sizes = [(622, 387), (722, 202), (722, 237), (722, 157), (766, 236), (766, 236), (542, 267), (459, 459)];
        List<(float Left, float Low, float Right, float High)> placed = [];
        foreach (var (width, height) in sizes)
        {
            var area = page.Bands[0].TryAdd(new Texels(new uint[width * height], 0, width, height, Rect.Unit));
            Assert.True(area is not null, $"No room for {width} x {height} beside {placed.Count} pictures.");
            // Inside its rim, in the page's texels.
            var (min, size) = (area.Value.Min * Side, area.Value.Size * Side);
            placed.Add((min.X, min.Y + size.Y, min.X + size.X, min.Y));
        }

        Assert.All(placed, one => Assert.True(one.Left >= 0 && one.Right <= Side && one.Low >= AtlasPage.WhiteSide && one.High <= Side));
        Assert.All(placed.SelectMany((one, i) => placed.Skip(i + 1).Select(other => (one, other))), pair =>
            Assert.False(
                pair.one.Left < pair.other.Right && pair.other.Left < pair.one.Right
                    && pair.one.Low < pair.other.High && pair.other.Low < pair.one.High,
                $"{pair.one} overlaps {pair.other}."));
    }

    /// <summary>
    /// On a drawable with twice the window's pixels each way, a letter's stem is twice as wide and its edges are as sharp: painted for the
    /// real pixels, not scaled up from the window's points.
    /// </summary>
    private void TextOnAHighDensitySurfaceIsAsSharpAsAtOnePixelAPoint(GameWindow window)
    {
        Assert.True(window.HasHighDensity);
        Restart();
        new Node("Camera").Add(new Camera { Background = Color.White });
        new Node("Letter").Add(new Letter());
        using var single = window.Capture(Runtime, 540, 960);
        using var twice = window.Capture(Runtime, 1080, 1920);
        // What a system makes of a picture painted in points, for the measure to tell apart.
        using var scaledUp = single.Resize(new SKImageInfo(1080, 1920), new SKSamplingOptions(SKFilterMode.Linear));
        var (one, two, blurred) = (Stem(single), Stem(twice), Stem(scaledUp));
        Assert.InRange(two.Width, 2 * one.Width - Letter.Count, 2 * one.Width + Letter.Count);
        // A sharp edge has at most one pixel that it covers in part.
        const int Edges = 2 * Letter.Count;
        Assert.True(one.Soft <= Edges && two.Soft <= Edges && blurred.Soft > Edges,
            $"Across {Edges} edges: {one.Soft} soft pixels at one pixel a point, {two.Soft} at two, {blurred.Soft} scaled up from one.");

        // Across the middle of the stems: the pixels that are dark, and those that are neither dark nor light.
        static (int Width, int Soft) Stem(SKBitmap picture)
        {
            var rows = Enumerable.Range(0, picture.Height).Where(y => Enumerable.Range(0, picture.Width).Any(x => picture.GetPixel(x, y).Red < 128));
            int middle = (rows.First() + rows.Last()) / 2;
            byte[] row = [.. Enumerable.Range(0, picture.Width).Select(x => picture.GetPixel(x, middle).Red)];
            return (row.Count(value => value < 128), row.Count(value => value is > 25 and < 230));
        }
    }

    /// <summary>Letters whose stems fall at many places between pixels.</summary>
    private sealed class Letter : Renderer
    {
        public const int Count = 12;

        public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
        {
            for (int i = 0; i < Count; i++)
                list.AddGlyph(new Glyph('l', 300, Bold: false), new Vector2(100 + 73.3f * i, 800), Matrix3x2.Identity, Color.Black);
        }
    }

    /// <summary>By default several pages' worth of different glyphs, in a corner.</summary>
    private sealed class GlyphFlood : Renderer
    {
        public const int Flooding = 600;

        // Characters that the game's fonts draw, so that each takes room of its own.
        private static readonly int[] Drawn = [.. Enumerable.Range('丁', 0x5000).Where(GameFonts.Shared.HasGlyph)];

        public int First;
        public int Count = Flooding;

        public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
        {
            for (int i = 0; i < Count; i++)
                list.AddGlyph(new Glyph(Drawn[First + i], 280, Bold: true), new Vector2(0, 100), Matrix3x2.Identity, Color.White);
        }
    }
}
