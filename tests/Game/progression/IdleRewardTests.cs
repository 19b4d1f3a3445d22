/*
 * Checks idle earnings against a clock that the tests move by hand. The constructor opens the
 * feature, a test lets time pass by a jump, a restart or idle updates, and the calculation turns
 * that time into gold and props in the pot. Collecting moves the pot to the player's coins and
 * props, so the tests compare the pot before collecting and the player's totals after it.
 */
namespace Rubblefoot.Tests.Game.Progression;

public sealed class IdleRewardTests : GrowthTest
{
    public IdleRewardTests() => Open("104");

    private static OnHookSystem Idle => OnHookSystem.GetInstance();
    private static OnHookProxy Pot => OnHookProxy.GetInstance();
    private static double GoldPerMinute => Idle.tableData.GetTableData(Idle.DropID)!.dropGoldCountPerMinute;

    [Theory]
    [InlineData(0.5, 0)]
    [InlineData(120, 120)]
    [InlineData(20 * 60, 720)]
    [InlineData(-60, 0)]
    public void TimeAwayPaysByTheWholeMinuteUpToTheCapAndOnlyOnce(double minutesAway, int minutesPaid)
    {
        // Half a minute pays 0, 1200 minutes are cut to 720, and a clock put back an hour pays 0
        // instead of a negative sum. The second calculation below must find no time left to pay.
        Game.Clock.Jump(TimeSpan.FromMinutes(minutesAway));
        Restart();
        Idle.CalculateOnHookAward();
        Idle.CalculateOnHookAward();

        Assert.Equal(minutesPaid, Idle.GetCalculateAwardOnHookTime());
        AssertClose(minutesPaid * GoldPerMinute, Pot.goldCount_Received.ToDouble());
    }

    [Fact]
    public void CalculationsFarApartStillPayEveryMinuteThatTheScreenCounts()
    {
        // A tick 100 s after the last one pays one minute; the other 40 s belong to the next.
        for (int tick = 0; tick < 6; tick++)
        {
            Game.Clock.Jump(TimeSpan.FromSeconds(100));
            Idle.Update(10);
        }
        // Six ticks of 100 s are 600 s, so ten minutes are due; dropping each 40 s remainder would
        // pay six.
        Idle.CalculateOnHookAward();

        Assert.Equal(10, Idle.GetCalculateAwardOnHookTime());
        AssertClose(10 * GoldPerMinute, Pot.goldCount_Received.ToDouble());
    }

    [Fact]
    public void CollectingPaysGoldWithItsBonusAndPropsAndStartsTheClockAgain()
    {
        var group = Systems.Illustration.TableDatas.TableDatasDic.Values.First(group => group.Mark.affectedAttributeID == 201);
        Systems.Illustration.UpgradeValue(group.Id);
        Game.Clock.Jump(TimeSpan.FromHours(10));
        Idle.Update(10);
        // Copied before collecting, because the counts are compared with the saved props after the
        // restart.
        var (gold, props) = (Gold, Pot.propID2Count.ToArray());
        Assert.True(Idle.ShowEntryIcon() && props.Length > 0);

        Idle.CollectAllOnHookAward(Vector3.Zero);

        AssertClose(gold + 600 * GoldPerMinute * (1 + group.Value), Gold);
        Assert.False(Idle.ShowEntryIcon() || Idle.ShowEntryButonRedPoint());
        Restart();
        Assert.All(props, prop => Assert.Equal(prop.Value, PropProxy.GetInstance().GetPropLevel_CountItem(prop.Key).count));
    }

    [Fact]
    public void TheExtendBonusIsGivenOnceEvenWithoutAPropAndComesBackAfterItsCountdown()
    {
        // With no prop to drop, gold alone must be enough for the bonus to be collectable.
        Idle.tableData.GetTableData(Idle.DropID)!.dropAwardDatas.Clear();
        double bonus = Idle.TimeSpace_CalculateExtendBonus / 60 * GoldPerMinute;
        Wait(5);
        Idle.CalculateOnHookAward_ExtendBonus();
        double gold = Gold;
        var countdown = Hear<int>(ENUM_MSG_TYPE.MSG_ONHOOK_TIMER);

        Idle.CollectAllOnHookAward_ExtendBonus(Vector3.Zero);
        AssertClose(gold + bonus, Gold);

        // The first firing comes at once; after a jump only the last of the missed ones is announced.
        Game.Step();
        Wait(Idle.CDTime_ExtendBonus - 10);
        Assert.Equal((Idle.CDTime_ExtendBonus - 1, 9, false), (countdown[0], countdown[^1], Idle.EnableCollectExtendBonus()));
        Wait(10);
        Assert.Equal(0, countdown[^1]);
        AssertClose(bonus, Pot.goldCount_ExtendBonus.ToDouble());
    }
}
