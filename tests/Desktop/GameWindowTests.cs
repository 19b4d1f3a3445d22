using System.Diagnostics;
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
    }

    private void TwentyQuickClicksArriveAsTwenty(VirtualDisplay display, GameWindow window, string id)
    {
        display.Xdotool($"mousemove --window {id} 100 900 click --repeat 20 --delay 1 1 click 4");

        // The wheel comes last, so nothing can be on its way once that is here.
        var waited = Stopwatch.StartNew();
        while (!Runtime.Input.Any(input => input.Kind == InputKind.Wheel) && waited.Elapsed.TotalSeconds < 20)
            window.PumpEvents(Runtime);

        InputEvent[] click = [new(InputKind.PointerDown, new Vector2(201, 119)), new(InputKind.PointerUp, new Vector2(201, 119))];
        Assert.Equal(
            Enumerable.Repeat(click, 20).SelectMany(pair => pair),
            Runtime.Input.Where(input => input.Kind is InputKind.PointerDown or InputKind.PointerUp));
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

    /// <summary>By default several pages' worth of different glyphs, in a corner.</summary>
    private sealed class GlyphFlood : Renderer
    {
        public const int Flooding = 600;

        public int First = '丁';
        public int Count = Flooding;

        public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
        {
            for (int i = 0; i < Count; i++)
                list.AddGlyph(new Glyph(First + i, 280, Bold: true), new Vector2(0, 100), Matrix3x2.Identity, Color.White);
        }
    }
}
