using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Playtest;

/// <summary>Plays as a keen player would: it reads what is going on, and acts only by taps.</summary>
internal sealed class Bot
{
    /// <summary>An errand that is cut short this often in a row is stuck, not unlucky.</summary>
    private const int MostInterruptions = 8;

    /// <summary>The seconds that a person lets pass between two things, at least and at most.</summary>
    private const double LeastLook = 2, MostLook = 6;

    private readonly GameDriver game;
    private readonly Hands hands;
    private readonly CampaignLog log;

    /// <summary>The most urgent first.</summary>
    private readonly Errand[] errands;

    /// <summary>Makes a person's pauses; a bot without it acts as soon as it can.</summary>
    private readonly Random? pace;

    /// <param name="asTold">Does only what the tutorial and the main quest ask for, as a new player who follows them would.</param>
    public Bot(GameDriver game, bool watchesAds, CampaignLog log, bool asTold = false)
        : this(game, new Hands(game, watchesAds), log, asTold ? AsTold : Keen(watchesAds), pace: null)
    {
    }

    private Bot(GameDriver game, Hands hands, CampaignLog log, Errand[] errands, Random? pace) =>
        (this.game, this.hands, this.log, this.errands, this.pace) = (game, hands, log, errands, pace);

    /// <summary>
    /// Plays as a person does who follows the lessons and the main quest: it looks up every few seconds, sometimes misses, watches no
    /// ad, buys what the play screen shows cheapest, takes what shows a red dot, and goes to a dungeon when the quest or a defeat sends it.
    /// </summary>
    public static Bot Person(GameDriver game, CampaignLog log, int seed) =>
        new(game, new Hands(game, watchesAds: false, new Random(seed)), log, PersonErrands, new Random(~seed));

    private static Errand[] AsTold =>
        [new CollectQuest(), new SwitchAutoOn(), new BuyUpgrades(onlyAsked: true), new Summon(onlyAsked: true), new RetryBoss()];

    private static Errand[] Keen(bool watchesAds) =>
    [
        new CollectQuest(), new SwitchAutoOn(), new TakeBlessings(), new CollectIdleRewards(), new BuyUpgrades(), new TendGear(),
        new TendSkills(), new TendPartners(), new RetryBoss(), new Summon(), new Research(),
        new CollectRewards("106", "btn_Mail", "UIMailView", "btn_Receive", everySeconds: 3600),
        new RaidDungeon(LEVEL_TYPE_DIAMOND, "10031", 1002), new RaidDungeon(LEVEL_TYPE_GOLDCOIN, "10032", 1003),
        new Dig(), new FillCollection(), new SpinTheWheel(watchesAds),
        new CollectRewards("102", "btn_Quests", "UIDailyTaskView", "btn_Collect", everySeconds: 420),
    ];

    private static Errand[] PersonErrands =>
    [
        new CollectQuest(), new SwitchAutoOn(), new RetryBoss(asAPerson: true),
        new AtRedDot("UIMainView/tab_Role/Dot", new TendGear()), new AtRedDot("UIMainView/tab_Role/Dot", new TendSkills()),
        new AtRedDot("UIMainView/tab_Partners/Dot", new TendPartners()), new BuyUpgrades(byShownPrice: true), new Summon(),
        new RaidDungeon(LEVEL_TYPE_DIAMOND, "10031", 1002, whenSent: true),
        new RaidDungeon(LEVEL_TYPE_GOLDCOIN, "10032", 1003, whenSent: true),
        new AtRedDot("UISystemEntrancesView/btn_Idle/Dot", new CollectIdleRewards()),
        new AtRedDot("UISystemEntrancesView/btn_Mail/Dot",
            new CollectRewards("106", "btn_Mail", "UIMailView", "btn_Receive", everySeconds: 60)),
        new AtRedDot("UISystemEntrancesView/btn_Quests/Dot",
            new CollectRewards("102", "btn_Quests", "UIDailyTaskView", "btn_Collect", everySeconds: 60)),
        new FillCollection(), new SpinTheWheel(watchesAds: false),
    ];

    /// <summary>Plays a freshly started game for a while.</summary>
    public void Visit(TimeSpan length)
    {
        game.RunToLogin();
        log.BeginVisit();
        game.EnterGame();
        for (var end = Time.UtcNow + length; Time.UtcNow < end;)
        {
            hands.BackTo();
            if (Array.Find(errands, errand => errand.IsDue(hands)) is { } due)
                Attempt(due);
            else
                game.Run(0.5);
            if (pace is not null)
                game.Run(LeastLook + ((MostLook - LeastLook) * pace.NextDouble()));
            game.CheckErrors();
        }
        log.EndVisit();
    }

    private void Attempt(Errand errand)
    {
        try
        {
            errand.Run(hands);
            errand.Interruptions = 0;
        }
        catch (Interruption interruption)
        {
            if (++errand.Interruptions == MostInterruptions)
                throw new PlayFailure($"{errand} keeps failing: {interruption.Message}");
        }
    }
}
