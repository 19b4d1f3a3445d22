/*
 * Checks when the defeat popup opens, waits, is forgotten and accepts presses. Each test starts on
 * the play screen of a mid-game save and brings about a defeat in one of two ways: Lose lets the
 * hero die and waits for the verdict, while LoseAtOnce sends the verdict alone. The order of
 * screen and defeat matters, because what is open when the verdict arrives decides whether the
 * popup has to wait.
 */
using Rubblefoot.Harness;
using static Rubblefoot.Game.Data.GameConstants;
using TutorialTrigger = Rubblefoot.Game.Progression.Triggers.TutorialTrigger;

namespace Rubblefoot.Tests.Game.UI.Battle;

/// <summary>The defeat popup comes up only over the plain play screen, whatever the player is doing when the hero falls.</summary>
public sealed class DefeatPopupTests : GameTest
{
    private const string Defeat = UIViewDefine.UIChangeFailedView;

    public DefeatPopupTests() : base(new() { Save = SampleSaves.MidGame })
    {
        Game.EnterGame();
        Game.Run(1);
    }

    /// <summary>
    /// Pairs what opens a screen with the button that closes it. "ad" is no button: the test opens
    /// the ad offer directly for it.
    /// </summary>
    public static TheoryData<string, string> Screens => new()
    {
        { "btn_Collection", "UIIllustrationView/btn_Close" },
        { "tab_Role", "UIRoleInfoView/btn_Close" },
        { "ad", "UIVideoPopupView/btn_Close" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void ItWaitsForTheScreenThatIsUpWhichKeepsItsTaps(string opener, string close)
    {
        if (opener == "ad")
            AdOffer.Open(RouletteSystem.AdID, "", () => { });
        else
            Game.Tap(opener);
        Game.Run(1);
        Lose();
        // Two seconds are ample, since on a clear play screen the popup is there within 0.1.
        Game.Run(2);
        Assert.False(Game.IsOpen(Defeat));

        Game.Tap(close);
        Game.RunUntil(() => Game.IsOpen(Defeat), 1);
        Game.RunUntil(() => Game.CanUse(Defeat + "/btn_Close"), 3);
        Game.Tap(Defeat + "/btn_Close");
        Assert.False(Game.IsOpen(Defeat));
    }

    /// <summary>A defeat that waited behind a screen is forgotten once it is no longer the latest news, or its advice is taken.</summary>
    [Theory]
    [InlineData("a win")]
    [InlineData("the shop")]
    public void ItIsForgottenAfterAWinOrOnceThePlayerWentWhereItPoints(string meanwhile)
    {
        Game.Tap("tab_Role");
        Game.Run(1);
        Lose();
        Game.Run(2);
        // Either event happens while the defeat is still waiting behind the hero screen, so the
        // popup has not been shown when it is cancelled.
        if (meanwhile == "a win")
            GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_LEVEL_JUDGE,
                GameServer.GetInstance().LevelHelper!.CurrentEpisodeID, LEVEL_ARE_JUDGE_SUCCESS, LEVEL_ARE_JUDGE_SUCCESS_REASON_WIPEDOUT);
        else
            Game.OpenView(UIViewDefine.UIShopView, new UIShopModel(PROP_TYPE_EQUIPMENT));
        Game.Run(1);

        UIManagerExtension.GetInstance().CloseAllViewsWithoutDefaultMainViews();
        Game.Run(3);
        // Proves that the screen is clear, so that the popup's absence can only mean that the
        // defeat was dropped and not that something still covers the play screen.
        Assert.True(UIManagerExtension.GetInstance().PlayScreenIsClear());
        Assert.False(Game.IsOpen(Defeat));
    }

    [Fact]
    public void ATutorialStepKeepsItAwayAndSendsItBackToWaitWhenTheStepComesLater()
    {
        // Takes the first tutorial step that is an image with text, whichever row of the table
        // that is.
        var page = TableRow.All(TutorialHelp.StepsTable).Select(row => TutorialHelp.GetTutorialData(row.Id)).OfType<ImageText>().First();
        Game.OpenView(UIViewDefine.UITutorialView, new UITutorialModel(ContentType.IMAGE_TEXT, page));
        Lose();
        Game.Run(2);
        Assert.False(Game.IsOpen(Defeat));
        UIManager.GetInstance().Close(UIViewDefine.UITutorialView);
        Game.RunUntil(() => Game.IsOpen(Defeat), 1);

        Game.OpenView(UIViewDefine.UITutorialView, new UITutorialModel(ContentType.IMAGE_TEXT, page));
        // No frame runs between the opening and this check, so the tutorial must put the popup
        // away within the call that opens it.
        Assert.False(Game.IsOpen(Defeat));
        Game.RunUntil(() => Game.CanTap("UITutorialView/btn_Next"), 0.5);
        UIManager.GetInstance().Close(UIViewDefine.UITutorialView);
        // No new defeat was reported: the popup that was sent away has to come back by itself.
        Game.RunUntil(() => Game.IsOpen(Defeat), 1);
    }

    /// <summary>It opens by itself, so a press that the player aimed before they saw a button at rest lands on it and does nothing.</summary>
    [Theory]
    [InlineData(0.05, 0)] // during its opening clip
    [InlineData(0.5, 2)] // as the last row comes to rest after sliding in
    public void ItsButtonsTakeNoPressBeforeThePlayerHasSeenThem(double after, int row)
    {
        string go = $"{Defeat}/Tip#{row}/btn_Go";
        // A first showing serves only to learn where the button comes to rest, because the press
        // under test is made before the button can be aimed at.
        LoseAtOnce();
        Game.RunUntil(() => Game.IsOpen(Defeat), 0.1);
        Game.Run(1);
        Vector2 atRest = Game.AimAt(go);
        UIManager.GetInstance().Close(Defeat);
        Game.Run(1);

        LoseAtOnce();
        Game.RunUntil(() => Game.IsOpen(Defeat), 0.1);
        Game.Run(after);
        Game.Press(atRest);
        // The press begins while input is held back and is released only after that has ended. A
        // check made at the release alone would let it through as a click.
        Game.RunUntil(() => !PointerSystem.Current!.HoldsInput, 1);
        Game.Run(0.1);
        Game.Release();
        Assert.True(Game.IsOpen(Defeat));

        // The same button works for a fresh tap, so the earlier press was refused because of its
        // timing.
        Game.Tap(go);
        Assert.False(Game.IsOpen(Defeat));
    }

    [Fact]
    public void PipsDefeatLinesTurnOnlyAtAPressMadeOnceTheyShow()
    {
        const string GotIt = "UITutorialView/btn_Next";
        Game.Tap("tab_Role");
        Tutorial.GetInstance().BeginTutorial(TutorialTrigger.CreateTutorialTrigger("90"));
        Game.RunUntil(() => Game.IsShown(GotIt), 5);
        // The point is taken as soon as the button shows and is pressed in the same frame, as a
        // tap already on its way to the hero panel would be.
        Vector2 gotIt = ((RectNode)Game.Find(GotIt)).ScreenCenter;
        Game.Tap(gotIt);
        Assert.True(Game.IsShown(GotIt), "A press aimed at the hero panel turned the page unread.");

        Game.Tap(GotIt);
        Assert.False(Game.IsShown(GotIt));
    }

    [Fact]
    public void OnThePlayScreenItOpensAtOnce()
    {
        Lose();
        Game.RunUntil(() => Game.IsOpen(Defeat), 0.1);
    }

    /// <summary>The street is judged lost without the hero's fall, so that the popup can come again at once.</summary>
    private static void LoseAtOnce() => GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_LEVEL_JUDGE,
        GameServer.GetInstance().LevelHelper!.CurrentEpisodeID, LEVEL_ARE_JUDGE_FAIL, LEVEL_ARE_JUDGE_FAIL_REASON_ROLE_KILLED);

    /// <summary>
    /// The listener is added before the hero dies, so that the verdict cannot be missed. It keeps a
    /// defeat once seen, whatever verdict follows, and the wait gives up after 10 seconds.
    /// </summary>
    private void Lose()
    {
        var judged = false;
        GameNotifycation.GetInstance().AddEventListener<int, int, int>(
            ENUM_MSG_TYPE.MSG_LEVEL_JUDGE, (_, judge, _) => judged |= judge == LEVEL_ARE_JUDGE_FAIL);
        GameServer.GetInstance().Protagonist!.Dying();
        Game.RunUntil(() => judged, 10);
    }
}
