/*
 * Tests the driver that other tests play through: taps, screen checks, error lines, restarts and
 * the way into the game. The constructor stops at the login and builds a page there, under which
 * the tap and screen-check tests hang their own nodes. AddButton records each click in clicks, so
 * a test can tell a tap that landed from one that was refused. The later tests work on the game
 * itself and leave the page alone.
 */
using Rubblefoot.Harness;

namespace Rubblefoot.Tests.Harness;

/// <summary>Other tests are only as good as the driver's refusal to do what a player could not.</summary>
public sealed class GameDriverTests : GameTest
{
    private readonly RectNode page;
    private readonly List<string> clicks = [];

    // A page of its own, in front of whatever the game shows.
    public GameDriverTests()
    {
        Game.RunToLogin();
        var camera = new Node("Eye") { Position = new Vector3(0, 0, 5000) }.Add(new Camera { Depth = 1000 });
        page = new RectNode("Page");
        page.Add(new Canvas { Camera = camera });
        page.Add<CanvasScaler>();
        if (PointerSystem.Current is null)
            page.Add<PointerSystem>();
    }

    [Fact]
    public void ATapGoesThroughHitTestingAndSaysWhatIsInTheWay()
    {
        // The button sits in a Panel that the path Page/Buy leaves out, so a path may skip levels.
        var buy = AddButton("Buy", new RectNode("Panel", page));
        new RectNode("Caption", buy) { Size = new Vector2(200, 50) }.Add(new Label { Text = "<b>Buy</b> it" });
        Game.Tap("Page/Buy");
        // The caption has no click handler of its own; the tap has to reach the button that holds
        // it, which gives the second "Buy".
        Game.Tap("Page/Caption");
        Assert.Equal(["Buy", "Buy"], clicks);
        Assert.Equal("Buy it", Game.TextAt("Page/Buy"));

        // A picture in a clear colour can't be seen but still takes the pointer, so it blocks the
        // button.
        new RectNode("Veil", page).FillParent().Add(new Picture { Color = Color.Clear });
        AssertRefused("Page/Buy", "covered by Page/Veil");
        // The veil still covers the button here, yet the refusal must name the panel that is off.
        buy.Parent!.Active = false;
        AssertRefused("Page/Buy", "Page/Panel is off");
        AssertRefused("Page/Sell", "does not exist");
        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void ATapScrollsToItsTargetOnlyWhereThePlayerCould()
    {
        var viewport = new RectNode("List", page) { Size = new Vector2(400, 300) };
        var content = new RectNode("Content", viewport) { Size = new Vector2(400, 2000) };
        viewport.Add<Clipper>();
        var list = viewport.Add(new ScrollView { Content = content });
        // Rows are 100 high, with centres from 950 down to 950 - 1900 = -950, while the window is
        // 300 high. Rows 19 and 0 therefore lie at opposite ends, and each tap has to scroll.
        for (int i = 0; i < 20; i++)
            AddButton("Row", content, $"{i}").AnchoredPosition = new Vector2(0, 950 - i * 100);

        Game.Tap("Page/Row#19");
        Game.Tap("Page/Row#0");
        Assert.Equal(["19", "0"], clicks);

        // The list now rests at row 0, so row 5 is out of view and can no longer be scrolled to.
        list.Vertical = false;
        Assert.Throws<PlayFailure>(() => Game.Tap("Page/Row#5"));
    }

    [Fact]
    public void TheScreenCheckFindsWhatNoPlayerShouldSee()
    {
        (string, string)[] labels = [("Fine", "Gold"), ("Key", "界面文字key99"), ("Glyph", "\U0010FFF0"), ("Long", new string('W', 60))];
        foreach (var (name, text) in labels)
            new RectNode(name, page) { Size = new Vector2(300, 50) }.Add(new Label { Text = text });
        new RectNode("Blank", page).Add<Picture>();

        // The first word of a fault is its path. Faults of the game's own screens are dropped, and
        // Page/Fine must be missing from the rest.
        Assert.Equal(
            ["Page/Key", "Page/Glyph", "Page/Long", "Page/Blank"],
            ScreenCheck.Faults().Select(fault => fault.Split(' ')[0]).Where(path => path.StartsWith("Page/")));
    }

    [Fact]
    public void AnErrorLineThatNobodyTookFails()
    {
        Log.Error("boom");
        // The base class disposes the game again after the test, so the second call must not
        // throw.
        Assert.Contains("boom", Assert.Throws<PlayFailure>(Game.Dispose).Message);
    }

    [Fact]
    public void ARestartKeepsTheSaveAndACrashOnlyWhatWasCommitted()
    {
        Preferences.SetInt("kept", 1);
        Game.Restart(away: TimeSpan.FromDays(1));
        // Written after the restart and never committed, so the crash must drop it.
        Preferences.SetInt("lost", 1);
        Game.CrashAndRestart();

        Assert.Equal((true, false), (Preferences.Has("kept"), Preferences.Has("lost")));
        Assert.Equal(GameClock.Start.Date.AddDays(1), Time.UtcNow.Date);
    }

    [Fact]
    public void TheWayInClosesADocumentOpenedFromTheConsentFirst()
    {
        Game.Tap("UIAgreementView/Terms");
        Game.RunUntil(() => Game.IsOpen(UIViewDefine.UIDocumentView));
        Game.EnterGame();
        Assert.False(Game.IsOpen(UIViewDefine.UIDocumentView));
    }

    private RectNode AddButton(string name, Node parent, string? click = null)
    {
        var node = new RectNode(name, parent) { Size = new Vector2(400, 100) };
        node.Add<Picture>();
        node.Add<Button>().Clicked += () => clicks.Add(click ?? name);
        return node;
    }

    private void AssertRefused(string path, string reason) =>
        Assert.Contains(reason, Assert.Throws<PlayFailure>(() => Game.Tap(path)).Message);
}
