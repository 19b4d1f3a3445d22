/*
 * Checks the bonuses that multiply the hero's attack and health: research, collection, ad VIP
 * levels and blessings. Each test takes the bare value first, raises the bonus through its proxy
 * or system, and compares the hero with the bare value times the expected factor. Restarts, some
 * with time away, show that levels and timers are restored from storage.
 */
namespace Rubblefoot.Tests.Game.Progression;

public sealed class BonusTests : GrowthTest
{
    private const int Might = 1;

    private static BlessingBuffSystem Blessings => Systems.BlessingBuffSystem;

    [Fact]
    public void ResearchAndCollectionLevelsCountAtOnceAndAlikeAfterARestart()
    {
        double bare = Hero(Attack);
        for (int level = 1; level <= 2; level++)
        {
            // The proxy keeps the level for the next start and the system applies it to the
            // running game. Both calls are needed, or the value would be right only before or only
            // after the restart.
            ResearchProxy.GetInstance().AddLevel(101, 1);
            Systems.Research.AddValue(101, level);
            EncyclopaediaProxy.GetInstance().AddLevel(1, 1);
            Systems.Illustration.UpgradeValue(1);
        }

        // The research table gives the whole bonus of level 2, while the collection value is per
        // level and is doubled here. The two factors multiply.
        double expected = bare * (1 + UIResearchHelper.GetValue(101, 2)) * (1 + 2 * Systems.Illustration.TableDatas.TableDatasDic[1].Value);
        AssertClose(expected, Hero(Attack));
        Restart();
        AssertClose(expected, Hero(Attack));
    }

    [Fact]
    public void AResearchOpensWhenAllAboveItAreCompleteAndItsTimeRunsWhileAway()
    {
        var research = ResearchProxy.GetInstance();
        research.AddLevel(201, 99);
        // Research 201 is complete, which opens 301. 302 stays locked because not all above it is
        // complete.
        Assert.Equal([false, false, true], new[] { 101, 301, 302 }.Select(UIResearchHelper.IsItemLock));

        research.StartResearching(301);
        long duration = UIResearchHelper.GetLeftTime();
        Restart(away: TimeSpan.FromSeconds(100));
        // The lower end shows that the time away counted; the five seconds above it leave room for
        // the restart itself.
        Assert.InRange(duration - UIResearchHelper.GetLeftTime(), 100, 105);
    }

    [Fact]
    public void AnAdVipLevelReplacesTheBonusOfTheOneBefore()
    {
        var vip = Systems.advertisementVipSystem;
        // The current VIP level already gives a bonus, so it is divided out to get the bare
        // health.
        double bare = Hero(Health) / (1 + vip.GetBonusValue_1());
        var rows = vip.tableDatas.TableDatasDic;
        // Enough ads for two levels and one more, so level 3 must show a progress of 1.
        for (int ads = 0; ads < rows[1].expOfUpgrade + rows[2].expOfUpgrade + 1; ads++)
            AdProxy.GetInstance().PlayAdOnceTime(101);

        Assert.Equal((3, (1, rows[3].expOfUpgrade)), (vip.m_vipLevel, vip.GetUpgradeProgress()));
        // The bonus of level 3 alone: had those of levels 1 and 2 stayed, the health would be
        // higher.
        AssertClose(bare * (1 + rows[3].value_1), Hero(Health));
        Assert.Equal(vip.tableDatas.MaxLevel, vip.GetAdvertisementVipLevel(int.MaxValue));
    }

    [Fact]
    public void ABlessingIsFreeOnceAndHoldsAcrossARestartUntilItsTimeIsUp()
    {
        double bare = Hero(Attack);
        Assert.True(Blessings.IsFreeCollect(Might) && Blessings.CollectBuff(Might));
        Assert.False(Blessings.IsFreeCollect(Might) || Blessings.CollectBuff(Might));
        Assert.Equal((true, 1200), Blessings.GetBlessingBuffStatus(Might)[Might]);

        // 1000 seconds away and 190 played make 1190 of the 1200, so the blessing must still hold.
        // The 20 that follow carry it past its end.
        Restart(away: TimeSpan.FromSeconds(1000));
        List<int> countdown = [];
        GameNotifycation.GetInstance().AddEventListener<int, int>(ENUM_MSG_TYPE.MSG_BLESSING_BUFF_TIMER, (_, left) => countdown.Add(left));
        Wait(190);
        AssertClose(bare * (1 + Blessings.GetTableData_CurrentLevel(Might)!.markAndValues[0].value), Hero(Attack));

        Wait(20);
        // The last three ticks must run down to zero with nothing after it.
        Assert.Equal([2, 1, 0], countdown[^3..]);
        AssertClose(bare, Hero(Attack));
        Assert.True(Blessings.EnbaleCollectBuff(Might));
    }

    [Fact]
    public void ABlessingCanGainSeveralLevelsAtOnceButNoneBeyondItsMaximum()
    {
        var saved = BlessingBuffProxy.GetInstance();
        var table = Blessings.tableDatas;
        // One point short of two whole levels. Collecting adds the missing point, so the level
        // must go from 1 to 3 in one go.
        saved.SetBlessingBuffLevel(1, 1, table.GetTableData(1, 1)!.exp_upgrade + table.GetTableData(1, 2)!.exp_upgrade - 1);
        saved.SetBlessingBuffLevel(2, table.GetMaxLevel(2), 0);

        Assert.True(Blessings.CollectBuff(1) && Blessings.CollectBuff(2));

        Assert.Equal(3, saved.GetBlessingBuffLevel_Timer(1).level);
        // At the maximum, collecting still starts the timer, but the level stays and no experience
        // is gathered.
        Assert.Equal((table.GetMaxLevel(2), TimeHelper.GetTimeStamp(false), 0), saved.GetBlessingBuffLevel_Timer(2));
    }
}
