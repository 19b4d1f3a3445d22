using System.Globalization;
using System.Text.RegularExpressions;
using System.CommandLine;

namespace Rubblefoot.Playtest;

/// <summary>
/// Presses the buttons whose presses players lose most easily, with real X input in the real window, and counts what each press did.
/// </summary>
internal sealed class TapsCommand : Command
{
    private const string Attack = "Attributes/101/btn_Upgrade";
    private const string Health = "Attributes/102/btn_Upgrade";
    private const string Recovery = "Attributes/103/btn_Upgrade";
    private const string UpgradeAll = "UIPartnerView/btn_Intensify";
    private const string IdleOk = "UIOnHookAwardView/btn_Collect";
    private const double HoldSeconds = 1.5;

    /// <summary>Seconds that a press lasts before it buys as a hold, and between the levels that a hold buys after that.</summary>
    private const double HoldBegins = 0.5, HoldStep = 0.05;

    /// <summary>From <see cref="HoldBegins"/> on a hold buys a level every <see cref="HoldStep"/>; half of that allows for slow frames.</summary>
    private const double LeastLevelsOfAHold = (HoldSeconds - HoldBegins) / HoldStep / 2;

    /// <summary>Seconds between the tap or scroll that ends a screen or a list's motion and a hold meant for what it uncovers.</summary>
    private static readonly double[] LateHoldPauses = [0, 0.05, RealHands.AtOnce, 0.25, 0.5];

    /// <summary>Seconds after a tap on a popup's close within which a hold begins during its closing clip, which lasts 0.12 s.</summary>
    private static readonly double[] PausesIntoAClosingClip = [0.02, 0.06];

    /// <summary>
    /// The first quest asks for attack at this level, and the lesson that follows covers the button, which ends a hold: one that starts
    /// at level 1 reaches it, and stops within the levels that it buys until the quest is judged.
    /// </summary>
    private const int LevelOfTheFirstQuest = 5;

    /// <summary>
    /// The main quest is judged every 0.5 s, and the lesson that its completion starts covers the button in that frame. So a hold may buy
    /// on for 0.5 s and a frame after it reached the quest's level, a level every <see cref="HoldStep"/>, the first of them at once.
    /// </summary>
    private const int LevelsUntilTheQuestIsJudged = (int)((0.5 + 1.0 / GameDriver.FramesPerSecond) / HoldStep) + 1;

    private readonly Option<(int, int)> size = Stage.SizeOption();
    private readonly Option<string?> pictures = new("--pictures") { Description = "Where a picture of each press goes.", HelpName = "DIR" };

    private readonly Option<string?> plant = new("--plant")
    {
        Description = "Put a fault into the game that a press's count must catch.",
        HelpName = string.Join('|', TapPlants.Names),
    };

    private readonly Option<string[]> only = new("--only")
    {
        Description = "Make only the presses whose names contain one of these.",
        AllowMultipleArgumentsPerToken = true,
    };

    public TapsCommand() : base("taps", "Press buttons at once after their screen opens, after a scroll and after a close, and count the effects.")
    {
        foreach (var option in new Option[] { size, pictures, only, plant })
            Add(option);
        SetAction(Run);
    }

    private static AttributeGrowthSystem Growth => SystemsManager.GetInstance().AttributeGrowthSystem;

    private static double AttackLevel() => Growth.GetCurrentLv(GameConstants.COMBAT_ATTRIBUTE_ATTACK_POWER);

    private static double Level(int attribute) => Growth.GetCurrentLv(attribute);

    private static string Seconds(double pause) => pause.ToString("0.##", CultureInfo.InvariantCulture) + "s";

    /// <summary>The fewer levels of the two, so that a hold lost on either shows.</summary>
    private static double HealthAndRecovery() =>
        Math.Min(Level(GameConstants.COMBAT_ATTRIBUTE_HP_MAX), Level(GameConstants.COMBAT_ATTRIBUTE_HP_RECOVERY_SPEED));

    private static double PartnerLevels() => SystemsManager.GetInstance().Partner.CreateUIModel().all
        .Sum(member => PropProxy.GetInstance().GetPropLevel_CountItem(member.tableId).level);

    /// <summary>Collecting empties the pot. The gold that it pays would not show beside what <see cref="Rich"/> gives.</summary>
    private static double IdleCollections() => OnHookProxy.GetInstance().goldCount_Received > OperationData.Zero ? 0 : 1;

    private static IEnumerable<TapTrial> Trials =>
    [
        new("upgrade-hold-after-the-play-screen-opens", Mid, game =>
        {
            var attack = AttackSpot(game);
            game.Restart();
            game.RunToLogin();
            var enter = Spot(game, "UILoginView/btn_Enter");
            return hands =>
            {
                hands.Tap(enter);
                hands.WaitUntil(() => game.IsOpen(UIViewDefine.UIMainView) && PointerSystem.Current is not null);
                Rich();
                hands.Hold(attack, HoldSeconds);
            };
        }, AttackLevel, LeastLevelsOfAHold),
        new("upgrade-hold-after-a-wheel-scroll", Mid, game =>
        {
            var attack = AttackSpot(game);
            var list = Spot(game, "Attributes");
            game.Find("Attributes").Require<ScrollView>().VerticalPosition = 0;
            return hands => hands.WheelThenHold(list, 12, attack, HoldSeconds);
        }, AttackLevel, LeastLevelsOfAHold),
        new("upgrade-hold-after-a-fling", Mid, game =>
        {
            var attack = AttackSpot(game);
            var (high, low) = FlingToTheTop(game);
            return hands =>
            {
                hands.FlingThenHold(high, low, attack, HoldSeconds);
                Rich();
            };
        }, AttackLevel, LeastLevelsOfAHold),
        new("upgrade-hold-after-a-close", Mid, game =>
        {
            var attack = AttackSpot(game);
            game.Tap("btn_Settings");
            var close = Spot(game, "UISettingView/btn_Close");
            return hands => hands.TapThenHold(close, attack, HoldSeconds);
        }, AttackLevel, LeastLevelsOfAHold),
        new("upgrade-hold-after-the-dungeons-close", Mid, game =>
        {
            var health = Spot(game, Health);
            game.Tap("tab_Dungeons");
            var close = Spot(game, "UIDungeonView/btn_Close");
            Fight();
            return hands => hands.TapThenHold(close, health, HoldSeconds);
        }, () => Level(GameConstants.COMBAT_ATTRIBUTE_HP_MAX), LeastLevelsOfAHold),
        new("upgrade-hold-after-the-dungeons-tab-closes-them", Mid, game =>
        {
            var health = Spot(game, Health);
            var tab = Spot(game, "tab_Dungeons");
            game.Tap(tab);
            game.Run(1);
            Fight();
            return hands => hands.TapThenHold(tab, health, HoldSeconds);
        }, () => Level(GameConstants.COMBAT_ATTRIBUTE_HP_MAX), LeastLevelsOfAHold),
        new("upgrade-hold-after-the-wheel-closes-over-the-dungeons", Mid, game =>
        {
            var health = Spot(game, Health);
            var (wheelClose, dungeonsClose) = WheelOverTheDungeons(game);
            Fight();
            return hands =>
            {
                hands.TapThenTap(wheelClose, dungeonsClose);
                hands.Hold(health, HoldSeconds);
            };
        }, () => Level(GameConstants.COMBAT_ATTRIBUTE_HP_MAX), LeastLevelsOfAHold),
        new("upgrade-hold-on-health-after-a-wheel-scroll", Mid, game =>
        {
            var (list, health) = (Spot(game, "Attributes"), Spot(game, Health));
            game.Find("Attributes").Require<ScrollView>().VerticalPosition = 0;
            Fight();
            return hands => hands.WheelThenHold(list, 12, health, HoldSeconds);
        }, () => Level(GameConstants.COMBAT_ATTRIBUTE_HP_MAX), LeastLevelsOfAHold),
        new("defeat-popup-opens-during-an-upgrade-hold", Mid, game =>
        {
            var attack = AttackSpot(game);
            return hands => hands.After(0.6, Lose).Hold(attack, HoldSeconds);
        }, DefeatPopupStands, 1, Most: 1),
        new("defeat-popup-opens-as-an-upgrade-hold-begins", Mid, game =>
        {
            var attack = AttackSpot(game);
            return hands => hands.After(0, Lose).Hold(attack, HoldSeconds, after: 0.55);
        }, DefeatPopupStands, 1, Most: 1),
        new("defeat-popup-opens-during-a-wheel-scroll", Mid, game =>
        {
            var (list, attack) = (Spot(game, "Attributes"), AttackSpot(game));
            game.Find("Attributes").Require<ScrollView>().VerticalPosition = 0;
            return hands => hands.After(0, Lose).WheelThenHold(list, 10, attack, HoldSeconds);
        }, DefeatPopupStands, 1, Most: 1),
        new("pips-defeat-lines-over-the-hero-panel-keep-a-tap-meant-for-the-panel", Mid, game =>
        {
            game.Tap("tab_Role");
            BeginDefeatLines();
            game.Run(PipsPause);
            var underGotIt = Spot(game, "UITutorialView/btn_Next");
            Tutorial.GetInstance().EndTutorial(success: false, "");
            game.Run(1);
            return hands => hands.After(0, BeginDefeatLines).Hold(underGotIt, 0.05, after: PipsPause + 0.03);
        }, PipsLinesStand, 1, Most: 1),
        new("mail-double-tap-on-the-first-collect", Mid, game =>
        {
            var mails = MailSystem.GetInstance().mailData.mails;
            mails.Clear();
            mails.AddRange([Mail(MailSystem.ReceiveType.COMMON), Mail(MailSystem.ReceiveType.AD), Mail(MailSystem.ReceiveType.COMMON)]);
            game.Tap("btn_Mail");
            var collect = Spot(game, "UIMailView/Mail#0/btn_Receive");
            return hands => hands.DoubleClick(collect);
        }, () => UIManager.GetInstance().PanelIsOpen(UIViewDefine.UIVideoPopupView) ? 10 : 3 - MailSystem.GetInstance().mailData.mails.Count, 1, Most: 1),
        new("daily-quests-double-tap-on-the-first-collect", Mid, game =>
        {
            var saved = TaskProxy.GetInstance();
            saved.AddEnemyDefeatNumber_Daily(100_000);
            for (int levelType = 1; levelType <= 3; levelType++)
                saved.AddCompleteLevelNumber_Daily(levelType, 100);
            UIManager.GetInstance().Open(UIViewDefine.UIDailyTaskView);
            game.Run(1);
            var top = game.Find("UIDailyTaskView").GetAllBelow<UIDailyTaskItemComponents>().First(row => row.Node.ActiveInHierarchy);
            var collect = Spot(game, $"UIDailyTaskView/{top.Node.Name}/btn_Collect");
            return hands => hands.DoubleClick(collect);
        }, () => TaskSystem.GetInstance().data.m_dailyTaskTableDatas.Keys.Count(id => TaskProxy.GetInstance().GetDailyTaskStatus(id) == TaskStatusEnum.Collected), 1, Most: 1),
        new("upgrade-all-after-the-partners-open", Mid, game =>
        {
            var tab = Spot(game, "tab_Partners");
            game.Tap(tab);
            var all = Spot(game, UpgradeAll);
            Close(game, UIViewDefine.UIPartnerView);
            return hands => hands.TapThenTap(tab, all);
        }, PartnerLevels, 1),
        new("upgrade-all-after-a-wheel-scroll", Mid, game =>
        {
            game.Tap("tab_Partners");
            var (roster, all) = (Spot(game, "UIPartnerView/Roster"), Spot(game, UpgradeAll));
            return hands => hands.WheelThenHold(roster, 3, all, 0);
        }, PartnerLevels, 1),
        new("upgrade-all-after-a-close", Mid, game =>
        {
            game.Tap("tab_Partners");
            var all = Spot(game, UpgradeAll);
            game.Tap("UIPartnerView/Roster/Cell");
            var close = Spot(game, "UIPartnerDetailView/btn_Close");
            return hands => hands.TapThenTap(close, all);
        }, PartnerLevels, 1),
        new("mail-stays-open-after-a-double-click", Mid, game =>
        {
            var opener = Spot(game, "btn_Mail");
            return hands => hands.DoubleClick(opener);
        }, () => UIManager.GetInstance().PanelIsOpen(UIViewDefine.UIMailView) ? 1 : 0, 1, Most: 1),
        new("idle-ok-after-it-opens", Mid, game =>
        {
            ComeBackToIdleLoot(game);
            var opener = Spot(game, "btn_Idle");
            game.Tap(opener);
            var ok = Spot(game, IdleOk);
            Close(game, UIViewDefine.UIOnHookAwardView);
            return hands => hands.TapThenTap(opener, ok);
        }, IdleCollections, 1),
        new("idle-ok-after-a-wheel-scroll", Mid, game =>
        {
            ComeBackToIdleLoot(game);
            game.Tap("btn_Idle");
            var (loot, ok) = (Spot(game, "UIOnHookAwardView/Well"), Spot(game, IdleOk));
            return hands => hands.WheelThenHold(loot, 2, ok, 0);
        }, IdleCollections, 1),
        new("idle-ok-after-a-close", Mid, game =>
        {
            ComeBackToIdleLoot(game);
            game.Tap("btn_Idle");
            var ok = Spot(game, IdleOk);
            game.Tap("UIOnHookAwardView/btn_Bonus");
            var close = Spot(game, "UIOnHookAwardView/Offer/btn_Close");
            return hands => hands.TapThenTap(close, ok);
        }, IdleCollections, 1),
        new("lesson-tap-after-its-page", Lesson, game =>
        {
            var next = ToUpgradeLesson(game);
            var attack = Behind(game, "UIMainView/" + Attack);
            return hands => hands.TapThenTap(next, attack);
        }, AttackLevel, 1, Most: 1),
        new("lesson-hold-after-its-tap", Lesson, game =>
        {
            var next = ToUpgradeLesson(game);
            var attack = Behind(game, "UIMainView/" + Attack);
            return hands =>
            {
                hands.TapThenTap(next, attack);
                Rich();
                hands.Hold(attack, HoldSeconds);
            };
        }, AttackLevel, LevelOfTheFirstQuest - 1, Most: LevelOfTheFirstQuest - 1 + LevelsUntilTheQuestIsJudged),
        .. LateHolds,
    ];

    /// <summary>
    /// Holds on Health and Recovery, with the battle going on, at moments a little before, during and after what the player has just
    /// closed or scrolled comes to rest.
    /// </summary>
    private static IEnumerable<TapTrial> LateHolds =>
    [
        .. LateHoldPauses.Select(pause => new TapTrial($"upgrade-holds-{Seconds(pause)}-after-the-dungeons-close", Mid, game =>
        {
            var (health, recovery) = (Spot(game, Health), Spot(game, Recovery));
            game.Tap("tab_Dungeons");
            var close = Spot(game, "UIDungeonView/btn_Close");
            Fight();
            return hands =>
            {
                hands.TapThenHold(close, health, HoldSeconds, pause);
                hands.Hold(recovery, HoldSeconds);
            };
        }, HealthAndRecovery, LeastLevelsOfAHold)),
        .. LateHoldPauses.Select(pause => new TapTrial($"upgrade-holds-{Seconds(pause)}-after-the-wheel-and-the-dungeons-close", Mid, game =>
        {
            var (health, recovery) = (Spot(game, Health), Spot(game, Recovery));
            var (wheelClose, dungeonsClose) = WheelOverTheDungeons(game);
            Fight();
            return hands =>
            {
                hands.TapsThenHold([wheelClose, dungeonsClose], pause, health, HoldSeconds);
                hands.Hold(recovery, HoldSeconds);
            };
        }, HealthAndRecovery, LeastLevelsOfAHold)),
        .. PausesIntoAClosingClip.Select(pause => new TapTrial($"upgrade-hold-{Seconds(pause)}-into-the-wheels-closing-clip", Mid, game =>
        {
            var health = Spot(game, Health);
            UIManager.GetInstance().Open(UIViewDefine.UIRouletteView);
            var close = Spot(game, "UIRouletteView/btn_Close");
            Fight();
            return hands => hands.TapThenHold(close, health, HoldSeconds, pause);
        }, () => Level(GameConstants.COMBAT_ATTRIBUTE_HP_MAX), LeastLevelsOfAHold)),
        .. new[] { RealHands.AtOnce, 0.3 }.Select(pause => new TapTrial($"upgrade-holds-{Seconds(pause)}-after-a-fling", Mid, game =>
        {
            var (health, recovery) = (Spot(game, Health), Spot(game, Recovery));
            var (high, low) = FlingToTheTop(game);
            Fight();
            return hands =>
            {
                hands.FlingThenHold(high, low, health, HoldSeconds, pause);
                hands.Hold(recovery, HoldSeconds);
            };
        }, HealthAndRecovery, LeastLevelsOfAHold)),
    ];

    private static GameSetup Mid() => new() { Save = SampleSaves.MidGame };

    private static GameSetup Lesson() => new() { Tutorial = true };

    /// <summary>Two hours away from the mid-game save, so that the idle pot has something to collect.</summary>
    private static void ComeBackToIdleLoot(GameDriver game)
    {
        var unlocks = SystemManagement.GetInstance();
        unlocks.datas["104"].state = SystemData.Open;
        unlocks.OnSystemOpen("104", 0, byEvent: false);
        unlocks.SaveData();
        game.Restart(TimeSpan.FromHours(2));
        game.EnterGame();
        Rich();
        game.WaitFor("btn_Idle");
    }

    private int Run(ParseResult given)
    {
        using var stage = new Stage(given.GetValue(size));
        return Press(stage, given.GetValue(only) is [_, ..] names ? names : [""], given.GetValue(pictures), given.GetValue(plant)) == 0 ? 0 : 1;
    }

    /// <summary>Makes the presses whose names contain one of <paramref name="wanted"/>, prints each one's effect, and counts those lost.</summary>
    /// <param name="folder">Gets a picture of each press, if given.</param>
    /// <param name="plant">One of <see cref="TapPlants.Names"/>, put into each game.</param>
    public static int Press(Stage stage, string[] wanted, string? folder, string? plant = null)
    {
        var trials = Trials.Where(trial => wanted.Any(name => trial.Name.Contains(name, StringComparison.OrdinalIgnoreCase))).ToList();
        if (trials.Count == 0)
            throw new PlayFailure("No press has such a name.");
        if (plant is not null && !TapPlants.Names.Contains(plant))
            throw new PlayFailure($"No fault is called {plant}; there are {string.Join(", ", TapPlants.Names)}.");

        int lost = 0;
        foreach (var trial in trials)
        {
            using var game = new GameDriver(trial.Setup());
            try
            {
                game.EnterGame();
                game.Run(1);
                Rich();
                var press = trial.Prepare(game);
                game.Run(1);
                if (plant is not null)
                    TapPlants.Into(game, plant);
                var hands = new RealHands(stage, game);
                double before = trial.Effect();
                press(hands);
                double change = trial.Effect() - before;
                bool taken = change >= trial.Least && change <= trial.Most;
                lost += taken ? 0 : 1;
                string range = trial.Most == trial.Least ? $"{trial.Least}" : trial.Most < double.MaxValue ? $"{trial.Least} to {trial.Most}" : $"at least {trial.Least}";
                Console.WriteLine($"{(taken ? "ok  " : "LOST")} {trial.Name}: {change} (wanted {range})");
                if (folder is not null)
                {
                    using var picture = stage.Photograph(game);
                    picture.Save(Path.Combine(folder, $"taps-{trial.Name}.png"));
                }
                game.CheckErrors();
            }
            catch (PlayFailure failure)
            {
                lost++;
                Console.WriteLine($"LOST {trial.Name}: {failure.Message}");
                game.TakeErrors();
            }
        }
        Console.WriteLine($"{trials.Count - lost} passed, {lost} failed");
        return lost;
    }

    /// <summary>Gold enough for every upgrade that a press could buy, and a battle that stands still, so that only the press spends.</summary>
    private static void Rich()
    {
        CoinProxy.GetInstance().OperateData(OperationData.Create(1, 60), MonitorOperation.Plus);
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_EPISODE_PAUSE, true);
    }

    /// <summary>The defeat popup is up and nothing that a press on it would open, so that the press under way went nowhere.</summary>
    private static double DefeatPopupStands()
    {
        var screens = UIManager.GetInstance();
        return screens.PanelIsOpen(UIViewDefine.UIChangeFailedView) && !screens.PanelIsOpen(UIViewDefine.UIDungeonView)
            && !screens.PanelIsOpen(UIViewDefine.UIShopView) ? 1 : 0;
    }

    /// <summary>The lesson that a defeat starts: a pause, as the hero gets up, and then Pip's lines by themselves.</summary>
    private static void BeginDefeatLines() =>
        Tutorial.GetInstance().BeginTutorial(Game.Progression.Triggers.TutorialTrigger.CreateTutorialTrigger(DefeatLesson));

    private const string DefeatLesson = "90";

    /// <summary>Seconds from the defeat's lesson to its lines.</summary>
    private static double PipsPause => TutorialHelp.GetTutorialData(901)!.WaitTime;

    /// <summary>Pip's defeat lines still show, untouched by the press, and nothing opened under them.</summary>
    private static double PipsLinesStand()
    {
        string line = Regex.Replace(Localization.GetInstance().Format("tutorial_defeat"), "<[^>]+>", "");
        var screens = UIManager.GetInstance();
        bool shown = screens.PanelIsOpen(UIViewDefine.UITutorialView)
            && screens.GetPanelView(UIViewDefine.UITutorialView)!.UIPanelGameObject.GetAllBelow<Label>().Any(label => label.IsRunning && label.PlainText == line);
        return shown && !screens.PanelIsOpen(UIViewDefine.UIShopView) ? 1 : 0;
    }

    /// <summary>The street is lost, as when the hero falls, and the defeat popup comes up by itself a frame later.</summary>
    private static void Lose() => GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_LEVEL_JUDGE,
        GameServer.GetInstance().LevelHelper!.CurrentEpisodeID, GameConstants.LEVEL_ARE_JUDGE_FAIL, GameConstants.LEVEL_ARE_JUDGE_FAIL_REASON_ROLE_KILLED);

    /// <summary>Ten diamonds for a day, taken by a tap or, as the sponsor's parcel, by an ad.</summary>
    private static MailSystem.MailItem Mail(MailSystem.ReceiveType type) => new()
    {
        key = type == MailSystem.ReceiveType.AD ? "mail_parcel" : "mail_wednesday",
        isNew = true,
        receiveType = type,
        deleteTimestamp = MailSystem.GetInstance().timestamp + MailSystem.__ONE_DAY__,
        reward1 = new() { type = GameConstants.CURRENCY_TYPE_DIAMOND, count = 10 },
    };

    /// <summary>Lets the battle go on, with its coins, numbers and notices, as it does while a player presses.</summary>
    private static void Fight() => GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_EPISODE_PAUSE, false);

    /// <summary>Where a player presses the node once it has settled.</summary>
    private static Vector2 Spot(GameDriver game, string path)
    {
        game.AimAt(path);
        game.Run(1);
        return game.AimAt(path);
    }

    /// <summary>The middle of a node that something covers for now.</summary>
    private static Vector2 Behind(GameDriver game, string path)
    {
        Layout.Flush();
        return ((RectNode)game.Find(path)).ScreenCenter;
    }

    private static Vector2 AttackSpot(GameDriver game) => Spot(game, Attack);

    /// <summary>Opens the dungeons and the wheel over them, and gives the spots of the two close buttons.</summary>
    private static (Vector2 WheelClose, Vector2 DungeonsClose) WheelOverTheDungeons(GameDriver game)
    {
        game.Tap("tab_Dungeons");
        var dungeonsClose = Spot(game, "UIDungeonView/btn_Close");
        UIManager.GetInstance().Open(UIViewDefine.UIRouletteView);
        return (Spot(game, "UIRouletteView/btn_Close"), dungeonsClose);
    }

    /// <summary>Scrolls the attributes halfway, and gives a quick drag down the list's middle that flings it back to its top.</summary>
    private static (Vector2 From, Vector2 To) FlingToTheTop(GameDriver game)
    {
        var list = (RectNode)game.Find("Attributes");
        var third = new Vector2(0, list.Height / 3);
        list.Require<ScrollView>().VerticalPosition = 0.5f;
        game.Run(1);
        return (list.ScreenCenter + third, list.ScreenCenter - third);
    }

    private static void Close(GameDriver game, string view)
    {
        UIManager.GetInstance().Close(view);
        game.Run(1);
    }

    /// <summary>Plays a new save up to the page that asks for the first upgrade, and gives the spot of its button.</summary>
    private static Vector2 ToUpgradeLesson(GameDriver game)
    {
        game.TapTutorial();
        game.AwaitTutorialPrompt();
        return Spot(game, "UITutorialView/btn_Next");
    }
}
