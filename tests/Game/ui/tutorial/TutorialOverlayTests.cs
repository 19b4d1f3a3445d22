using Rubblefoot.Content;
using TutorialRow = Rubblefoot.Game.Progression.Triggers.TutorialTrigger;

namespace Rubblefoot.Tests.Game.UI;

/// <summary>The overlay on steps of its own, over a button and a toggle made for it.</summary>
public sealed class TutorialOverlayTests : GameTest
{
    private const string Id = "9000";

    private readonly Button button;
    private readonly Toggle toggle;
    private int clicks;

    public TutorialOverlayTests()
    {
        Game.RunToLogin();
        var bench = UIManager.GetInstance().GetPanelLayerTrans(UIPanelLayer.TopTip).AddGroup("Bench", At.Fill());
        button = bench.AddButton("Button", Tone.Green, At.TopLeft(100, 300, 200, 100));
        button.RectNode.Pivot = Vector2.Zero;
        button.Clicked += () => clicks++;
        toggle = bench.AddPicture("Toggle", "ui_card", At.BottomRight(100, 300, 120, 120)).Blocking().Node.Add<Toggle>();
        bench.AddButton("Hidden", Tone.Green, At.Center(200, 100)).Hidden();
        TableDatas.LoadCsv(TutorialHelp.TriggersTable, $"ID,FirstStepId,Trigger\n{Id},1,1");
        TableDatas.LoadCsv(TutorialHelp.ControlsTable, "ID,Path\n1,Bench/Button\n2,Bench/Toggle\n3,Bench/Hidden\n4,Bench/Nothing");
    }

    private static int Completions => TutorialProxy.GetInstance().GetCompletionCount(Id);

    private float ShieldAlpha => Game.Find("UITutorialView/Shield").Require<Picture>().Alpha;

    private Rect BoundsOf(string path) => ((RectNode)Game.Find("UITutorialView/" + path)).ScreenBounds;

    [Fact]
    public void OnlyTheLitControlWorksAndOnlyOnce()
    {
        Begin(Tap(ClickType.BUTTON, control: 1), Tap(ClickType.TOGGLE, control: 2));
        Vector2 onButton = button.RectNode.ScreenCenter, onToggle = toggle.RectNode.ScreenCenter;
        AssertSame(button.RectNode.ScreenBounds, BoundsOf("Hole"));
        AssertSame(button.RectNode.ScreenBounds, BoundsOf("tutorial_halo"));
        AssertSame(Screen.Bounds, BoundsOf("Dark"));
        Assert.InRange(Vector2.Distance(onButton + new Vector2(0, 60), BoundsOf("Up").Center), 0, 0.1f);
        Assert.False(Game.IsShown("UITutorialView/Right"));

        Assert.Equal(0, ShieldAlpha);
        // A press on a control that the dark hides acts on nothing, and says so.
        Game.Run(0.5); // once the step has come to rest and been seen
        Game.Tap(onToggle);
        Assert.Contains("Tap the lit button to go on", Game.TextsAt("UITipsView"));
        Game.Tap(onButton);
        Game.Tap(onButton);
        Assert.Equal((1, false), (clicks, toggle.IsOn));

        // The wait before the next step takes every tap, and shows that it does.
        Game.Run(0.8);
        Assert.False(Game.IsShown("UITutorialView/Up"));
        Assert.True(ShieldAlpha > 0);
        Game.Run(0.3);
        Assert.Equal(0, ShieldAlpha);
        Game.Run(PointerSystem.SeeingSeconds);
        Game.Tap(onToggle);
        Assert.Equal((1, true, 1), (clicks, toggle.IsOn, Completions));
        Assert.False(Game.IsOpen(UIViewDefine.UITutorialView));
        Assert.Empty(Game.Find("UITutorialView/Effects").Children);
    }

    [Fact]
    public void AnAreaEndsAtAPressAnywhereThatStillActsAndAScreenStepWaitsForNone()
    {
        Begin([Tap(ClickType.AREA, control: 1), Tap(ClickType.SCREEN, control: -1), Page], seen: false);
        // A press made before the step could be seen acts on what it lands on and leaves the step to be seen.
        Game.Tap(toggle.RectNode.ScreenCenter);
        Game.Run(PointerSystem.SeeingSeconds);
        Assert.True(toggle.IsOn);
        Assert.True(Game.IsShown("UITutorialView/Up"));

        // The press that ends it is the player's own too: a tap on what the dark lies over clicks it once.
        Game.Tap(toggle.RectNode.ScreenCenter);
        Assert.False(toggle.IsOn);
        Assert.False(Game.IsShown("UITutorialView/Up"));
        Game.Run(1.8);
        Assert.False(Game.IsShown("UITutorialView/Page"));

        Game.Run(0.3);
        Assert.Equal("Got it!", Game.TextAt("UITutorialView/Bubble"));
        Game.Tap("UITutorialView/btn_Next");
        Assert.Equal((0, false, 1), (clicks, toggle.IsOn, Completions));
    }

    [Theory]
    [InlineData(ClickType.BUTTON, -1)]
    [InlineData(ClickType.BUTTON, 2)]
    [InlineData(ClickType.TOGGLE, 1)]
    [InlineData(ClickType.BUTTON, 3)]
    [InlineData(ClickType.AREA, 4)]
    public void AStepWithoutItsControlEndsTheTutorialUncounted(ClickType type, int control)
    {
        Begin(Tap(type, control), Page);
        Game.FollowTutorial();
        Assert.Equal((0, 0), (clicks, Completions));
        Assert.False(Game.IsOpen(UIViewDefine.UITutorialView));
    }

    private static string Page => "2,-1,0,tutorial_next";

    private static string Tap(ClickType type, int control) => $"1,{control},{(int)type},";

    private static void AssertSame(Rect expected, Rect actual) =>
        Assert.InRange(Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Size, actual.Size), 0, 0.1f);

    private void Begin(params string[] steps) => Begin(steps, seen: true);

    private void Begin(string[] steps, bool seen)
    {
        var rows = steps.Select((step, i) => $"\n{i + 1},{(i + 1 < steps.Length ? i + 2 : -1)},{step},1,1,1,tutorial_hole,tutorial_halo,60");
        TableDatas.LoadCsv(
            TutorialHelp.StepsTable,
            "ID,NextID,ContentType,ControlID,ClickType,PageTextKey,WaitTime,UILocation,Focus,MaskRes,MaskEffect,OffsetY" + string.Concat(rows));
        Tutorial.GetInstance().BeginTutorial(TutorialRow.CreateTutorialTrigger(Id));

        // The step came up by itself, so it takes presses once the player has had time to see it.
        if (seen)
            Game.Run(PointerSystem.SeeingSeconds);
        else
            Game.Step();
    }
}
