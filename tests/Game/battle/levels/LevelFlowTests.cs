/*
 * Plays whole levels in the running game and checks which areas are visited, which verdicts fall
 * and what the player is left with. The constructor enters the game before each test, and the
 * listeners set up by Enter fill Route and Outcomes while it runs. A test then drives the game
 * with bus messages, by killing the hero or through SlayUntil, lets game time pass and compares
 * the two lists. Since the test framework makes a new instance for each test, both lists start
 * empty.
 */
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.Battle.Levels;

public sealed class LevelFlowTests : LevelTest
{
    /// <summary>
    /// Constants rather than fields, because they also stand as arguments of InlineData.
    /// </summary>
    private const int Won = LEVEL_ARE_JUDGE_SUCCESS, Lost = LEVEL_ARE_JUDGE_FAIL;

    public LevelFlowTests() => Enter();

    /// <summary>
    /// Polled on frames where there may be no area data yet; a null then simply counts as not being
    /// at the boss.
    /// </summary>
    private static bool AtBoss => Levels.AreaData?.Kind == AreaTypeEnum.Boss;

    /// <summary>Every common area, then the teleport.</summary>
    private static IEnumerable<int> Ring => Enumerable.Range(0, Levels.CurrentRealAreaCount);

    [Fact]
    public void ANewHeroFightsThroughTheFirstLevelByHimself()
    {
        // Nothing slays the enemies here, so the hero has to win by his own strength within the
        // 180 seconds.
        Game.RunUntil(() => Outcomes.Count > 0, seconds: 180);
        Assert.Equal([(1, Won)], Outcomes);
    }

    [Fact]
    public void AWinSkipsTheTeleportAndLeadsOnAlsoAfterACrash()
    {
        SlayUntil(() => Outcomes.Count > 0);
        // With a real area count of 4 the ring is 0, 1, 2, 3 and the expected route 0, 1, 2, 4:
        // the teleport, last in the ring, is left out and the boss has the index after it.
        Assert.Equal([.. Ring.SkipLast(1), Ring.Last() + 1], Route);

        // The two runs enclose the change of level: it has not come 2.9 seconds after the win but
        // has by 3.1.
        Game.Run(2.9);
        Assert.Equal(1, GameServer.GetInstance().map?.levelId);
        Game.Run(0.2);
        Assert.Equal(2, GameServer.GetInstance().map?.levelId);

        // After the restart the progress can only come from what was stored: level 2 is current
        // and furthest, and level 1 has one win.
        Game.CrashAndRestart();
        Enter();
        Assert.Equal((2, 2, 1), (Levels.CurrentEpisodeID, Levels.MaxEpisodeIDOfMainType, Levels.LevelReminder.PassCount(1)));
    }

    [Fact]
    public void AfterADeathTheLevelLoopsUntilTheBossIsChallenged()
    {
        Game.Run(3);
        Hero.Dying();
        Game.Step(2);
        Assert.Equal([(1, Lost)], Outcomes);

        Game.CrashAndRestart();
        // The lists belong to the test and outlive the restart. Route is emptied, but Outcomes
        // keeps the loss, which is why the code below waits for a second entry and reads
        // Outcomes[1].
        Route.Clear();
        Enter();
        // With a ring of 4 this is 0, 1, 2, 3, 0, 1, 2, 3, 0: in loop mode the teleport is visited
        // and leads back to the first area, without a verdict.
        int[] twiceRound = [.. Ring, .. Ring, 0];
        SlayUntil(() => Route.Count == twiceRound.Length);
        Assert.Equal(twiceRound, Route);

        // The challenge leads from area 0 straight to the boss, and winning there puts the mode
        // back to sequence.
        Bus.Notify(MSG_LEVEL_LAUNCH_CHALLENGE);
        SlayUntil(() => Outcomes.Count > 1);
        Assert.Equal([.. twiceRound, Ring.Last() + 1], Route);
        Assert.Equal(((1, Won), LEVEL_MODEL_SEQUENCE), (Outcomes[1], Levels.CurrentEpisodeMode));
    }

    [Fact]
    public void ABossThatOutlastsItsTimeLimitWinsButMinimisedTimeDoesNotCount()
    {
        SlayUntil(() => AtBoss);
        // Health is refilled on each step from here on, so only the time limit can end the fight.
        Game.Stepped += NobodyFalls;
        Game.Step(5);
        Game.Minimise(TimeSpan.FromHours(1));
        // Were the hour in the background counted, the limit would long be over; instead the fight
        // lasts until its last second of play.
        Game.Run(Levels.AreaData!.limitTime - 1);
        Assert.Empty(Outcomes);

        Game.Run(1);
        Assert.Equal([(1, Lost)], Outcomes);
        // About three seconds after the loss the level starts again at area 0, now in loop mode.
        Game.Run(3.1);
        Assert.Equal((0, LEVEL_MODEL_LOOP), (Route[^1], Levels.CurrentEpisodeMode));
    }

    [Fact]
    public void AnAreaLeftForTheBossTakesItsTimeLimitWithIt()
    {
        var name = LevelTableDataCenter.GetInstance().GetLevelTableData(1)!.levelResName!;
        var street = Assets.Require<Template>(name);
        var firstArea = street.Root.GetBelow<AreaCommonComp>()!;
        (firstArea.isTimeLimit, firstArea.limitTime) = (true, 4);
        // Has to be registered before the message below loads level 1, so that the level is built
        // from the changed template.
        Game.Runtime.Assets.Add(name, () => street);

        Bus.Notify(MSG_LEVEL_GOTO_EPISODE, 1);
        Game.Run(3);
        Assert.True(Levels.AreaData?.isTimeLimit);
        Bus.Notify(MSG_LEVEL_LAUNCH_CHALLENGE);
        // Three seconds and these two exceed the first area's limit of 4, so a limit that ran on
        // would have brought a loss by now.
        Game.Run(2);
        Assert.True(AtBoss && Outcomes.Count == 0);
    }

    // Enemies are updated before the hero, so their death is judged first.
    [Theory]
    [InlineData(false, Lost)]
    [InlineData(true, Won)]
    public void AHeroWhoFallsWithTheLastEnemyLosesUnlessItWasTheBoss(bool atBoss, int outcome)
    {
        // For false this holds in the first area already, so the last enemy there is meant; for
        // true the level is played up to the boss.
        SlayUntil(() => AtBoss == atBoss);
        // Subscribed only now, or the hero would fall with the enemies of an earlier area. The
        // delegate is bound to the hero of this moment.
        Bus.AddEventListener(MSG_LEVEL_ENEMIES_WIPEDOUT, Hero.Dying);
        SlayUntil(() => Outcomes.Count > 0);
        Game.Run(1);
        Assert.Equal([(1, outcome)], Outcomes);
        Assert.Equal(atBoss ? LEVEL_MODEL_SEQUENCE : LEVEL_MODEL_LOOP, Levels.CurrentEpisodeMode);
    }

    [Fact]
    public void AHeroWhoFallsBetweenTwoAreasStillLoses()
    {
        // Stops as soon as the area data names a later area than the first, before that area's
        // enemies are dealt with.
        SlayUntil(() => Levels.AreaData?.index > 0);
        Hero.Dying();
        Game.Run(3);
        Assert.Equal([(1, Lost)], Outcomes);
    }

    [Theory]
    [InlineData(DiamondDungeon, Won)]
    [InlineData(GoldDungeon, Won)]
    [InlineData(DiamondDungeon, Lost)]
    [InlineData(GoldDungeon, LEVEL_ARE_JUDGE_NONE)]
    public void ADungeonLeadsBackToTheSameMainLevel(int dungeon, int outcome)
    {
        Game.Run(3);
        Bus.Notify(MSG_LEVEL_GOTO_EPISODE, dungeon);
        Game.Run(1);
        Assert.Equal(dungeon, Levels.CurrentEpisodeID);

        // Three ways out: a win by slaying, a loss by moving the clock on by the whole limit in
        // one jump, and a request to leave, which brings no verdict.
        if (outcome == Won)
            SlayUntil(() => Outcomes.Count > 0);
        else if (outcome == Lost)
            Game.Clock.Advance(TimeSpan.FromSeconds(LevelTableDataCenter.GetInstance().GetLevelTableData(dungeon)!.timeLimit));
        else
            Bus.Notify(MSG_LEVEL_TRY_EXIT);
        Game.Run(3.5);

        Assert.Equal(outcome == LEVEL_ARE_JUDGE_NONE ? [] : [(dungeon, outcome)], Outcomes);
        // Whatever happened in the dungeon, the main level neither advances nor falls into loop
        // mode.
        Assert.Equal((1, 1, LEVEL_MODEL_SEQUENCE), (Levels.CurrentEpisodeID, Levels.MaxEpisodeIDOfMainType, Levels.CurrentEpisodeMode));
    }

    [Fact]
    public void TheBattleStandsStillUntilEveryPauseIsLifted()
    {
        // Pauses are counted: two raised and one lifted leave one, which must hold the hero in
        // area 0 for the whole minute.
        Array.ForEach([true, true, false], pause => Bus.Notify(MSG_EPISODE_PAUSE, pause));
        Game.Run(60);
        Assert.Equal([0], Route);

        Bus.Notify(MSG_EPISODE_PAUSE, false);
        SlayUntil(() => Route.Count > 1);
    }

    [Fact]
    public void LineUpChangesReachTheFightAtOnce()
    {
        Game.Run(3);
        var partners = GameServer.GetInstance().partners!;
        Bus.Notify(MSG_PARTNER_PRESENT, 2, Owned(3001));
        // Read without a step in between, so the partner has to stand in its place when Notify
        // returns.
        Assert.Equal(Levels.AreaData!.partnerStartPositions![2], partners[2]?.SpriteTransform.Position);

        Bus.Notify(MSG_PARTNER_REPLACE, 2, Owned(3002));
        // Gives the replaced partner time to go, so that only one partner sprite is counted.
        Game.Run(3);
        Assert.Equal((3002, 1), (partners[2]?.TableId, Sprites.GetCount(SPRITE_TYPE_BIOLOGY_PARTNER)));

        Bus.Notify(MSG_PARTNER_RECALL, 2);
        Assert.Equal((null, 0), (partners[2], Sprites.GetCount(SPRITE_TYPE_BIOLOGY_PARTNER)));

        static PartnerMember Owned(int id) => SystemsManager.GetInstance().Partner.all.Single(member => member.tableId == id);
    }

    [Fact]
    public void NothingPilesUpOverFiftyLevelSwitches()
    {
        // Left at ever different moments: mid-glide, mid-fight, with rooms on fire and with the upgrade effect on the hero.
        void Wander(int switches)
        {
            for (var i = 0; i < switches; i++)
            {
                // Of ten switches the fifth and the tenth lead to the gold dungeon, and the waits
                // below grow from 0 to 13.5 seconds.
                Bus.Notify(MSG_LEVEL_GOTO_EPISODE, i % 5 == 4 ? GoldDungeon : 1);
                Game.Run(0.1);
                Bus.Notify(MSG_ATTRIBUTE_GROWTH_LV_MODIFY);
                Game.Run(i % 10 * 1.5);
                if (i % 10 == 1)
                    SlayUntil(() => Route[^1] > 0);
            }
        }

        // The first ten switches fill pools and caches, so that the census is taken in a steady
        // state. Fifty is a multiple of ten, so both censuses follow the same kind of last visit.
        Wander(10);
        var before = Census();
        Wander(50);
        Assert.Equal(before, Census());
    }

    /// <summary>What is alive in a level that was paused at its very start and has had time to settle. Pooled nodes are inactive.</summary>
    private object Census()
    {
        Bus.Notify(MSG_LEVEL_GOTO_EPISODE, 1);
        Bus.Notify(MSG_EPISODE_PAUSE, true);
        Game.Run(10);
        // Anonymous objects compare by value, so one Assert.Equal covers all the counts and its
        // message shows the one that grew.
        var census = new
        {
            Nodes = Scene.Current.AllNodes.Count(node => node.ActiveInHierarchy && node.Get<SoundSource>() is null),
            Effects = EffectManager.GetInstance().InWorld.Count,
            Timers = Scheduler.GetInstance().TimerCount,
            Listeners = Bus.ListenerCount,
            Bodies = Physics.BodyCount,
            Shapes = Physics.ShapeCount,
            Tweens = Tween.LiveCount,
            Tasks = Game.Runtime.TaskCount,
        };
        // Pauses are counted, so this one has to be lifted or the next round of switches would
        // stand still.
        Bus.Notify(MSG_EPISODE_PAUSE, false);
        return census;
    }
}
