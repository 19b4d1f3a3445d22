/*
 * Uses up the day's mail, free spin and first quest shortly before local midnight, lets the
 * running game pass it, and checks that the three are renewed without a restart. The quest screen
 * stays open across midnight, while the wheel and mail are opened again afterwards.
 */
namespace Rubblefoot.Tests.Game.UI.Rewards;

public sealed class MidnightTests : RewardScreenTest
{
    private const string Spin = "UIRouletteView/btn_Start", Quest = "UIDailyTaskView/1";

    [Fact]
    public void LocalMidnightRenewsTheQuestsTheMailAndTheFreeSpinOfARunningGame()
    {
        // Two minutes before midnight here, and far from it in UTC.
        Game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);
        // 23:58 at nine hours ahead is 14:58 in UTC, so a renewal tied to the UTC day would not
        // come in time. The clock is set before the game is entered.
        Game.Clock.JumpTo(new DateTimeOffset(2027, 3, 1, 23, 58, 0, TimeSpan.FromHours(9)));
        Enter();
        PauseBattle();
        Array.ForEach(["102", "105", "106"], Unlock);
        TaskProxy.GetInstance().AddEnemyDefeatNumber_Daily(100_000);

        Game.Tap("btn_Mail");
        Game.Tap("UIMailView/btn_ReceiveAll");
        Game.Tap("UIMailView/btn_Close");
        Game.Tap("btn_Wheel");
        Game.Tap(Spin);
        Game.WaitFor("UIRouletteView/btn_OK");
        Game.Run(0.5);
        Game.Tap("UIRouletteView/btn_OK");
        Assert.True(Game.IsShown(Spin + "/Video"));
        Game.Tap("UIRouletteView/btn_Close");
        Game.Tap("btn_Quests");
        Game.Tap(Quest + "/btn_Collect");
        Assert.True(Game.IsShown(Quest + "/Done"));

        // Midnight is 120 seconds off at most, and two more let the renewal reach the screen.
        Game.RunUntil(() => Time.LocalNow is { Day: 2, Second: 2 }, 130);

        // The quest is neither done nor ready to collect, so its count of defeats has started
        // again too.
        Assert.False(Game.IsShown(Quest + "/Done") || Game.CanUse(Quest + "/btn_Collect"));
        Game.Tap("UIDailyTaskView/btn_Close");
        Game.Tap("btn_Wheel");
        Game.RunUntil(() => Game.CanUse(Spin), 2);
        Assert.False(Game.IsShown(Spin + "/Video"));
        Game.Tap("UIRouletteView/btn_Close");
        long diamonds = Wallet.diamond;
        Game.Tap("btn_Mail");
        Game.Tap("UIMailView/btn_ReceiveAll");
        // The earlier mail was already taken, so a gain here means that new mail has come.
        Assert.True(Wallet.diamond > diamonds);
    }
}
