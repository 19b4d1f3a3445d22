using Rubblefoot.Harness;
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.Battle.Levels;

/// <summary>A dungeon's boss fight against its clock, with nobody able to fall, so that only the clock can end it.</summary>
public sealed class TimeLimitTests : LevelTest
{
    private static readonly long Limit = LevelTableDataCenter.GetInstance().GetLevelTableData(DiamondDungeon)!.timeLimit * 1000L;

    public TimeLimitTests()
        : base(new() { Save = SampleSaves.MidGame })
    {
        Enter();
        Game.Stepped += NobodyFalls;
    }

    private static UILevelMsgComponents Bar =>
        (UILevelMsgComponents)UIManager.GetInstance().GetPanelView("UILevelMsgView")!.UIBaseComponents!;

    [Fact]
    public void TheDungeonsCountdownStandsStillWhileALessonHoldsTheBattle()
    {
        Game.Tap("tab_Dungeons");
        Game.Tap($"UIDungeonView/{LEVEL_TYPE_DIAMOND}/btn_Enter");
        Game.Tap("UIDungeonChooseView/btn_Enter");
        Game.RunUntil(() => Levels.TimeLimitLeft is not null && Bar.textTimer_3.Node.ActiveInHierarchy);
        var dungeon = Levels.CurrentEpisodeID;
        Game.Run(5);

        Bus.Notify(MSG_EPISODE_PAUSE, true);
        Game.Step();
        var seconds = (int)((Levels.TimeLimitLeft!.Value - 1) / 1000);
        Assert.Equal(TimeHelper.GetNotHourTimeFormat(seconds), Bar.textTimer_3.Text);
        Game.Run(Limit * 2 / 1000.0);
        Assert.Equal(TimeHelper.GetNotHourTimeFormat(seconds), Bar.textTimer_3.Text);
        Assert.Empty(Outcomes);

        Bus.Notify(MSG_EPISODE_PAUSE, false);
        Game.Run(1);
        Assert.Equal(TimeHelper.GetNotHourTimeFormat(seconds - 1), Bar.textTimer_3.Text);
        Game.RunUntil(() => Outcomes.Count > 0, Limit / 1000.0);
        Assert.Equal([(dungeon, LEVEL_ARE_JUDGE_FAIL)], Outcomes);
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
        var start = Game.Clock.GetUtcNow();
        if (!beforeTheClock)
        {
            Game.RunUntil(() => Levels.TimeLimitLeft is not null);
            start = Game.Clock.GetUtcNow();
            Game.Run(1);
        }

        Assert.Equal(beforeTheClock, Levels.TimeLimitLeft is null);
        Array.ForEach(raise, pause => Bus.Notify(MSG_EPISODE_PAUSE, pause));
        var held = Game.Clock.GetUtcNow();
        Game.Run(Limit * 1.5 / 1000.0);
        Assert.Empty(Outcomes);
        var resumed = Game.Clock.GetUtcNow();
        Array.ForEach(lower, pause => Bus.Notify(MSG_EPISODE_PAUSE, pause));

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
        Bus.Notify(MSG_EPISODE_PAUSE, true);
        Game.Run(Limit / 1000.0 + 0.1);
        Assert.Equal([(DiamondDungeon, LEVEL_ARE_JUDGE_FAIL)], Outcomes);
    }

    /// <summary>Gives the enemies far more health than a blow takes and the hero all of his, frame after frame.</summary>
    private static void NobodyFalls()
    {
        if (GameServer.GetInstance().SpriteHelper is not { } sprites)
            return;
        foreach (var sprite in sprites.GetAllSprites())
        {
            var armour = sprite == GameServer.GetInstance().Protagonist ? 1 : SET_CAMP_ENEMY_GROUP.Contains(sprite.SpriteType) ? 1e6f : 0;
            if (armour > 0)
                sprite.SpriteProperties[COMBAT_ATTRIBUTE_HP] = sprite.SpriteProperties[COMBAT_ATTRIBUTE_HP_MAX] * armour;
        }
    }
}
