using System.CommandLine;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Playtest;

/// <summary>
/// Plays a new save's first hour in the real window, doing what the tutorial and the main quest ask for, and photographs what a new
/// player meets on the way: the lost-tap presses with real input, the welcome screen's documents, each lesson, the battle at both sizes,
/// each boss and backdrop that the hour reaches, and the screens that the hour has opened by its end, in three languages where the text
/// is the point.
/// </summary>
internal sealed class FirstHourCommand : Command
{
    private static readonly string[] Languages = ["en", "ja", "tc"];

    /// <summary>Enough lesson pages to show how the guide's lines wrap in each language.</summary>
    private const int LessonPagesPerLanguage = 4;

    /// <summary>A stage that the hero cannot win yet, for a defeat whose popup can be shown.</summary>
    private const int StagesOutOfReach = 40;

    private readonly Argument<string> folder = new("DIR") { Description = "Gets the pictures.", DefaultValueFactory = _ => "docs/first-hour" };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<bool> noTaps = new("--no-taps") { Description = "Leave out the presses with real input." };

    public FirstHourCommand() : base("firsthour", "Play a new save's first hour as the tutorial leads, in the real window, and photograph it.")
    {
        Add(folder);
        Add(seed);
        Add(noTaps);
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
            moments.Take("battle-first-lesson", bothSizes: true);
            WatchTheHour(game, moments);
            var log = new CampaignLog(verbose: false, prefix: "as told: ");
            new Bot(game, watchesAds: false, log, asTold: true).Visit(TimeSpan.FromHours(1));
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
        moments.Add(() => LessonPage(arrowed: false), frames: 0);
        moments.Add(() => LessonPage(arrowed: true), frames: 0);
        moments.Add(() => UIManager.GetInstance().PanelIsOpen(UIViewDefine.UIChangeFailedView) ? "popups-defeat" : null, frames: 20);
        moments.Add(() => UIManager.GetInstance().PanelIsOpen(UIViewDefine.UISummonResultView) ? "summon-first-draw" : null);
        moments.Add(() => InBattle(game) && Deployed > 0 ? $"battle-partners-{Deployed}" : null, frames: 120, bothSizes: true);
        // Each district's boss and backdrop, from the first boss of each chapter.
        moments.Add(() => InBattle(game) && GameServer.GetInstance().LevelHelper?.AreaData?.Kind == AreaTypeEnum.Boss
            && Level is { levelType: LEVEL_TYPE_MAIN, levelHeadlineID: var stage } && stage % 10 is 0 or 5
                ? $"variety-boss-{(stage - 1) / 10 + 1}-{(stage - 1) % 10 + 1}"
                : null, frames: 90);
        moments.Add(() => InBattle(game) && Level is { levelType: not LEVEL_TYPE_MAIN } dungeon ? $"dungeon-first-fight-{dungeon.levelType}" : null, frames: 180);
    }

    /// <summary>The hub, or a dungeon's fight, with nothing over the battle.</summary>
    private static bool InBattle(GameDriver game) => game.IsInLevel && game.TopScreen is null or { UIName: UIViewDefine.UIDungeonRunningView };

    private static string? LessonPage(bool arrowed)
    {
        if (!Tutorial.GetInstance().InTutorial || !UIManager.GetInstance().PanelIsOpen(UIViewDefine.UITutorialView))
            return null;
        var spotlight = UIManager.GetInstance().GetPanelView(UIViewDefine.UITutorialView)!.UIPanelGameObject.Find("Spotlight");
        bool pointing = spotlight?.Children.Any(arrow => arrow.ActiveInHierarchy && arrow.Name is "Up" or "Down" or "Left" or "Right") == true;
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
        Visit("UISystemEntrancesView/btn_Idle", "texts-idle-rewards");
        Visit("UISystemEntrancesView/btn_Mail", "texts-mail", () =>
        {
            hands.TryTap("UIMailView/btn_Receive");
            game.Run(0.6);
            moments.Take("texts-mail-claimed");
        });

        // Where a defeat points, from a stage far out of reach.
        int stage = Level?.levelHeadlineID ?? 1;
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_LEVEL_GOTO_EPISODE, stage + StagesOutOfReach);
        if (!game.TryRunUntil(() => game.IsOpen(UIViewDefine.UIChangeFailedView), 240))
        {
            missed.Add("a defeat far ahead");
            return;
        }
        game.Run(1);
        moments.Take("popups-defeat-far-ahead");
        // The bot's hands close a defeat before they tap; a player who reads its advice takes the first way that it offers.
        if (Hands.Usable("UIChangeFailedView/btn_Go") is { } go)
        {
            game.Tap(go);
            game.Run(1);
            moments.Take("popups-defeat-leads-to");
        }
        else
            missed.Add("a way out of the defeat");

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
