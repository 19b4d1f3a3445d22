/*
 * Drives the screen manager through opening, closing, queueing, refreshing and holding the input,
 * using small made-up screens. The constructor brings the game to the login and closes what is
 * open there; each test then registers its own screens under short names and steps the game on. A
 * registered screen is a Probe that writes its hooks to a list shared by the whole test, and
 * AssertCalls compares that list in order and empties it. A screen has to be registered before it
 * can open, as the manager finds it by name.
 */
namespace Rubblefoot.Tests.Game.UI;

public class UIManagerTests : GameTest
{
    /// <summary>
    /// The hooks do not write which screen spoke, so two screens that open one after the other
    /// leave the same four entries twice.
    /// </summary>
    private readonly List<string> calls = [];

    /// <summary>
    /// The last run gives closing clips time to end, so that none still holds the input when a test
    /// begins.
    /// </summary>
    public UIManagerTests()
    {
        Game.RunToLogin();
        Game.Run(1);
        Screens.CloseAll();
        Game.Run(1);
    }

    private static UIManager Screens => UIManager.GetInstance();

    /// <summary>
    /// No step of the game lies between a call and its check, so a hook put off to the next frame
    /// would fail here. The second close adds no entry, and the second opening has no "loaded",
    /// since the layout from the first is kept.
    /// </summary>
    [Fact]
    public void WithoutClipsEveryHookRunsInsideTheCallAndTheLayoutLoadsOnce()
    {
        Register("A");
        Screens.AddViewOpenListener(name => calls.Add("opened " + name));
        Screens.AddViewCloseListener(name => calls.Add("closed " + name));

        Screens.Open("A");
        AssertCalls("loaded", "texts", "open", "open done", "opened A");
        Screens.Close("A");
        Screens.Close("A");
        AssertCalls("close done", "close", "closed A");

        var model = new UIModel();
        Screens.Open("A", model);
        AssertCalls("texts", "open", "open done", "opened A");
        Assert.Same(model, Screens.GetPanelLastedOpenModel("A"));
    }

    [Fact]
    public void AnOpeningClipHoldsTheTapsThatItsScreenWillTakeButNotTheBackdropsAndAClosingOneClicksNothingOnItsSpot()
    {
        Register("Beneath");
        var view = Register("A", clips: true);
        Screens.Open("Beneath");
        Screens.Open("A");
        Assert.True(Screens.m_eventSystem.HoldsInput);
        // The backdrop's button refuses presses that a clip held back, so this tap is dropped
        // instead of closing A when the clip ends.
        Game.Tap(Screen.Size / 2);
        Assert.True(Screens.PanelIsOpen("A"));
        Game.Run(1);
        AssertCalls("loaded", "texts", "open", "open done", "loaded", "texts", "open", "open done");
        Assert.True(Screens.PanelIsOpen("A"));

        Screens.Open("A");
        Game.Run(1);
        calls.Clear();
        // With the clip over, the same tap reaches the backdrop. A counts as closed at once, but
        // its node stays active and the input stays held until the closing clip ends.
        Game.Tap(Screen.Size / 2);
        Assert.Equal((false, true, true), (Screens.PanelIsOpen("A"), view.UIPanelGameObject.Active, Screens.m_eventSystem.HoldsInput));
        // This tap falls on the same spot while A still closes. Beneath has a backdrop there too,
        // and must stay open.
        Game.Tap(Screen.Size / 2);
        Game.Run(1);
        AssertCalls("close done", "close");
        Assert.Equal((false, true, false), (view.UIPanelGameObject.Active, Screens.PanelIsOpen("Beneath"), Screens.m_eventSystem.HoldsInput));
    }

    /// <summary>
    /// Opening again overrides the close under way, so the end of that close must not arrive later:
    /// a late "close" would put away a screen that was just reopened.
    /// </summary>
    [Fact]
    public void ReopeningDuringTheCloseClipKeepsTheScreen()
    {
        var view = Register("A", clips: true);
        Screens.Open("A");
        Game.Run(1);
        Screens.Close("A");
        Screens.Open("A");
        Game.Run(1);
        Assert.True(view.UIPanelGameObject.Active);
        Assert.DoesNotContain("close", calls);
    }

    [Fact]
    public void AScreenWithoutAClipLeavesTheInputWaitingForAnotherScreensClip()
    {
        Register("Beneath");
        var closing = Register("A", clips: true);
        Register("B");
        Screens.Open("Beneath");
        Screens.Open("A");
        Game.Run(1);

        Screens.Close("A");
        Screens.Open("B");
        Screens.Close("B");
        Assert.True(Screens.m_eventSystem.HoldsInput);
        // Stops at whichever comes first, A's node going or the input being freed. The next check
        // therefore fails if B, which has no clip, freed the input while A was still closing.
        Game.RunUntil(() => !closing.UIPanelGameObject.Active || !Screens.m_eventSystem.HoldsInput, 1);
        Assert.False(closing.UIPanelGameObject.Active);
        Game.Step();
        Assert.False(Screens.m_eventSystem.HoldsInput);
    }

    /// <summary>
    /// Raising the shield again restarts its two seconds. At the first check 2.9 s have passed
    /// since the first raise but only 1.9 s since the second, so it holds; 0.2 s later it is 2.1 s,
    /// and it has dropped. Setting the clock back an hour must not lengthen this.
    /// </summary>
    [Fact]
    public void TheShieldDropsTwoSecondsAfterItWasLastRaisedWhereverTheSystemClockIsSet()
    {
        Screens.ShieldEventSystem(true);
        Game.Run(1);
        Screens.ShieldEventSystem(true);
        Game.Clock.Jump(TimeSpan.FromHours(-1));
        Game.Run(1.9);
        Assert.True(Screens.m_eventSystem.HoldsInput);
        Game.Run(0.2);
        Assert.False(Screens.m_eventSystem.HoldsInput);
    }

    /// <summary>A screen that goes during its clip never hears the clip end, and the input must not wait for it.</summary>
    [Theory]
    [InlineData("destroyed", true)]
    [InlineData("destroyed", false)]
    [InlineData("hidden", true)]
    [InlineData("hidden", false)]
    public void TheShieldDropsAsTheScreenWhoseClipRaisedItGoes(string how, bool opening)
    {
        Register("A", clips: true);
        Screens.Open("A");
        if (!opening)
        {
            // Lets the opening clip end, so that the hold seen below belongs to the closing one.
            Game.Run(1);
            Screens.Close("A");
        }
        Game.Step();
        Assert.True(Screens.m_eventSystem.HoldsInput);
        if (how == "destroyed")
            Screens.Destroy("A");
        else
            Screens.GetPanelView("A")!.UIPanelGameObject.Active = false;
        // Two steps are far shorter than the shield's own two seconds, so that timeout cannot be
        // what frees the input.
        Game.Step(2);
        Assert.False(Screens.m_eventSystem.HoldsInput);
    }

    /// <summary>
    /// Of the three messages A answers two: the refresh that names it and the language change,
    /// which names no screen. The refresh for B must leave it alone.
    /// </summary>
    [Fact]
    public void OnlyAnOpenScreenAnswersRefreshesAndLanguageChanges()
    {
        Register("A");
        Screens.Open("A");
        calls.Clear();
        Announce();
        AssertCalls("refresh", "texts");

        Screens.Close("A");
        calls.Clear();
        Announce();
        AssertCalls();

        static void Announce()
        {
            GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_UI_REFRESH, "A");
            GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_UI_REFRESH, "B");
            GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_LOCALIZATION_LANGUAGE);
        }
    }

    [Fact]
    public void QueuedPopupsOpenOneAfterTheOther()
    {
        var first = Register("A", type: UIPanelOpenType.PopupQueue);
        var second = Register("B", type: UIPanelOpenType.PopupQueue);
        Screens.Open("A");
        Screens.Open("B");
        // A queued popup does not open inside the call, unlike the plain screens in the other
        // tests.
        Assert.False(first.IsOpen);
        Game.Run(1);
        Assert.Equal((true, false), (first.IsOpen, second.IsOpen));
        Screens.Close("A");
        Game.Run(0.1);
        Assert.True(second.IsOpen);
    }

    [Fact]
    public void ClosingAllSparesTheNamedScreensAndTheDebugLayer()
    {
        // Nothing spares A, while B stays by its name and C by its layer, hence false, true, true.
        Probe[] views = [Register("A"), Register("B"), Register("C", UIPanelLayer.Debug)];
        foreach (var view in views)
            Screens.Open(view.UIName);
        Screens.CloseAllWithoutSome(["B"]);
        Assert.Equal([false, true, true], views.Select(view => view.IsOpen));
    }

    [Fact]
    public void AnUnknownNameOrAMissingLayoutOpensNothing()
    {
        // The template stands under "A", so a row that asks for "missing" finds no layout, and not
        // even the loading hook may run.
        Register("A").Config.prefabName = "missing";
        Screens.Open("A");
        Screens.Open("unknown");
        Assert.False(Screens.PanelIsOpen("A") || Screens.PanelIsOpen("unknown"));
        AssertCalls();
    }

    /// <summary>
    /// Sets up a layout template, a Probe and its table row under one name. The layout's player
    /// holds both clips either way; the row names them only if clips is true, and so decides
    /// whether opening and closing take time.
    /// </summary>
    private Probe Register(string name, UIPanelLayer layer = UIPanelLayer.PopUp, UIPanelOpenType type = default, bool clips = false)
    {
        Runtime.Current.Assets.AddTemplate(name, () =>
        {
            var root = new RectNode(name).FillParent();
            root.Add(new ClipPlayer { Clips = { Assets.Require<SceneClip>("ui_popup_open"), Assets.Require<SceneClip>("ui_popup_close") } });
            root.Add<AnimationEventListener>();
            // The backdrop fills the screen, so a tap at the middle lands on this button.
            new RectNode("BG", root).FillParent().Add<Picture>().Node.Add(new Button { TakesHeldPress = false });
            new RectNode("Panel", root).Add<WidgetGroup>();
            return root;
        });
        var view = new Probe(calls, layer, type);
        var row = new UIConfig(name, name, clips ? "ui_popup_open" : "", clips ? "ui_popup_close" : "", "", "", true, true);

        // Rows otherwise come only from the packaged file.
        typeof(UIBaseView).GetProperty(nameof(UIBaseView.Config))!.SetValue(view, row);
        // Registering the same name again replaces the earlier screen.
        Screens.m_allUIViewsDic[name] = view;
        return view;
    }

    /// <summary>
    /// Emptying the list makes each check cover just the hooks since the one before. With no
    /// arguments it asserts that none ran.
    /// </summary>
    private void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, calls);
        calls.Clear();
    }

    private sealed class Probe(List<string> calls, UIPanelLayer layer, UIPanelOpenType type) : UIBaseView
    {
        /// <summary>
        /// Captured primary constructor parameters are stored before the base constructor runs, so
        /// both values are there even if that constructor makes this call.
        /// </summary>
        protected override void OnCtorFunction() => (UIPanelLayer, UIPanelOpenType) = (layer, type);

        protected override void OnLoadedFunction(Node go)
        {
            base.OnLoadedFunction(go);
            calls.Add("loaded");
        }

        protected override void RefreshLocalizationFunction() => calls.Add("texts");
        protected override void OnReciveRefreshMessage() => calls.Add("refresh");
        protected override void OnOpenFunction(UIModel? args) => calls.Add("open");
        protected override void OnOpenAnimationDoneFunction() => calls.Add("open done");
        protected override void OnCloseAnimationDoneFunction() => calls.Add("close done");
        protected override void OnCloseFunction() => calls.Add("close");
    }
}
