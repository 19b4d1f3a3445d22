/*
 * Measures how long boss fights last when pauses interrupt them, both in a dungeon and at the end
 * of a main level. The constructor loads a save, enters the game and keeps everybody in health on
 * each step, so a verdict can only come from a clock. Tests raise and lower pauses by message or
 * through the user interface, note the clock at each change and check that the time spent unpaused
 * adds up to the limit.
 */
using Rubblefoot.Harness;
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.Battle.Levels;

/// <summary>Boss fights against their clocks, with nobody able to fall, so that only a clock can end them.</summary>
public sealed class TimeLimitTests : LevelTest
{
    /// <summary>
    /// The table gives seconds; the factor makes milliseconds, the unit of TimeLimitLeft.
    /// </summary>
    private static readonly long Limit = LevelTableDataCenter.GetInstance().GetLevelTableData(DiamondDungeon)!.timeLimit * 1000L;

    public TimeLimitTests()
        : base(new() { Save = SampleSaves.MidGame })
    {
        Enter();
        Game.Stepped += NobodyFalls;
    }

    private static bool AtBoss => Levels.AreaData?.Kind == AreaTypeEnum.Boss;

    /// <summary>
    /// Can be read only once the level panel exists, since the view is taken without a check.
    /// </summary>
    private static UILevelMsgComponents Bar =>
        (UILevelMsgComponents)UIManager.GetInstance().GetPanelView("UILevelMsgView")!.UIBaseComponents!;

    [Fact]
    public void TheDungeonsCountdownStandsStillWhileALessonHoldsTheBattle()
    {
        Game.Tap("tab_Dungeons");
        Game.Tap($"UIDungeonView/{LEVEL_TYPE_DIAMOND}/btn_Enter");
        Game.Tap("UIDungeonChooseView/btn_Enter");
        // The limit starts some time after entering, and the text is of use only once it is shown.
        Game.RunUntil(() => Levels.TimeLimitLeft is not null && Bar.textTimer_3.Node.ActiveInHierarchy);
        var dungeon = Levels.CurrentEpisodeID;
        Game.Run(5);

        Bus.Notify(MSG_EPISODE_PAUSE, true);
        Game.Step();
        // A whole second left counts as the one below: 5001 milliseconds show 5, but 5000 show 4.
        var seconds = (int)((Levels.TimeLimitLeft!.Value - 1) / 1000);
        Assert.Equal(TimeHelper.GetNotHourTimeFormat(seconds), Bar.textTimer_3.Text);
        // Twice the limit passes, so a clock that ignored the pause would both change the text and
        // end the fight.
        Game.Run(Limit * 2 / 1000.0);
        Assert.Equal(TimeHelper.GetNotHourTimeFormat(seconds), Bar.textTimer_3.Text);
        Assert.Empty(Outcomes);

        Bus.Notify(MSG_EPISODE_PAUSE, false);
        Game.Run(1);
        Assert.Equal(TimeHelper.GetNotHourTimeFormat(seconds - 1), Bar.textTimer_3.Text);
        // The limit suffices as the longest wait, because several seconds of it have already been
        // used up.
        Game.RunUntil(() => Outcomes.Count > 0, Limit / 1000.0);
        Assert.Equal([(dungeon, LEVEL_ARE_JUDGE_FAIL)], Outcomes);
    }

    [Fact]
    public void ABossFightStandsStillWhileThePlayerIsInTheMineAndItsBarShowsTheHeldTime()
    {
        List<DateTimeOffset> pauses = [];
        // Notes the time of each pause message: the first entry is used below as the start of the
        // hold and the second as its end.
        Bus.AddEventListener<bool>(MSG_EPISODE_PAUSE, _ => pauses.Add(Game.Clock.GetUtcNow()));
        Bus.Notify(MSG_LEVEL_LAUNCH_CHALLENGE);
        Game.RunUntil(() => AtBoss && Levels.AreaTimeLimitLeft is not null);
        var (level, limit, start) = (Levels.CurrentEpisodeID, (long)(Levels.AreaData!.limitTime * 1000), Game.Clock.GetUtcNow());
        // The limit is in milliseconds, so dividing by 2000 gives half of it in seconds, and the
        // bar should stand near 0.5.
        Game.Run(limit / 2000.0);
        Assert.InRange(Bar.slider_1.Value, 0.4f, 0.6f);

        Game.Tap("tab_Castle");
        Game.Tap("UICastleView/Mine/btn_Enter");
        var left = Levels.AreaTimeLimitLeft!.Value;
        Game.Run(limit * 2 / 1000.0);
        Assert.Empty(Outcomes);
        // Compared exactly: the time left may not shrink by even a millisecond while the mine is
        // open.
        Assert.Equal(left, Levels.AreaTimeLimitLeft);

        Game.Tap("UIMiningView/btn_Close");
        Game.Step();
        Assert.Equal((float)left / limit, Bar.slider_1.Value, 0.01f);
        Game.RunUntil(() => Outcomes.Count > 0, limit / 1000.0);
        // Adds the stretch after the mine to the stretch before it, leaving out the stay. The 50
        // milliseconds either way allow for the fight starting and ending on whole frames.
        var ran = Game.Clock.GetUtcNow() - pauses[1] + (pauses[0] - start);
        Assert.InRange(ran.TotalMilliseconds, limit - 50, limit + 50);
        Assert.Equal([(level, LEVEL_ARE_JUDGE_FAIL)], Outcomes);
    }

    /// <summary>
    /// Each pattern of raisings is sent a second into the fight, or before its clock starts, and its lowerings after a wait longer than
    /// the limit; the fight is lost once the limit has run in the time that the battle was not held.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { true }, new[] { false })]
    [InlineData(false, new[] { true, true }, new[] { false, false })]
    [InlineData(false, new[] { true, true, false }, new[] { false })]
    [InlineData(true, new[] { true }, new[] { false })]
    public void TheClockRunsOnlyWhileTheBattleDoes(bool beforeTheClock, bool[] raise, bool[] lower)
    {
        Bus.Notify(MSG_LEVEL_GOTO_EPISODE, DiamondDungeon);
        Game.RunUntil(() => GameServer.GetInstance().map?.levelId == DiamondDungeon);
        // If the pause comes before the clock, time is measured from here and the stretch before
        // the hold is next to nothing.
        var start = Game.Clock.GetUtcNow();
        if (!beforeTheClock)
        {
            Game.RunUntil(() => Levels.TimeLimitLeft is not null);
            start = Game.Clock.GetUtcNow();
            Game.Run(1);
        }

        // Makes sure that the pause really falls on the side of the clock's start that the case
        // asks for.
        Assert.Equal(beforeTheClock, Levels.TimeLimitLeft is null);
        // With true, true, false one pause remains, so that case needs only one lowering; two
        // raisings without it need two.
        Array.ForEach(raise, pause => Bus.Notify(MSG_EPISODE_PAUSE, pause));
        var held = Game.Clock.GetUtcNow();
        Game.Run(Limit * 1.5 / 1000.0);
        Assert.Empty(Outcomes);
        var resumed = Game.Clock.GetUtcNow();
        Array.ForEach(lower, pause => Bus.Notify(MSG_EPISODE_PAUSE, pause));

        // In the case before the clock the whole limit is still to run, hence the extra second.
        Game.RunUntil(() => Outcomes.Count > 0, Limit / 1000.0 + 1);
        var ran = Game.Clock.GetUtcNow() - resumed + (held - start);
        Assert.InRange(ran.TotalMilliseconds, Limit - 50, Limit + 50);
        Assert.Equal([(DiamondDungeon, LEVEL_ARE_JUDGE_FAIL)], Outcomes);
    }

    /// <summary>A lowering that nobody raised leaves the count below zero, so that the next raising holds nothing.</summary>
    [Fact]
    public void ALoweringThatNobodyRaisedLetsTheNextRaisingPassTheClockBy()
    {
        Bus.Notify(MSG_LEVEL_GOTO_EPISODE, DiamondDungeon);
        Game.RunUntil(() => Levels.TimeLimitLeft is not null);
        Bus.Notify(MSG_EPISODE_PAUSE, false);
        // The count goes to -1 and back to 0, which holds nothing, so the fight is lost after the
        // plain limit.
        Bus.Notify(MSG_EPISODE_PAUSE, true);
        Game.Run(Limit / 1000.0 + 0.1);
        Assert.Equal([(DiamondDungeon, LEVEL_ARE_JUDGE_FAIL)], Outcomes);
    }
}
