/*
 * Plays the gem dungeon from its list through the level chooser to a win, a loss or an exit, and
 * checks keys, pay and progress. The constructor enters the game, unlocks that dungeon and opens
 * the list, so each test starts there. StartRun then begins a run, and SlayUntil carries the fight
 * to the wanted screen. Judge messages are also sent by hand, to show that a repeated or late win
 * changes nothing.
 */
using Rubblefoot.Game.UI;
using Rubblefoot.Platform;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.UI.Rewards;

public sealed class DungeonScreenTests : RewardScreenTest
{
    private const string List = "UIDungeonView", Chooser = "UIDungeonChooseView", Overlay = "UIDungeonRunningView";
    private const string Popup = "UIInfoRewardView", EnterGems = List + "/2/btn_Enter";

    /// <summary>
    /// Its Keys are read live, so a value needed for comparison must be stored before the run.
    /// </summary>
    private static readonly DungeonType Gems = new(2);

    public DungeonScreenTests()
    {
        Enter();
        Unlock(Gems.UnlockSystemID);
        Game.OpenView(List);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("settings")]
    [InlineData("jump")]
    public void A_win_takes_one_key_pays_once_and_offers_the_next_level(string midway)
    {
        // Both are noted before the run starts, since the win takes the key and pays the diamonds.
        var (keys, diamonds) = (Gems.Keys, Wallet.diamond);
        StartRun();
        if (midway == "jump")
        {
            UIManagerExtension.GetInstance().InterfaceJumpFunction(0);
        }
        else if (midway == "settings")
        {
            Game.Tap("btn_Settings");
            Game.Tap("UISettingView/btn_Close");
        }
        // A jump closes the overlay and a visit to the settings does not, yet the run goes on and
        // can be won in either case.
        Assert.Equal(midway != "jump", Game.IsOpen(Overlay));
        SlayUntil(() => Game.IsOpen(Popup));
        // A second success for the same level, sent while the reward is showing, must not take
        // another key or pay again.
        Bus.Notify(ENUM_MSG_TYPE.MSG_EPISODE_JUDGE, DiamondDungeon, LEVEL_ARE_JUDGE_SUCCESS);
        Game.Tap(Popup + "/btn_OK");
        Game.RunUntil(() => Levels.CurrentEpisodeID == Levels.CurrentEpisodeIDOfMainType);

        Assert.Equal(keys - 1, Gems.Keys);
        Assert.Equal(diamonds + new TableRow("level", DiamondDungeon).Int("RewardNum"), Wallet.diamond);
        Assert.Single(DesktopServices.Current.Analytics.Events, sent => sent.Name == "Copy");

        Game.OpenView(List);
        Game.Tap(EnterGems);
        Assert.Equal("2", Game.TextAt(Chooser + "/Number"));
    }

    [Fact]
    public void An_enter_that_the_last_key_turned_to_an_ad_behind_the_win_takes_no_tap_just_after_the_win_goes()
    {
        // Adding 1 - Keys leaves exactly one key whatever the number was: with 2 keys it adds -1.
        Wallet.OperateCoin(Gems.TicketID, 1 - Gems.Keys, MonitorOperation.Plus, isFree: false, CurrencyObtainPass.GM);
        // The point is taken now, while Enter is still in the open and before the run uses the
        // last key.
        Vector2 enter = Game.AimAt(EnterGems);
        StartRun();
        SlayUntil(() => Game.IsOpen(Popup));
        Game.Run(1);
        Assert.True(Game.IsShown(EnterGems), "The list no longer stands behind the win.");

        Game.Tap(Popup + "/btn_OK");
        // The win has only just gone, so this tap at the old point must do nothing. The tap half a
        // second after the win went is accepted and opens the ad's offer.
        Game.Run(0.2);
        Game.Tap(enter);
        Game.Run(0.3);
        Assert.False(Game.IsOpen("UIVideoPopupView"), "A tap 0.2 s after the win went took the Enter that had turned to an ad behind it.");

        Game.Tap(EnterGems);
        Assert.True(Game.IsOpen("UIVideoPopupView"));
    }

    [Theory]
    [InlineData("loss")]
    [InlineData("exit")]
    [InlineData("another level")]
    public void A_run_that_ends_without_a_win_costs_and_pays_nothing(string end)
    {
        int keys = Gems.Keys;
        StartRun();
        // The three ends are losing by waiting, tapping Exit, and being sent to a level of the
        // main line.
        if (end == "loss")
            Game.RunUntil(() => Outcomes.Contains((DiamondDungeon, LEVEL_ARE_JUDGE_FAIL)), 120);
        else if (end == "exit")
            Game.Tap("btn_Exit");
        else
            Bus.Notify(ENUM_MSG_TYPE.MSG_LEVEL_GOTO_EPISODE, 1);
        // A success that arrives after the run has ended must find no run to reward.
        Bus.Notify(ENUM_MSG_TYPE.MSG_EPISODE_JUDGE, DiamondDungeon, LEVEL_ARE_JUDGE_SUCCESS);
        Game.RunUntil(() => Levels.CurrentEpisodeID == Levels.CurrentEpisodeIDOfMainType);

        Assert.Equal(keys, Gems.Keys);
        Assert.False(Game.IsOpen(Overlay) || Game.IsOpen(Popup) || DungeonProxy.GetInstance().HasBegan(Gems.ID));
    }

    [Fact]
    public void A_run_begun_while_the_main_line_celebrates_is_not_left_under_its_summary()
    {
        // The chooser is open before the main line is won, so Enter can still be tapped once the
        // settlement view is up.
        Game.Tap(EnterGems);
        SlayUntil(() => Game.IsOpen(UIViewDefine.UILevelSettlementView));
        Game.Tap(Chooser + "/btn_Enter");
        Game.Run(1);
        Assert.True(Game.IsOpen(Overlay));
        Assert.False(Game.IsOpen(UIViewDefine.UILevelSettlementView));
    }

    [Fact]
    public void The_chooser_stops_at_the_level_to_challenge_and_a_replay_keeps_the_progress()
    {
        // Completing the second level makes the third the one to challenge. The chooser opens at
        // 3, Right stays at 3, and the lefts give 2, 1 and 1 again. The levels below 3 show as
        // cleared.
        DungeonProxy.GetInstance().Completed(Gems.ID, DiamondDungeon + 1);
        Game.Tap(EnterGems);
        foreach (var (arrow, number) in ((string, string)[])[("Right", "3"), ("Left", "2"), ("Left", "1"), ("Left", "1")])
        {
            Game.Tap("btn_" + arrow);
            Assert.Equal((number, number != "3"), (Game.TextAt(Chooser + "/Number"), Game.IsShown(Chooser + "/Cleared")));
        }

        Game.Tap(Chooser + "/btn_Enter");
        SlayUntil(() => Game.IsOpen(Popup));
        // The run just won was level 1, and the level to challenge is still the third.
        Assert.Equal(DiamondDungeon + 2, DungeonProxy.GetInstance().GetShouldChallenge(Gems.ID));
    }

    [Fact]
    public void Without_keys_ads_buy_some_up_to_the_days_limit()
    {
        Game.Step();
        Assert.False(Game.CanUse(List + "/3/btn_Enter"));
        SpendKeys();
        Game.Tap(EnterGems);
        LeaveAdEarly();
        Game.OpenView(List);
        // The text shows the ads left today. Leaving early gives no key, yet it uses one of the
        // two and counts as watched for the VIP progress.
        Assert.Equal((0, "1/2"), (Gems.Keys, Game.TextAt(EnterGems)));
        Assert.Equal(1, SystemsManager.GetInstance().advertisementVipSystem.GetUpgradeProgress().watched);

        Game.Tap(EnterGems);
        WatchAd();
        Assert.Equal(Gems.KeysPerAd, Gems.Keys);
        // The keys from the ad are spent again, so that the button must turn back to its ad and
        // show the used-up limit, also after a restart.
        SpendKeys();

        Restart();
        Game.OpenView(List);
        Assert.Equal((false, "0/2"), (IsLit(EnterGems), Game.TextAt(EnterGems)));

        // A day later the two ads are back.
        Restart(away: TimeSpan.FromDays(1));
        Game.OpenView(List);
        SpendKeys();
        Assert.Equal("2/2", Game.TextAt(EnterGems));
    }

    /// <summary>
    /// Takes whatever number of keys there is, so Enter falls back to offering an ad.
    /// </summary>
    private static void SpendKeys() =>
        Wallet.OperateCoin(Gems.TicketID, Gems.Keys, MonitorOperation.Minus, isFree: true, CurrencyObtainPass.GM);

    /// <summary>
    /// Leaves the game one second into the run, and fails at once if the overlay has not replaced
    /// the chooser.
    /// </summary>
    private void StartRun()
    {
        Game.Tap(EnterGems);
        Game.Tap(Chooser + "/btn_Enter");
        Game.Run(1);
        Assert.True(Game.IsOpen(Overlay) && !Game.IsOpen(Chooser));
    }
}
