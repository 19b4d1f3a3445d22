/*
 * Follows the way from the loading screen over consent and the intro film to the hub, and checks
 * which steps a later start leaves out. StartIntro and NoteScreensFromLogin both run to the login
 * screen, the first for a player who must still consent, the second for one who has. The second
 * also begins to fill the opened list, which the tests search for the intro once AssertTheHubComes
 * has passed.
 */
namespace Rubblefoot.Tests.Game.UI.StartUp;

public sealed class StartUpScreenTests : GameTest
{
    private const string Consent = "UIAgreementView", Intro = "UIVideoView", Enter = "UILoginView/btn_Enter", Film = Intro + "/VideoPlayer";

    private readonly List<string> opened = [];

    private VideoPlayer Projector => Game.Find(Film).Require<VideoPlayer>();

    [Fact]
    public void TheFirstStartAsksForConsentAndPlaysTheIntroAndTheSecondDoesNeither()
    {
        Game.WaitFor("UILoadingView/slider");
        var bar = Game.Find("UILoadingView/slider").Require<Slider>();
        Game.RunUntil(() => Game.IsOpen(Consent));
        // The slider is read after its view has closed, so this is the last progress it showed.
        Assert.InRange(bar.Value, 0.02f, 1);
        Assert.False(Game.IsOpen("UILoadingView"));

        var glow = Game.Find(Enter).GetBelow<Picture>()!;
        // The button's glow must fade and return, each within 1.5 seconds, even while consent
        // covers it.
        Game.RunUntil(() => glow.Alpha < 0.5f, 1.5);
        Game.RunUntil(() => glow.Alpha > 0.95f, 1.5);
        Assert.False(Game.CanTap(Enter));
        // A tap beside the panel must not count as an answer.
        Game.Tap(new Vector2(20, 20));
        Assert.True(Game.IsOpen(Consent));

        Game.Tap(Consent + "/btn_Accept");
        Game.Tap(Enter);
        Game.WaitFor(Film);
        Game.Tap(Film);
        Game.Tap(Film);
        Assert.True(Game.IsOpen(Intro), "A tap within the short pause after the first one does not count.");
        Game.Run(0.3);
        // The first tap jumped ahead to about 11 seconds, and the film has played on since.
        // Without the jump it would still be in its first second.
        Assert.InRange(Projector.Position, 11.05, 11.4);
        Game.Tap(Film);
        AssertTheHubComes();

        Game.Restart();
        NoteScreensFromLogin();
        Game.Tap(Enter);
        AssertTheHubComes();
        Assert.DoesNotContain(Intro, opened);
    }

    [Fact]
    public void TheIntroEndsByItself()
    {
        StartIntro();
        // The film is still on after 12 seconds and must close untouched within the 5 after that.
        Game.Run(12);
        Assert.True(Game.IsOpen(Intro));
        Game.RunUntil(() => !Game.IsOpen(Intro), 5);
        AssertTheHubComes();
    }

    [Fact]
    public void ConsentIsAskedUntilItIsGivenButAnIntroThatHasBegunCountsAsSeen()
    {
        Game.RunToLogin();
        Game.Restart();
        // Accept can be tapped here only if consent is asked again after the unanswered start.
        StartIntro();

        Game.Restart();
        NoteScreensFromLogin();
        Game.Tap(Enter);
        AssertTheHubComes();
        Assert.DoesNotContain(Intro, opened);
    }

    [Theory]
    [InlineData("Privacy", "en", "Privacy Policy", "~/.local/share/Rubblefoot")]
    [InlineData("Terms", "ja", "利用規約", "現状のまま提供されます")]
    [InlineData("Privacy", "tc", "隱私權政策", "不需要網路連線")]
    public void TheAgreementsLinksOpenTheGamesOwnTextsInThePlayersLanguage(string link, string language, string title, string part)
    {
        Game.SetLanguage(language);
        Game.RunUntil(() => Game.IsOpen(Consent));
        Game.Tap($"{Consent}/{link}");
        Game.RunUntil(() => Game.IsOpen("UIDocumentView"));
        var texts = Game.TextsAt("UIDocumentView");
        // The first text is the title and the second the document itself.
        Assert.Equal(title, texts[0]);
        Assert.Contains(part, texts[1]);

        Game.Run(0.5);
        Game.Tap("UIDocumentView/btn_Close");
        Game.RunUntil(() => !Game.IsOpen("UIDocumentView") && Game.CanTap(Consent + "/btn_Accept"), 1);
    }

    private void StartIntro()
    {
        Game.RunToLogin();
        Game.Tap(Consent + "/btn_Accept");
        Game.Tap(Enter);
        Game.WaitFor(Film);
    }

    private void NoteScreensFromLogin()
    {
        Game.RunToLogin();
        Assert.False(Game.IsOpen(Consent));
        // Added after login is reached, so the list holds only what opens from there on.
        UIManager.GetInstance().AddViewOpenListener(opened.Add);
    }

    private void AssertTheHubComes()
    {
        Game.RunUntil(() => Game.CanTap("Attributes/101/btn_Upgrade"), 2);
        // Both lists are sorted, so the hub must have exactly its usual views open, in whatever
        // order they came.
        Assert.Equal(UIManagerExtension.GetInstance().DefaultMainViewsNameList.Order(), Game.RegisteredViews.Where(Game.IsOpen).Order());
    }
}
