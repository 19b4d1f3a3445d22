/*
 * Plays the prize wheel's view through the game harness, starting from the mid-game save. The
 * constructor enters the game and opens the view, so a test begins with the wheel at rest.
 * PointedAt works out the prize from where the boards stand, not from the wheel's own result, and
 * Held reads the player's count of it, so a payout is the difference between two readings.
 */
using Rubblefoot.Harness;

namespace Rubblefoot.Tests.Game.UI.Rewards;

public sealed class RouletteTests : GameTest
{
    private const string Start = "UIRouletteView/btn_Start", OK = "UIRouletteView/btn_OK";

    public RouletteTests()
        : base(new() { Save = SampleSaves.MidGame })
    {
        Game.EnterGame();
        Game.OpenView("UIRouletteView");
    }

    /// <summary>The prize of the board that is nearest to the pointer.</summary>
    private RouletteTableData PointedAt
    {
        get
        {
            Vector3 pointer = Game.Find("UIRouletteView/Pointer").Position;
            return RouletteSystem.GetInstance().tableDatas.tableDatasDic.Values
                .MinBy(prize => Vector3.Distance(pointer, Game.Find($"Board_{prize.index}/award").Position))!;
        }
    }

    [Fact]
    public void TheFreeSpinPaysTheBoardUnderThePointerAndLaterOnesNeedAnAdAndARest()
    {
        for (int spin = 0; spin < 2; spin++)
        {
            // The first pass is the free spin and shows no video mark; the second must show it and
            // play an ad.
            Assert.Equal(spin > 0, Game.IsShown(Start + "/Video"));
            Game.RunUntil(() => Game.CanUse(Start));
            Game.Tap(Start);
            Game.Run(1);
            Assert.Equal(spin > 0, Game.IsShown("HouseAd"));
            Assert.False(Game.Find(Start).Require<Button>().Interactable);
            Game.WaitFor(OK);
            Game.Run(0.5);
            Assert.Equal(0, Game.Find("UIRouletteView/Pointer").LocalRotation);
            Assert.True(Game.IsShown($"Board_{PointedAt.index}/img_light"));

            // Read while OK is up but untapped, because the tap is what adds the prize.
            long before = Held(PointedAt);
            Vector2 ok = Game.AimAt(OK);
            Game.Tap(ok);
            Assert.Equal(before + PointedAt.awardNum, Held(PointedAt));
        }
        Game.Run(2);
        Assert.True(Game.IsShown(Start + "/Countdown"));
        Assert.False(Game.CanUse(Start));
    }

    [Fact]
    public void EverySectorStopsUnderThePointer()
    {
        var wheel = Game.Find("UIRouletteView/Axle").Require<UIRouletteScript>();
        // With no handler left, the wheel only turns and stops, and the view does not react to
        // these spins.
        wheel.OnRorateComplete = null;
        for (int index = 1; index <= UIRouletteScript.Sectors; index++)
        {
            wheel.StartRorate(index);
            Game.Run(wheel.duration + 0.1);
            Assert.Equal(index, PointedAt.index);
        }
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("quit after OK")]
    [InlineData("spin again")]
    public void APrizeIsPaidOnceHoweverTheTurnEnds(string ending)
    {
        Game.Tap(Start);
        Game.WaitFor(OK);
        Game.Run(0.5);
        // Kept in a variable because another spin turns the wheel and PointedAt would then name a
        // different board.
        var prize = PointedAt;
        long before = Held(prize);

        if (ending == "quit after OK")
            Game.Tap(OK);
        if (ending == "spin again")
        {
            Game.Find(Start).Require<Button>().Click();
            Game.RunUntil(() => !Game.IsShown(OK));
        }
        else
        {
            Game.Restart();
            Game.RunToLogin();
        }
        // With 100 held and a prize of 20, each ending must give 120: 100 would be a lost prize
        // and 140 a double one.
        Assert.Equal(before + prize.awardNum, Held(prize));
    }

    private static long Held(RouletteTableData prize) => long.Parse(CoinProxy.GetInstance().GetCountStr(prize.awardID, isForUI: false)!);
}
