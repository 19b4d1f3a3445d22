/*
 * Follows blessings through their free start, their upgrades by ads, their countdown and the tips
 * that announce a new level. Progress is read from the saved proxy and the rest from the screen,
 * so both must agree. Countdowns are passed by restarting the game some time later or by moving
 * its clock, not by playing through them.
 */
using Rubblefoot.Platform;

namespace Rubblefoot.Tests.Game.UI.Rewards;

public sealed class BlessingScreenTests : RewardScreenTest
{
    private const string View = "UIBlessingBuffView", Collect = "Blessing2/btn_Collect";

    private static (int level, long timer, int exp) Saved => BlessingBuffProxy.GetInstance().GetBlessingBuffLevel_Timer(2);

    private static (int Level, int Exp) Standing => (Saved.level, Saved.exp);

    [Fact]
    public void The_first_blessing_is_free_and_each_later_one_takes_a_whole_ad()
    {
        Enter();
        Game.OpenView(View);
        // Three taps on one spot count once: the saved state is level 1 with 1 exp, not 3.
        TapThrice(Collect);
        Assert.Equal((1, 1), Standing);
        Assert.Matches(@"^\d\d:\d\d$", Game.TextAt(Collect + "/Timer"));

        // The game comes back 30 seconds before the countdown ends, so Collect is still grey and
        // its ad sign appears within the wait.
        Restart(away: TimeSpan.FromSeconds(BlessingBuffSystem.BlessingBuffCD - 30));
        Game.OpenView(View);
        Assert.False(IsLit(Collect));
        Game.WaitFor(Collect + "/Video");

        Game.Tap(Collect);
        StartAd();
        Assert.False(IsLit(Collect));
        DesktopServices.Current.Ads.Playback!.Close();
        Game.RunUntil(() => IsLit(Collect));
        // Closing the ad early lights the button again but leaves (1, 1). The whole ad then adds
        // the point that turns it into (2, 0).
        Assert.Equal((1, 1), Standing);

        Game.Tap(Collect);
        WatchAd();
        Assert.Equal((2, 0), Standing);
        Game.WaitFor("UpgradeTip");

        // Both ads count towards this progress, the one closed early too.
        Game.Tap("btn_Vip");
        Assert.StartsWith("2/", Game.TextAt("UIVideoVipView/Progress"));
    }

    [Fact]
    public void A_blessing_raises_its_attribute_until_its_countdown_ends()
    {
        Enter();
        PauseBattle();
        Game.OpenView(View);
        var plain = Attack();

        Game.Tap("Blessing1/btn_Collect");
        Assert.Equal("20:00", Game.TextAt("Blessing1/btn_Collect/Timer"));
        // The clock jumps to two seconds before the end, and one step lets the game notice. The
        // bonus must still hold there and be gone when the ad sign shows.
        Game.Clock.Advance(TimeSpan.FromSeconds(BlessingBuffSystem.BlessingBuffCD - 2));
        Game.Step();
        Assert.True(Attack() > plain);

        Game.WaitFor("Blessing1/btn_Collect/Video", 3);
        Assert.Equal(plain, Attack());

        static OperationData Attack() => Hero.SpriteProperties[GameConstants.COMBAT_ATTRIBUTE_ATTACK_POWER];
    }

    [Fact]
    public void Upgrade_tips_take_turns_and_do_not_outlive_the_screen()
    {
        Enter();
        Game.OpenView(View);
        // The screen closes while this tip is still due, and opening it again must not bring the
        // tip back.
        Bus.Notify(ENUM_MSG_TYPE.MSG_BLESSING_UP_GRADE, 1, 5);
        Game.Tap(View + "/btn_Close");
        Game.Run(1);
        Game.OpenView(View);
        Game.Run(1);
        Assert.False(Game.IsShown("UpgradeTip"));

        // Two notices arrive together: after one second the tip reads 6, and two seconds later it
        // reads 7.
        Bus.Notify(ENUM_MSG_TYPE.MSG_BLESSING_UP_GRADE, 1, 6);
        Bus.Notify(ENUM_MSG_TYPE.MSG_BLESSING_UP_GRADE, 3, 7);
        Game.Run(1);
        Assert.Equal("6", Game.TextAt("UpgradeTip/Number"));
        Game.Run(2);
        Assert.Equal("7", Game.TextAt("UpgradeTip/Number"));
    }
}
