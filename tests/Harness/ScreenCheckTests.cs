/*
 * Runs each check on the game alone, where no text may be reported as covered, and again with a
 * planted title, where the fault must appear. Each test brings up a toast or an arrow and hands
 * its screen box to AssertReported, which plants the title there if asked and reads the faults.
 * The run without a title shows that the fault comes from the title and not from the game's own
 * layout.
 */
using Rubblefoot.Harness;

namespace Rubblefoot.Tests.Harness;

/// <summary>
/// The checks see what is drawn, whatever the game marks: a title of the harness's own, on a page that no screen of the game knows of,
/// stands where a notice or an arrow is.
/// </summary>
public sealed class ScreenCheckTests() : GameTest(new GameSetup { Save = SampleSaves.MidGame, Tutorial = true })
{
    private const string Title = "Rubble Street";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AToastOverATitleThatTheGameDoesNotMarkIsReported(bool planted)
    {
        Game.EnterGame();
        Game.Run(2);
        UICommonTools.ShowNotEnoughGold();
        Game.Run(0.5);
        // Single throws unless exactly one running label has text, so the box is surely the
        // toast's.
        var toast = Scene.Find(UIViewDefine.UITipsView)!.GetAllBelow<Label>().Single(label => label.IsRunning && label.Text != "");
        AssertReported(planted, ((RectNode)toast.Node).ScreenBounds, $"{UIViewDefine.UITipsView} (\"{toast.PlainText}\") lies over");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnArrowOverATextThatTheGameDoesNotListIsReported(bool planted)
    {
        // Replaces the constructor's mid-game save with a game that has none.
        StartOver(() => new GameSetup { Tutorial = true });
        Game.EnterGame();
        Game.RunUntil(() => Game.InTutorial, 10);
        RectNode? arrow = null;
        // Looks for an arrow before each tap and stops at the first. After 20 taps arrow is still
        // null, and the assertion below fails.
        for (int taps = 0; taps < 20 && (arrow = ArrowOnShow()) is null; taps++)
        {
            Game.TapPrompt(Game.AwaitTutorialPrompt() ?? throw new PlayFailure("The lessons ended without an arrow."));
            Game.Step(2);
        }
        Assert.NotNull(arrow);
        AssertReported(planted, arrow.ScreenBounds, $"{arrow.Path} lies over");
    }

    private RectNode? ArrowOnShow()
    {
        if (Game.AwaitTutorialPrompt() is null || !Game.IsShown("UITutorialView/Hole"))
            return null;
        Game.Run(0.3);
        return new[] { "Up", "Down", "Left", "Right" }.Select(side => Game.Find($"UITutorialView/Spotlight/{side}/Panel"))
            .OfType<RectNode>().FirstOrDefault(panel => panel.ActiveInHierarchy);
    }

    private static void AssertReported(bool planted, Rect over, string fault)
    {
        if (planted)
            PlantTitle(over);
        var faults = ScreenCheck.Faults().Where(found => found.Contains(" lies over ")).ToList();
        // Both ends of the line are matched, so a fault about some other text can't pass.
        if (planted)
            Assert.Contains(faults, found => found.Contains(fault) && found.EndsWith($" Page/Title \"{Title}\"", StringComparison.Ordinal));
        else
            Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A page of its own, drawn before the game's screens, with a title at that box of the screen.</summary>
    private static void PlantTitle(Rect over)
    {
        var camera = new Node("Eye") { Position = new Vector3(0, 0, 5000) }.Add(new Camera { Depth = -1000 });
        var page = new RectNode("Page");
        page.Add(new Canvas { Camera = camera });
        page.Add<CanvasScaler>();
        // The sizes read below are settled only once the layout has run.
        Layout.Flush();
        // Page units for one screen unit: a page 1000 wide shown 500 wide gives 2, so a box 100
        // wide needs 200.
        float units = page.Size.X / page.ScreenBounds.Width;
        var title = new RectNode("Title", page)
        {
            Size = over.Size * units,
            AnchoredPosition = (over.Center - page.ScreenBounds.Center) * units,
        };
        title.Add(new Label { Text = Title, FontSize = 30 });
    }
}
