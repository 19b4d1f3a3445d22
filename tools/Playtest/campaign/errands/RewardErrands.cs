/*
 * Plays the reward and dungeon errands of the bot by tapping through the game's screens. Where an
 * errand overrides IsWorthIt or IsWorthItFor, that decides whether a visit pays; Do then does the
 * tapping. Tap is for a button that the errand counts on, TryTap for one that may be missing,
 * whose false result skips a step or ends a loop.
 */
namespace Rubblefoot.Playtest;

internal sealed class CollectIdleRewards() : Errand("104", 1200)
{
    protected override bool IsWorthIt => Hands.Usable("UISystemEntrancesView/btn_Idle") is not null;

    protected override void Do(Hands hands)
    {
        hands.Tap("UISystemEntrancesView/btn_Idle");
        if (hands.WatchesAds && hands.TryTap("UIOnHookAwardView/btn_Bonus"))
        {
            hands.Tap("UIOnHookAwardView/Offer/btn_Video");
            hands.WatchAd();
            hands.TryTap("UIOnHookAwardView/Bonus/btn_OK");
        }
        hands.TryTap("UIOnHookAwardView/btn_Collect");
    }
}

/// <summary>Opens a screen of rewards and takes each one that is free, and each that costs an ad if it watches ads.</summary>
internal sealed class CollectRewards(string system, string entrance, string view, string freeButton, double everySeconds)
    : Errand(system, everySeconds)
{
    private const int MostTaps = 12;

    protected override bool IsWorthIt => Hands.Usable($"UISystemEntrancesView/{entrance}") is not null;

    protected override void Do(Hands hands)
    {
        hands.Tap($"UISystemEntrancesView/{entrance}");
        // The free button goes first on each pass, and the video button only when that tap fails.
        // One free reward and one for an ad make two passes, and the third finds nothing to tap. A
        // button that stays usable stops at MostTaps.
        for (int taps = 0; taps < MostTaps && (hands.TryTap($"{view}/{freeButton}") || (hands.WatchesAds && hands.TryTap($"{view}/btn_Video"))); taps++)
        {
            hands.WatchAd();
            hands.BackTo(view);
        }
    }

    public override string ToString() => view;
}

internal sealed class TakeBlessings() : Errand("103", 1210)
{
    protected override void Do(Hands hands)
    {
        hands.Tap("UISystemEntrancesView/btn_Blessings");
        for (int type = 1; type <= 3; type++)
        {
            if (!hands.TryTap($"UIBlessingBuffView/Blessing{type}/btn_Collect"))
                continue;
            if (hands.WatchesAds)
                hands.WatchAd();
            hands.BackTo("UIBlessingBuffView");
        }
    }
}

internal sealed class SpinTheWheel(bool watchesAds) : Errand("105", 310)
{
    /// <summary>
    /// Asks its own watchesAds because this property gets no Hands; without ads only a free turn
    /// counts.
    /// </summary>
    protected override bool IsWorthIt => RouletteSystem.GetInstance() is var wheel && wheel.EnableTurn() && (watchesAds || wheel.IsFreeReolette());

    protected override void Do(Hands hands)
    {
        hands.Tap("UISystemEntrancesView/btn_Wheel");
        if (!hands.TryTap("UIRouletteView/btn_Start"))
            return;
        hands.WatchAd();
        hands.Game.TryRunUntil(() => Hands.Usable("UIRouletteView/btn_OK") is not null, 10);
    }
}

/// <param name="whenSent">Goes only when the main quest asks for this dungeon, or a defeat's popup has pointed at dungeons since the last run.</param>
internal sealed class RaidDungeon(int type, string system, int key, bool whenSent = false) : Errand(system, whenSent ? 30 : 600)
{
    private const int MostRuns = 5;

    /// <summary>
    /// Starts at the earliest date, so before the first run any defeat seen counts as new.
    /// </summary>
    private DateTimeOffset lastRun;

    protected override bool IsWorthItFor(Hands hands) => !whenSent
        || (Wallet.GetKeyCount(key) > 0 && (Quest is { taskType: TaskTypeEnum.PassSpecifiedLevel } quest && quest.taskCondition_1 == type
            || hands.LastDefeatSeen > lastRun));

    protected override void Do(Hands hands)
    {
        // Set before the runs, so that a defeat during them can send the errand again, while the
        // one that sent it cannot.
        lastRun = Time.UtcNow;
        bool overreached = false;
        for (int runs = 0; runs < MostRuns && (Wallet.GetKeyCount(key) > 0 || hands.WatchesAds) && Enter(hands, overreached); runs++)
        {
            int keys = Wallet.GetKeyCount(key);
            hands.Game.RunUntil(() => !hands.Game.IsOpen("UIDungeonRunningView") || hands.Game.InTutorial, 90, "the dungeon's end");
            hands.Game.Run(4);
            hands.BackTo();
            // A count that has not dropped since entering is read as a defeat: 2 keys before and 2
            // after send the next run one floor down, while 2 and then 1 leave the floor as the
            // view offers it.
            overreached = Wallet.GetKeyCount(key) == keys;
        }
    }

    private bool Enter(Hands hands, bool overreached)
    {
        hands.Tap("UIMainView/tab_Dungeons");
        // Without a key the same button offers an ad for one.
        if (Wallet.GetKeyCount(key) == 0 && hands.TryTap($"UIDungeonView/{type}/btn_Enter"))
            hands.WatchAd();
        // Counts again, because the ad may have brought a key; if it did not, the raid ends here.
        if (Wallet.GetKeyCount(key) == 0 || !hands.TryTap($"UIDungeonView/{type}/btn_Enter"))
            return false;
        // After a defeat the keys go into the floor below, which has been beaten before.
        if (overreached && !hands.TryTap("UIDungeonChooseView/btn_Left"))
            return false;
        hands.Tap("UIDungeonChooseView/btn_Enter");
        return hands.Game.IsOpen("UIDungeonRunningView");
    }
}
