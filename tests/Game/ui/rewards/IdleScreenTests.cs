/*
 * Fills the idle pot by leaving the game for two hours, then checks what the pot and its extra
 * bonus pay. Expected totals are worked out before collecting, as what is owned plus what waits in
 * the pot. The battle is paused so that the fight adds nothing to those sums. Later tests restart
 * or minimise the game to follow the cooldown and the reminder for a full pot.
 */
using Rubblefoot.Platform;

namespace Rubblefoot.Tests.Game.UI.Rewards;

public sealed class IdleScreenTests : RewardScreenTest
{
    private const string View = "UIOnHookAwardView";

    private static OnHookProxy Pots => OnHookProxy.GetInstance();

    /// <summary>
    /// The system is unlocked before the two hours away, as the pot has to fill during them. The
    /// pause comes after the restart, because the restart enters a new game.
    /// </summary>
    public IdleScreenTests()
    {
        Enter();
        Unlock("104");
        Restart(away: TimeSpan.FromHours(2));
        PauseBattle();
        Game.WaitFor("btn_Idle");
        Game.Tap("btn_Idle");
    }

    [Fact]
    public void The_idle_pot_pays_once()
    {
        var (gold, props) = (Wallet.gold + Pots.goldCount_Received, PropsOwned + Pots.propID2Count.Values.Sum());
        // An empty pot would let the sums below match without any payment, so both kinds of reward
        // must be there.
        Assert.True(gold > Wallet.gold && props > PropsOwned);
        Assert.Contains("Collect for 120 minutes", Game.TextsAt(View));
        // Gold divided by the gold per minute gives the minutes paid: two hours make 120.
        Assert.Equal(120, Pots.goldCount_Received.ToFloat() / Pots.DropGoldCountPerMinute, 0.01);
        Game.SetLanguage("ja");
        Assert.Contains("120分間の報酬を受け取る", Game.TextsAt(View));
        Game.SetLanguage("en");

        // The three taps on one spot must pay once and close the view.
        TapThrice(View + "/btn_Collect");
        Assert.False(Game.IsOpen(View));
        Assert.Equal((gold, props), (Wallet.gold, PropsOwned));

        Restart();
        Game.OpenView(View);
        // The pot was emptied before the restart, so there is nothing to collect.
        Assert.False(IsLit(View + "/btn_Collect"));
        Game.Run(0.5);
        // This point lies away from the button, and a tap there closes the view.
        Game.Tap(new Vector2(20, 900));
        Assert.False(Game.IsOpen(View));
    }

    [Fact]
    public void Ok_takes_a_tap_made_while_the_pot_is_still_opening()
    {
        // The point is learned while the view is open. It is then closed and opened again, and the
        // second tap follows without any time run between them.
        var ok = Game.AimAt(View + "/btn_Collect");
        UIManager.GetInstance().Close(View);
        Game.Run(1);
        var gold = Wallet.gold;
        Game.Tap(Game.AimAt("btn_Idle"));
        Game.Tap(ok);
        Game.Run(0.5);
        Assert.False(Game.IsOpen(View));
        Assert.True(Wallet.gold > gold);
    }

    [Fact]
    public void The_extra_bonus_takes_a_whole_ad_pays_once_and_cools_down()
    {
        var (gold, props) = (Wallet.gold + Pots.goldCount_ExtendBonus, PropsOwned + Pots.propID2Count_ExtendBonus.Values.Sum());
        Game.Tap("btn_Bonus");
        Game.Run(0.5);
        Game.Tap("Offer/btn_Video");
        // Leaving early shows no bonus and keeps the offer open, so the next tap can ask again.
        LeaveAdEarly();
        Assert.False(Game.IsShown(View + "/Bonus"));

        Game.Tap("Offer/btn_Video");
        WatchAd();
        Game.Run(0.5);
        Game.Tap("Bonus/btn_OK");
        Game.Run(1);
        Assert.Equal((gold, props), (Wallet.gold, PropsOwned));
        Assert.False(Game.IsShown(View + "/Bonus") || Game.IsShown(View + "/Offer") || IsLit("btn_Bonus"));
        // Kept to show that the text on the waiting button has changed ten minutes later.
        string[] waiting = Game.TextsAt("btn_Bonus");

        Restart(away: TimeSpan.FromMinutes(10));
        Game.OpenView(View);
        Assert.False(IsLit("btn_Bonus"));
        Assert.NotEqual(waiting, Game.TextsAt("btn_Bonus"));

        // Ten minutes, or 600 seconds, passed during the restart, so the rest of the cooldown is
        // its length minus 600. The time away counts whether the game was closed or minimised.
        Game.Minimise(TimeSpan.FromSeconds(OnHookSystem.GetInstance().CDTime_ExtendBonus - 600));
        Game.RunUntil(() => IsLit("btn_Bonus"), 1);
    }

    [Fact]
    public void The_offer_of_the_extra_bonus_can_be_turned_down()
    {
        Game.Tap("btn_Bonus");
        Game.Run(0.5);
        Game.Tap("Offer/btn_Close");
        Assert.False(Game.IsShown(View + "/Offer"));
    }

    [Fact]
    public void Minimising_sets_one_reminder_for_the_moment_that_the_pot_is_full()
    {
        var reminders = DesktopServices.Current.Notifications;
        // Collecting empties the pot, so it is full again one whole filling time from now. Two
        // seconds of difference are allowed.
        var full = Time.LocalNow.AddSeconds(OnHookSystem.GetInstance().MaxTime_Second);
        Game.Tap(View + "/btn_Collect");

        Game.Runtime.SetPaused(true);
        var reminder = Assert.Single(reminders.Scheduled, scheduled => scheduled.Title == "Your idle rewards are full!");
        Assert.Equal(full, reminder.FireTime, TimeSpan.FromSeconds(2));

        Game.Runtime.SetPaused(false);
        // Coming back to the game withdraws the reminder.
        Assert.Empty(reminders.Scheduled);
    }
}
