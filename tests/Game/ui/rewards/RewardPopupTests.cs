/*
 * Checks that the reward popup, the ad popup and the daily check-in each give their result once,
 * however they are closed, replaced or repeated. The constructor skips the tutorial and enters a
 * game that starts with no diamonds, so the totals can be compared directly. Restarts stand for
 * quitting and, with a day added, for the next day's visit.
 */
using Rubblefoot.Harness;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.UI.Rewards;

public sealed class RewardPopupTests : GameTest
{
    public RewardPopupTests()
    {
        Game.RunToLogin();
        Tutorial.GetInstance().SkipTutorial(true);
        Game.EnterGame();
    }

    private static long Diamonds => CoinProxy.GetInstance().diamond;

    [Fact]
    public void ARewardIsPaidOnceAtCloseAtReplacementOrAtQuit()
    {
        // The amounts add up without mixing: replacing the first popup pays 1, OK pays 10 for a
        // total of 11, and quitting with the third one open pays 100 for 111.
        Offer(1);
        Assert.Equal(0, Diamonds);
        Offer(10);
        Assert.Equal(1, Diamonds);
        Game.Tap("UIInfoRewardView/btn_OK");
        Offer(100);
        Game.Run(1);
        Assert.Equal(11, Diamonds);
        Game.Restart();
        Game.RunToLogin();
        Assert.Equal(111, Diamonds);

        void Offer(int amount) => Game.OpenView("UIInfoRewardView", new UIInfoRewardModel { TokenId = CURRENCY_TYPE_DIAMOND, TokenCount = amount });
    }

    [Fact]
    public void TheAdPopupReportsOnceForEachWatchAndNeverForACancel()
    {
        List<(bool, object?)> outcomes = [];
        Ask("cancelled", "btn_Close");
        Game.Run(1);
        Ask("watched", "btn_Video");
        Game.Run(1);
        // This popup opens while the first ad is still playing and has no callback. The outcome
        // must still go to the earlier request, with its own data.
        Game.OpenView("UIVideoPopupView", new UIVideoPopupModel(103, "another offer", null));
        Game.Run(7);
        Assert.Equal([(true, "watched")], outcomes);

        void Ask(string userData, string button)
        {
            Game.OpenView("UIVideoPopupView", new UIVideoPopupModel(101, "offer", (success, data) => outcomes.Add((success, data)), userData));
            Vector2 point = Game.AimAt("UIVideoPopupView/" + button);
            // Both buttons are tapped twice on one spot, so a repeated tap would show as an extra
            // outcome.
            Game.Tap(point);
            Game.Tap(point);
        }
    }

    [Fact]
    public void TheCheckInPaysEachOfSevenDaysOnce()
    {
        // Opening the system by event shows the check-in and pays the first day at once.
        SystemManagement.GetInstance().OnSystemOpen("107", 0, byEvent: true);
        Assert.Equal((1, DiamondsUpTo(1)), (CheckInProxy.GetInstance().ReceivedDays, Diamonds));
        Game.Run(1.5);
        Assert.True(Game.IsShown("Day_1/Stamp"));
        Assert.False(Game.IsShown("Day_2/Stamp"));

        // A second visit on the same day must not bring the check-in up again.
        Game.Restart();
        Game.EnterGame();
        Assert.False(Game.IsOpen("UICheckInView"));

        // Each turn is one day later. Days 2 to 7 open the check-in, and day 8 shows that it has
        // ended.
        for (int day = 2; day <= 8; day++)
        {
            Game.Restart(TimeSpan.FromDays(1));
            Game.EnterGame();
            Game.Run(1);
            Assert.Equal(day <= 7, Game.IsOpen("UICheckInView"));
        }
        Assert.Equal((7, DiamondsUpTo(7)), (CheckInProxy.GetInstance().ReceivedDays, Diamonds));
        Assert.True(SystemsManager.GetInstance().PropGrowthSystem.OwnOneProp(new TableRow("checkin", 7).Int("Parameter")));

        // Adds up the diamond rows among the first days. Days with another kind of reward add
        // nothing, such as the seventh, whose prop is checked separately.
        static long DiamondsUpTo(int day) =>
            TableRow.All("checkin").Take(day).Where(row => row.Int("Type") == CURRENCY_TYPE_DIAMOND).Sum(row => row.Int("Num"));
    }
}
