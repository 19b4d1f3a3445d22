using Rubblefoot.Harness;
using static Rubblefoot.Game.Data.GameConstants;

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
        Game.Run(2);
        Assert.False(Game.IsOpen(Defeat));

        Game.Tap(close);
        Game.RunUntil(() => Game.IsOpen(Defeat), 1);
        Game.RunUntil(() => Game.CanUse(Defeat + "/btn_Close"), 3);
        Game.Tap(Defeat + "/btn_Close");
        Assert.False(Game.IsOpen(Defeat));
    }

    [Fact]
    public void ATutorialStepKeepsItAwayAndSendsItBackToWaitWhenTheStepComesLater()
    {
        var page = TableRow.All(TutorialHelp.StepsTable).Select(row => TutorialHelp.GetTutorialData(row.Id)).OfType<ImageText>().First();
        Game.OpenView(UIViewDefine.UITutorialView, new UITutorialModel(ContentType.IMAGE_TEXT, page));
        Lose();
        Game.Run(2);
        Assert.False(Game.IsOpen(Defeat));
        UIManager.GetInstance().Close(UIViewDefine.UITutorialView);
        Game.RunUntil(() => Game.IsOpen(Defeat), 1);

        Game.OpenView(UIViewDefine.UITutorialView, new UITutorialModel(ContentType.IMAGE_TEXT, page));
        Assert.False(Game.IsOpen(Defeat));
        Game.RunUntil(() => Game.CanTap("UITutorialView/btn_Next"), 0.5);
        UIManager.GetInstance().Close(UIViewDefine.UITutorialView);
        Game.RunUntil(() => Game.IsOpen(Defeat), 1);
    }

    [Fact]
    public void ItsButtonsTakeNoPressMadeDuringItsOpeningClipButTakeOneAfter()
    {
        Lose();
        Game.RunUntil(() => Game.IsOpen(Defeat) && PointerSystem.Current!.HoldsInput, 0.1);
        Vector2 go = ((RectNode)Game.Find(Defeat + "/Tip/btn_Go")).ScreenCenter;
        Game.Press(go);
        Game.RunUntil(() => !PointerSystem.Current!.HoldsInput, 1);
        Game.Run(0.1);
        Game.Release();
        Assert.True(Game.IsOpen(Defeat), "A press made while it was still coming in reached its first Go, which closes it.");

        Game.Tap(Defeat + "/Tip/btn_Go");
        Assert.False(Game.IsOpen(Defeat));
    }

    [Fact]
    public void OnThePlayScreenItOpensAtOnce()
    {
        Lose();
        Game.RunUntil(() => Game.IsOpen(Defeat), 0.1);
    }

    private void Lose()
    {
        var judged = false;
        GameNotifycation.GetInstance().AddEventListener<int, int, int>(
            ENUM_MSG_TYPE.MSG_LEVEL_JUDGE, (_, judge, _) => judged |= judge == LEVEL_ARE_JUDGE_FAIL);
        GameServer.GetInstance().Protagonist!.Dying();
        Game.RunUntil(() => judged, 10);
    }
}
