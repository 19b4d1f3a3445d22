/*
 * Checks random rewards by what reaches the player's stock. Summons go through SummonSystem, which
 * settles the price, the free turn or the ad, and their results are heard on the message bus.
 * Drops are asked for over the bus and drawn from a table loaded by the test, often enough for the
 * shares to show.
 */
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;
using static Rubblefoot.Game.Progression.SummonSystemTableDatas.SummonType;

namespace Rubblefoot.Tests.Game.Progression;

/// <summary>Summons and drops.</summary>
public sealed class DrawTests : GrowthTest
{
    private const int Gear = GameConstants.PROP_TYPE_EQUIPMENT;

    private static SummonSystem Shop => SummonSystem.GetInstance();

    [Fact]
    public void OnlyTheFirstBigSummonIsFreeAndItHoldsOneOfEverything()
    {
        var results = Hear<UISummonResultModel>(MSG_SUMMON_RESULT);
        double power = Power;
        // With no diamonds, the small summon is refused while the first big one goes through, and
        // its repeat is refused as well.
        Assert.False(Shop.Summon(Gear, SummonTimes_11, notifyUI: true));
        Assert.True(Shop.Summon(Gear, SummonTimes_35, notifyUI: true));
        Assert.False(Shop.Summon(Gear, SummonTimes_35, notifyUI: true));

        var drawn = Assert.Single(results).idList;
        var qualities = Shop.tableDatas.GetAllQualityByLevel(Gear, 1)!;
        int[] everything = [.. qualities.SelectMany(quality => Props.GetAllPropByQuality(Gear, quality)!)];
        // The result begins with one of each item of the qualities open at level 1, and the rest
        // follows.
        Assert.Equal(everything, drawn.Take(everything.Length));
        // The counts of these items add up to 35, so the remaining draws came from the same
        // qualities.
        Assert.Equal(35, everything.Sum(id => PropProxy.GetInstance().GetPropLevel_CountItem(id).count));
        Assert.True(Power > power);
    }

    [Fact]
    public void APaidSummonCanGainSeveralLevelsAndKeepsTheRest()
    {
        var (draws, price) = Shop.tableDatas.GetSummonTimesAndPrice(SummonTimes_11);
        int twoLevels = Shop.tableDatas.SummonLevelTableDataDic.Values.Take(2).Sum(level => level.propType2CountOfUpgrage[Gear]);
        // One draw short of two levels. The summon uses one draw to reach level 3 and must carry
        // the others over: of 11, 10 would be left.
        SummonProxy.GetInstance().AddSummonTimes(Gear, twoLevels - 1);
        CoinProxy.GetInstance().SetNumber(GameConstants.CURRENCY_TYPE_DIAMOND, price + 1);

        Assert.True(Shop.Summon(Gear, SummonTimes_11, notifyUI: false));
        Assert.Equal((1, (3, draws - 1)), (Diamonds, SummonProxy.GetInstance().GetSummonLevelAndTimes(Gear)));
    }

    [Fact]
    public void AdSummonsGrowCoolDownAndRunOut()
    {
        var terms = Shop.tableDatas.PropType2SummonADTableDataDic[Gear];
        List<int> ticks = [];
        Bus.AddEventListener<int, int>(MSG_SUMMON_AD_CD, (_, left) => ticks.Add(left));
        for (int ad = 0; ad < terms.maxTimes_perday; ad++)
        {
            Assert.True(Shop.VideoSummonIsInteractable(Gear));
            // Each ad watched raises the size of the next summon by a fixed step, so the third
            // gives the initial number plus two steps.
            Assert.Equal(terms.summonTimes_initial + ad * terms.summonTimes_increase, Shop.GetSummonAdTimes(Gear));
            Shop.Summon(Gear, SummonTimes_AD, notifyUI: false);
            // One second before the end the button must still be blocked. Two more seconds take it
            // past the end for the next round.
            Wait(terms.countdown - 1);
            Assert.False(Shop.VideoSummonIsInteractable(Gear));
            Wait(2);
        }

        // The first cool-down must tick through each second once, from the full time down to 0.
        Assert.Equal(Enumerable.Range(0, terms.countdown + 1).Reverse(), ticks.Take(terms.countdown + 1));
        Assert.True(Shop.ReachUpperlimit_SummonAd(Gear, out string left));
        Assert.Equal($"0/{terms.maxTimes_perday}", left);
    }

    [Fact]
    public void ADropDrawsOneSlotByWeightAndSkipsUnusedOnes()
    {
        var columns = Enumerable.Range(1, 10).Select(slot => $"ItemType{slot},itemID{slot},Num{slot},Weight{slot}");
        // Four columns per slot: type, id, number and weight. Slots of type 4 are unused, so the
        // weight of 500 must not count. That leaves 30 + 20 + 50 = 100, where the 50 draws nothing
        // and a weight of 0 is never drawn.
        string[] slots = [$"1,{Post},1,30", "4,1001,1,500", "2,1001,1,0", "2,1004,2,20", "3,0,0,50", .. Enumerable.Repeat("4,0,0,0", 5)];
        TableDatas.LoadCsv(DropSystem.TableName, $"ID,{string.Join(',', columns)}\n-7,{string.Join(',', slots)}\n");
        // Built after the table is loaded, so that it reads these rows. It is reached through the
        // bus, so no reference is kept.
        _ = new DropSystem();

        for (int drop = 0; drop < 400; drop++)
            Bus.Notify(MSG_DROP, -7, CurrencyObtainPass.挖矿, Vector2.Zero);
        // 400 drops at 30 in 100 give about 120. Ore comes in twos at 20 in 100, about 160. The
        // ranges leave room for chance, but not for the unused slot, which would take five sixths
        // of the draws.
        Assert.InRange(PropProxy.GetInstance().GetPropLevel_CountItem(Post).count, 90, 150);
        Assert.InRange(CoinProxy.GetInstance().Ore, 110, 210);
        Assert.Equal(0, Diamonds);
    }
}
