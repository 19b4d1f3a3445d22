/*
 * Checks the records that follow the player's progress: days, advertisements, dungeons, research
 * and settings. The constructor runs the game to the login before each test, so the proxies are
 * loaded when a test asks for them. The tests then change a proxy directly, move the clock or
 * restart the game, and compare what the proxies report.
 */
namespace Rubblefoot.Tests.Game.Data.Save;

public sealed class ProgressRecordTests : GameTest
{
    public ProgressRecordTests() => Game.RunToLogin();

    [Theory]
    [InlineData(11.9, 0)]
    [InlineData(12.1, 1)]
    [InlineData(72, 3)]
    [InlineData(-24, 0)]
    public void ADayTurnsAtMidnightUtcAndCountsOnceHoweverManyPassed(double hoursFromNoon, int pastDays)
    {
        var time = TimeProxy.GetInstance();
        List<(int Past, int PlayedMeanwhile)> heard = [];
        GameNotifycation.GetInstance().AddEventListener<int>(ENUM_MSG_TYPE.MSG_PAST_DAYS, past => heard.Add((past, time.GetPlayedDays())));

        // The clock starts at noon, so 11.9 hours lead to 23:54 on the same day and 12.1 hours to
        // 00:06 on the next. 72 hours pass three midnights, and going back a day counts as none.
        Game.Clock.Jump(TimeSpan.FromHours(hoursFromNoon));
        time.Update();
        // The second update finds the day already counted and must neither send the message again
        // nor add a day.
        time.Update();

        // The listener still sees 1 played day, so the message goes out before the count is
        // raised.
        Assert.Equal(pastDays > 0 ? [(pastDays, 1)] : [], heard);
        // Three days away add one played day, not three.
        Assert.Equal(1 + heard.Count, time.GetPlayedDays());
    }

    [Fact]
    public void DailyAdCountsRenewOnTheNextPlayedDayAndTotalsDoNot()
    {
        const int Ad = 601;
        var (ads, summons) = (AdProxy.GetInstance(), SummonProxy.GetInstance());
        int limit = AdSystem.GetInstance().GetAdTableData(Ad)!.MaxTimes;
        for (int i = 0; i < limit; i++)
            ads.PlayAdOnceTime(Ad);
        summons.AddSummonAdPlayTimes(2, 2);
        // The text shows the plays left and not those used, so it reads 0 of the limit once all
        // are spent.
        Assert.Equal((true, $"0/{limit}"), (ads.ReachUpperLimit_TodayPlayTimes(Ad, out string left), left));

        // Raises the count of played days without moving the clock, which is enough to renew the
        // daily counts.
        TimeProxy.GetInstance().AddPlayedDays();

        Assert.Equal((false, $"{limit}/{limit}", limit), (ads.ReachUpperLimit_TodayPlayTimes(Ad, out left), left, ads.AllPlayTimes));
        // The last number is the total over all days and keeps its 2, while the daily ones fall to
        // 0.
        Assert.Equal((0, 0, 0, 2), summons.GetSummonAdPlayTimes(2));
    }

    [Fact]
    public void ADungeonOffersTheNextLevelAndStartsOverFromAnUnknownOne()
    {
        const int Type = GameConstants.LEVEL_TYPE_DIAMOND;
        var dungeons = DungeonProxy.GetInstance();
        int first = dungeons.GetShouldChallenge(Type);
        int next = LevelTableDataCenter.GetInstance().GetLevelTableData(first)!.nextLevelID_Copy;

        dungeons.Completed(Type, first);
        // The last level has no successor, and then the completed level is offered again.
        Assert.Equal((true, first, next > 0 ? next : first), Progress());

        // No level has the id 0, so the dungeon counts as not begun, with -1 as the highest level.
        dungeons.Completed(Type, 0);
        Assert.Equal((false, -1, first), Progress());

        (bool, int, int) Progress() => (dungeons.HasBegan(Type), dungeons.GetMaxCompletedLevel(Type), dungeons.GetShouldChallenge(Type));
    }

    [Fact]
    public void AResearchEndsOnceAndALevelBeyondTheMaximumStillCountsAsIt()
    {
        var research = ResearchProxy.GetInstance();
        research.StartResearching(101);
        research.EndResearching();
        research.EndResearching();
        // The second end finds no research running; if it counted, the level would be 2.
        Assert.Equal((1, false), (research.GetLevel(101), research.IsResearching()));

        // Adds 99 to the level 1 reached above, far past the last one, so the check has to be for
        // at least the maximum and not for equality.
        research.AddLevel(101, 99);
        Assert.True(research.IsMaxLevel(101));
    }

    [Fact]
    public void ThePlayersChoicesAndDeviceOutlastARestart()
    {
        string device = Player.DeviceID;
        Player.GetInstance().SetAutoReleaseSkill(true);
        Player.GetInstance().SetVideoPlayed(GameConstants.VideoName_StartGame);
        SettingProxy.GetInstance().SetSettingValue(GameConstants.SETTING_TYPE_BGM, SettingProxy.OFF);
        Game.Restart();
        Game.RunToLogin();

        Assert.Equal((device, 1, true), (Player.DeviceID, Player.GetInstance().skill_autoRelease, Player.GetInstance().GetVideoIsPlayed()));
        // The music that was switched off reads 0, the two settings left alone read 1, and type 4
        // has no value and gives -1.
        Assert.Equal([0, 1, 1, -1], Enumerable.Range(1, 4).Select(SettingProxy.GetInstance().GetSettingValue_int));
    }
}
