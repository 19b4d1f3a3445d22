using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Playtest;

/// <summary>Plays as a keen player would: it reads what is going on, and acts only by taps.</summary>
/// <param name="asTold">Does only what the tutorial and the main quest ask for, as a new player who follows them would.</param>
internal sealed class Bot(GameDriver game, bool watchesAds, CampaignLog log, bool asTold = false)
{
    /// <summary>An errand that is cut short this often in a row is stuck, not unlucky.</summary>
    private const int MostInterruptions = 8;

    private readonly Hands hands = new(game, watchesAds);

    /// <summary>The most urgent first.</summary>
    private readonly Errand[] errands = asTold ? AsTold : Keen(watchesAds);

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

    /// <summary>Plays a freshly started game for a while.</summary>
    public void Visit(TimeSpan length)
    {
        game.RunToLogin();
        log.BeginVisit();
        game.EnterGame();
        for (var end = Time.UtcNow + length; Time.UtcNow < end;)
        {
            hands.BackTo();
            if (Array.Find(errands, errand => errand.IsDue) is { } due)
                Attempt(due);
            else
                game.Run(0.5);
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
