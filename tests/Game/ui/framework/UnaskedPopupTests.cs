using System.Text.RegularExpressions;
using Rubblefoot.Harness;
using static Rubblefoot.Game.Data.GameConstants;
using TutorialTrigger = Rubblefoot.Game.Progression.Triggers.TutorialTrigger;

namespace Rubblefoot.Tests.Game.UI;

/// <summary>
/// Every popup that comes up without the player's press on what asks for it, pressed just before, as and just after it shows, by taps and
/// holds: none of those presses acts on it, and a tap once the player has had time to see it does.
/// </summary>
public sealed class UnaskedPopupTests : GameTest
{
    private const string Lesson = UIViewDefine.UITutorialView, GotIt = Lesson + "/btn_Next";
    private const string Attack = "Attributes/101/btn_Upgrade";

    public UnaskedPopupTests() : base(new() { Save = SampleSaves.MidGame })
    {
        Game.EnterGame();
        Game.Run(1);
        Wallet.SetNumber(CURRENCY_TYPE_ORE, 1000);
        Wallet.SetNumber(CURRENCY_TYPE_DIAMOND, 1000);
        Bus.Notify(ENUM_MSG_TYPE.MSG_EPISODE_PAUSE, true);
    }

    /// <summary>How a popup comes up, the button whose press would act on it, and whether it stands untouched.</summary>
    /// <param name="Settling">Seconds from when the button shows until it is at rest, as its screen's or its row's opening clip ends.</param>
    /// <param name="BroughtByATap">It comes at a tap elsewhere, so no press can be under way before it.</param>
    private sealed record Popup(Action<GameDriver> Bring, string Button, Func<bool> Stands, Action Dismiss, Func<GameDriver, double> Settling,
        bool BroughtByATap = false);

    private static double PopupClip(GameDriver _) => Assets.Require<SceneClip>("ui_popup_open").Length;

    private static double NoClip(GameDriver _) => 0;

    private static CoinProxy Wallet => CoinProxy.GetInstance();
    private static GameNotifycation Bus => GameNotifycation.GetInstance();
    private static UIManager Screens => UIManager.GetInstance();

    private static readonly Dictionary<string, Popup> Popups = new()
    {
        ["a defeat's"] = new(_ => Bus.Notify(ENUM_MSG_TYPE.MSG_LEVEL_JUDGE, GameServer.GetInstance().LevelHelper!.CurrentEpisodeID,
                LEVEL_ARE_JUDGE_FAIL, LEVEL_ARE_JUDGE_FAIL_REASON_ROLE_KILLED),
            UIViewDefine.UIChangeFailedView + "/Tip#0/btn_Go", () => Screens.PanelIsOpen(UIViewDefine.UIChangeFailedView),
            () => Screens.Close(UIViewDefine.UIChangeFailedView),
            game => game.Find(UIViewDefine.UIChangeFailedView + "/Tip#0").GetBelow<ClipPlayer>()!.Clips[0].Length),
        ["a finished research's"] = new(game =>
            {
                if (!Screens.PanelIsOpen(UIViewDefine.UIResearchView))
                    game.OpenView(UIViewDefine.UIResearchView);
                ResearchProxy.GetInstance().StartResearching(101);
                game.Clock.Jump(TimeSpan.FromSeconds(UIResearchHelper.GetLeftTime()));
            },
            UIViewDefine.UIResearchingDoneView + "/btn_OK", () => Screens.PanelIsOpen(UIViewDefine.UIResearchingDoneView),
            () => Screens.Close(UIViewDefine.UIResearchingDoneView), PopupClip),
        ["a won dungeon's reward"] = new(_ => DungeonWin.Settle(new DungeonType(2), LevelTableDataCenter.GetInstance().GetLevelTableData(20001)!),
            UIViewDefine.UIInfoRewardView + "/btn_OK", () => Screens.PanelIsOpen(UIViewDefine.UIInfoRewardView),
            () => Screens.Close(UIViewDefine.UIInfoRewardView), PopupClip),
        ["a new day's check-in"] = new(_ =>
            {
                CheckInProxy.GetInstance().ReceivedDays = 1;
                CheckInProxy.GetInstance().OnPastDays(1);
            },
            UIViewDefine.UICheckInView + "/btn_OK", () => Screens.PanelIsOpen(UIViewDefine.UICheckInView),
            () => Screens.Close(UIViewDefine.UICheckInView), PopupClip),
        ["Pip's defeat lines'"] = new(_ => Tutorial.GetInstance().BeginTutorial(TutorialTrigger.CreateTutorialTrigger("90")),
            GotIt, () => ShowsLines("tutorial_defeat"), EndLesson, NoClip),
        ["a lesson's that an upgrade brings"] = new(game => game.Tap(Attack), GotIt, () => ShowsLines("tutorial_defeat"), EndLesson, NoClip,
            BroughtByATap: true),
    };

    /// <summary>
    /// Whether the press is a hold, and how many seconds after the popup shows it begins, before it if negative, whether that counts
    /// from when it has come to rest, and whether it then waits while another screen's clip holds the input.
    /// </summary>
    private static readonly Dictionary<string, (bool Holds, double After, bool FromRest, bool BehindAClip)> Kinds = new()
    {
        ["a hold begun before it"] = (true, -1, false, false),
        ["a tap as it shows"] = (false, 0, false, false),
        ["a tap 0.15 s after"] = (false, 0.15, false, false),
        ["a hold begun 0.1 s after"] = (true, 0.1, false, false),
        ["a tap 0.3 s after it came to rest"] = (false, 0.3, true, false),
        ["a tap 0.15 s after, behind a clip"] = (false, 0.15, false, true),
    };

    /// <summary>
    /// A tap once the player has seen the popup acts, even when another screen's clip, begun while the popup was still new, makes it wait.
    /// </summary>
    private const string SeenAndHeldBack = "a tap 0.6 s after it came to rest, behind a clip begun at 0.3 s";

    public static TheoryData<string, string> Presses()
    {
        var data = new TheoryData<string, string>();
        foreach (var (name, popup) in Popups)
        {
            foreach (var (press, (_, after, _, _)) in Kinds)
            {
                if (!(popup.BroughtByATap && after < 0))
                    data.Add(name, press);
            }
            data.Add(name, SeenAndHeldBack);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Presses))]
    public void ItsButtonTakesNoPressAimedBeforeThePlayerSawIt(string name, string press)
    {
        bool seen = press == SeenAndHeldBack;
        var (popup, (holds, after, fromRest, behindAClip)) = (Popups[name], seen ? (false, 0.3, true, true) : Kinds[press]);
        if (popup.BroughtByATap)
            BeginTheLinesAtAnUpgrade();
        Vector2 spot = Rehearse(popup);

        if (after < 0)
            Game.Press(spot);
        popup.Bring(Game);
        Game.RunUntil(() => Game.IsShown(popup.Button), 5);
        Assert.True(popup.Stands());
        if (after < 0)
        {
            Game.Run(0.6);
            Game.Release();
        }
        else
        {
            Game.Run(after + (fromRest ? popup.Settling(Game) : 0));
            if (behindAClip)
                PointerSystem.Current!.HoldInputWhileOpening();
            if (seen)
                Game.Run(0.3);
            Game.Hold(spot, holds ? 1 : 0);
            Game.Run(0.2);
            PointerSystem.Current!.HoldsInput = false;
        }
        Game.Run(0.2);
        if (seen)
        {
            Assert.False(popup.Stands(), $"{press} on {name} popup was lost.");
            return;
        }
        Assert.True(popup.Stands(), $"{press} acted on {name} popup.");

        Game.RunUntil(() => Game.CanUse(popup.Button), 3);
        Game.Tap(spot);
        Game.Run(0.2);
        Assert.False(popup.Stands(), $"A tap once {name} popup was seen did nothing.");
    }

    /// <summary>
    /// Pip's defeat lines do not stop the battle, so the game beside them stays the player's: a press on an upgrade as they come, or at
    /// any time while they show, buys there, and the lines wait to be read.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 0.15)]
    [InlineData(true, 0.1)]
    [InlineData(false, 2)]
    public void ALineThatDoesNotStopPlayLeavesTheGameBesideItToThePlayer(bool holds, double after)
    {
        var popup = Popups["Pip's defeat lines'"];
        Wallet.OperateData(OperationData.Create(1, 12), MonitorOperation.Plus);
        var growth = SystemsManager.GetInstance().AttributeGrowthSystem;
        int level = growth.GetCurrentLv(101);
        var spot = Game.AimAt(Attack);

        popup.Bring(Game);
        Game.RunUntil(() => Game.IsShown(popup.Button), 5);
        Assert.True(popup.Stands());
        Game.Run(after);
        Game.Hold(spot, holds ? 1 : 0);
        Game.Run(0.2);

        Assert.True(holds ? growth.GetCurrentLv(101) > level + 2 : growth.GetCurrentLv(101) == level + 1);
        Assert.True(popup.Stands(), "A press beside the lines put them away unread.");
    }

    /// <summary>Brings the popup once and gives where its button stands at rest.</summary>
    private Vector2 Rehearse(Popup popup)
    {
        popup.Bring(Game);
        Game.RunUntil(() => Game.IsShown(popup.Button), 5);
        Vector2 spot = Game.AimAt(popup.Button);
        Game.Run(1);
        spot = Game.AimAt(popup.Button);
        popup.Dismiss();
        Game.Run(1);
        return spot;
    }

    /// <summary>As when a press finishes a quest that a lesson follows: the lesson's page comes up inside the click on something else.</summary>
    private void BeginTheLinesAtAnUpgrade() => Game.Find(Attack).Require<Button>().Clicked += () =>
    {
        Tutorial.GetInstance().BeginTutorial(TutorialTrigger.CreateTutorialTrigger("90"));
        Tutorial.GetInstance().ToNextStep(902);
    };

    private static bool ShowsLines(string key)
    {
        string line = Regex.Replace(Localization.GetInstance().Format(key), "<[^>]+>", "");
        return Screens.PanelIsOpen(Lesson)
            && Screens.GetPanelView(Lesson)!.UIPanelGameObject.GetAllBelow<Label>().Any(label => label.IsRunning && label.PlainText == line);
    }

    private static void EndLesson() => Tutorial.GetInstance().EndTutorial(success: false, "");
}
