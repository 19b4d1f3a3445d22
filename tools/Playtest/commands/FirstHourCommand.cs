using System.CommandLine;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Playtest;

/// <summary>
/// Plays a new save's first hour in the real window as the campaign's bot does, following every lesson as it comes, and photographs
/// what a new player meets on the way: the lost-tap presses with real input, the welcome screen's documents, each lesson, the battle at both sizes,
/// each boss and backdrop that the hour reaches, and the screens that the hour has opened by its end, in three languages where the text
/// is the point.
/// </summary>
internal sealed class FirstHourCommand : Command
{
    private static readonly string[] Languages = ["en", "ja", "tc"];

    private static readonly string[] Arrows = ["Up", "Down", "Left", "Right"];

    /// <summary>Enough lesson pages to show how the guide's lines wrap in each language.</summary>
    private const int LessonPagesPerLanguage = 4;

    /// <summary>Long enough for a boss's introduction to give way to its fight.</summary>
    private const int BossIntroFrames = 150;

    /// <summary>
    /// How far ahead a stage lies that the hero cannot win yet, for a defeat whose popup can be shown: after the keen player's hour it
    /// must lie beyond the stretch where the city rises as slowly as a player grows by going on.
    /// </summary>
    private const int StagesOutOfReach = 80;

    private readonly Argument<string> folder = new("DIR") { Description = "Gets the pictures.", DefaultValueFactory = _ => "artifacts/first-hour" };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<bool> noTaps = new("--no-taps") { Description = "Leave out the presses with real input." };

    private readonly Option<bool> asTold = new("--as-told")
    {
        Description = "Do only what the tutorial and the main quest ask for, rather than also all that a keen player does between lessons.",
    };

    public FirstHourCommand() : base("firsthour", "Play a new save's first hour, following the tutorial, in the real window, and photograph it.")
    {
        Add(folder);
        Add(seed);
        Add(noTaps);
        Add(asTold);
        SetAction(Run);
    }

    private static LevelTableData? Level => GameServer.GetInstance().LevelHelper is { CurrentEpisodeID: var id }
        ? LevelTableDataCenter.GetInstance().GetLevelTableData(id)
        : null;

    private static int Deployed => SystemsManager.GetInstance().Partner.GetPresentPartners().Count(member => member is { tableId: > 0 });

    private int Run(ParseResult given)
    {
        string pictures = given.GetRequiredValue(folder);
        Directory.CreateDirectory(pictures);
        foreach (string old in Directory.GetFiles(pictures, "*.png"))
            File.Delete(old);

        using var stage = new Stage((Screen.Width / 2, Screen.Height / 2));
        int lost = given.GetValue(noTaps) ? 0 : TapsCommand.Press(stage, [""], pictures);
        foreach (string language in Languages[1..])
            Lessons(stage, pictures, language, given.GetValue(seed));

        using var game = new GameDriver(new GameSetup { Seed = given.GetValue(seed), Tutorial = true });
        var moments = new Moments(game, stage, pictures);
        List<string> missed = [];
        try
        {
            game.RunToLogin();
            Documents(game, moments);
            game.EnterGame();
            game.RunUntil(() => game.InTutorial);
            game.AwaitTutorialPrompt();
            game.Run(0.5);
            moments.Take("battle-first-lesson", bothSizes: true);
            WatchTheHour(game, moments);
            bool onlyAsTold = given.GetValue(asTold);
            var log = new CampaignLog(verbose: false, prefix: onlyAsTold ? "as told: " : "");
            new Bot(game, watchesAds: !onlyAsTold, log, onlyAsTold).Visit(TimeSpan.FromHours(1));
            if (onlyAsTold)
                log.FinishAsTold();
            AfterTheHour(game, moments, missed);
            game.CheckErrors();
        }
        finally
        {
            game.TakeErrors();
        }

        moments.Faults.ForEach(fault => Console.WriteLine($"FAULT {fault}"));
        missed.ForEach(what => Console.WriteLine($"MISSED {what}"));
        Console.WriteLine($"{Directory.GetFiles(pictures, "*.png").Length} pictures, {moments.Faults.Count} faults, {lost} presses lost");
        return moments.Faults.Count + lost == 0 ? 0 : 1;
    }

    /// <summary>The agreement's two documents, in each language, opened from the welcome screen as a new player would.</summary>
    private static void Documents(GameDriver game, Moments moments)
    {
        foreach (string language in Languages.Reverse())
        {
            game.SetLanguage(language);
            game.Run(0.5);
            foreach (string document in (string[])["Privacy", "Terms"])
            {
                game.Tap($"UIAgreementView/{document}");
                game.Run(0.8);
                moments.Take($"texts-{document.ToLowerInvariant()}-{language}");
                game.Tap("UIDocumentView/btn_Close");
                game.RunUntil(() => !game.IsOpen(UIViewDefine.UIDocumentView));
            }
        }
    }

    /// <summary>The first lesson's pages in one more language, on a save of their own.</summary>
    private static void Lessons(Stage stage, string folder, string language, int seed)
    {
        using var game = new GameDriver(new GameSetup { Seed = seed, Tutorial = true });
        var moments = new Moments(game, stage, folder);
        game.RunToLogin();
        game.SetLanguage(language);
        game.EnterGame();
        game.RunUntil(() => game.InTutorial);
        for (int page = 1; page <= LessonPagesPerLanguage && game.AwaitTutorialPrompt() is not null; page++)
        {
            game.Run(0.5);
            moments.Take($"texts-lesson-{page}-{language}");
            game.TapTutorial();
        }
        moments.Faults.ForEach(fault => Console.WriteLine($"FAULT {fault}"));
        game.TakeErrors();
    }

    private static void WatchTheHour(GameDriver game, Moments moments)
    {
        // Each lesson's first page, and the first that points somewhere: the bot taps them away as soon as they ask.
        moments.Add(() => LessonPage(game, arrowed: false), frames: 0);
        moments.Add(() => LessonPage(game, arrowed: true), frames: 0);
        moments.Add(() => UIManager.GetInstance().PanelIsOpen(UIViewDefine.UIChangeFailedView) ? "popups-defeat" : null, frames: 20);
        moments.Add(() => UIManager.GetInstance().PanelIsOpen(UIViewDefine.UISummonResultView) ? "summon-first-draw" : null);
        moments.Add(() => InBattle(game) && Deployed > 0 ? $"battle-partners-{Deployed}" : null, frames: 120, bothSizes: true);
        // The bosses and backdrops of each chapter, at its middle and its end.
        moments.Add(() => InBattle(game) && GameServer.GetInstance().LevelHelper is { IsDecided: false, AreaData.Kind: AreaTypeEnum.Boss }
            && Level is { levelType: LEVEL_TYPE_MAIN, levelHeadlineID: var stage } && stage % 5 == 0
                ? $"variety-boss-{(stage - 1) / 10 + 1}-{(stage - 1) % 10 + 1}"
                : null, frames: BossIntroFrames);
        moments.Add(() => game.IsOpen(UIViewDefine.UIDungeonRunningView) && Level is { levelType: not LEVEL_TYPE_MAIN } dungeon
            ? $"variety-dungeon-fight-{(dungeon.levelType == LEVEL_TYPE_DIAMOND ? "gems" : "gold")}"
            : null, frames: 180);
    }

    /// <summary>The hub with nothing over the battle.</summary>
    private static bool InBattle(GameDriver game) => game.IsInLevel && game.TopScreen is null;

    private static string? LessonPage(GameDriver game, bool arrowed)
    {
        if (!Tutorial.GetInstance().InTutorial || !UIManager.GetInstance().PanelIsOpen(UIViewDefine.UITutorialView))
            return null;
        bool pointing = Array.Exists(Arrows, arrow => game.IsShown($"UITutorialView/Spotlight/{arrow}"));
        string trigger = Tutorial.GetInstance().CurTriggerId;
        return !arrowed ? $"lesson-{trigger}" : pointing ? $"lesson-{trigger}-arrow" : null;
    }

    /// <summary>The screens that the hour has opened, as a player visits them from the hub.</summary>
    private static void AfterTheHour(GameDriver game, Moments moments, List<string> missed)
    {
        var hands = new Hands(game, watchesAds: false);
        hands.BackTo();
        game.Run(2);
        moments.Take("battle-after-the-hour", bothSizes: true);
        Visit("UISystemEntrancesView/btn_Quests", "texts-daily-quests");
        Visit("UIMainView/tab_Shop", "texts-summon-cards");
        Visit("UIMainView/tab_Partners", "texts-partners");
        Visit("UIMainView/tab_Role", "texts-hero");
        Visit("UIMainView/tab_Dungeons", "variety-dungeons");
        Visit("UISystemEntrancesView/btn_Mail", "texts-mail", () =>
        {
            hands.TryTap("UIMailView/btn_Receive");
            game.Run(0.6);
            moments.Take("texts-mail-claimed");
        });

        // Where a defeat points, from a stage far out of reach. An hour that had no defeat meets its lesson on defeats first, which
        // the player follows before the popup comes.
        int stage = Level?.levelHeadlineID ?? 1;
        bool defeated = false;
        for (int tries = 0; tries < 2; tries++)
        {
            GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_LEVEL_GOTO_EPISODE, stage + StagesOutOfReach);
            if (!game.TryRunUntil(() => game.IsOpen(UIViewDefine.UIChangeFailedView) || game.InTutorial, 240))
                break;
            if (defeated = game.IsOpen(UIViewDefine.UIChangeFailedView))
                break;
            game.FollowTutorial();
            hands.BackTo();
        }
        if (!defeated)
        {
            missed.Add("a defeat far ahead");
            return;
        }
        game.Run(1);
        moments.Take("popups-defeat-far-ahead");
        // The bot's hands close a defeat before they tap, so the advice to loot a dungeon is taken by a plain tap.
        string loot = Localization.GetInstance().Format("defeat_tip_dungeon");
        if (Hands.Shown("UIChangeFailedView/Tip").FirstOrDefault(tip => tip.GetAllBelow<Label>().Any(label => label.PlainText == loot)) is { } row
            && row.GetAllBelow<Button>().FirstOrDefault() is { } go)
        {
            game.Tap(go.Node);
            game.Run(1);
            moments.Take("popups-defeat-loot-a-dungeon");
        }
        else
            missed.Add("the advice to loot a dungeon");

        // Coming back after a while. The idle pot's entrance shows only while the pot holds something, which it need not after an
        // hour's play; its screen is in the taps' pictures in any case.
        game.Restart(TimeSpan.FromHours(2));
        game.EnterGame();
        game.Run(3);
        moments.Take("texts-welcome-back");
        hands.BackTo();
        if (game.IsShown("UISystemEntrancesView/btn_Idle"))
            Visit("UISystemEntrancesView/btn_Idle", "texts-idle-rewards");

        void Visit(string path, string picture, Action? then = null)
        {
            try
            {
                if (!hands.TryTap(path))
                {
                    missed.Add(picture);
                    return;
                }
                game.Run(1);
                moments.Take(picture);
                then?.Invoke();
            }
            catch (Interruption interruption)
            {
                missed.Add($"{picture}: {interruption.Message}");
            }
            hands.BackTo();
        }
    }
}
