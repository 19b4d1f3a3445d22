/*
 * Follows sprites from creation to removal: their numbering, entrances, death, payment and what
 * they leave behind. The tests drive a sprite by writing its health or by telling it to appear or
 * fight, then run time on and read its position, the messages sent and the manager's lists.
 * Configuration rows are set before the sprite that depends on them is spawned.
 */
using System.Runtime.CompilerServices;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.Fighters;

public sealed class SpriteTests : Arena
{
    private static float Gold => CoinProxy.GetInstance().gold.ToFloat();

    [Fact]
    public void TheManagerNumbersGroupsAndForgetsSprites()
    {
        BaseSprite[] made = [SpawnHero(), Spawn(Grunt, 1), Spawn(Civilian, 2), Spawn(Plane, 3)];
        Assert.Equal([0, 1, 2, 3], made.Select(sprite => sprite.SpriteID));
        Assert.Equal([3, 1], Sprites.GetSpriteIDs(SPRITE_TYPE_CAMP_ENEMY));
        Assert.Same(made[1], Sprites.GetSprite(made[1].SpriteGameObject));

        Sprites.RemoveSprite(3);
        // The plane counted both as an enemy and as a plane, so its removal must lower both
        // counts.
        Assert.Equal((1, 0), (Sprites.GetCount(SPRITE_TYPE_CAMP_ENEMY), Sprites.GetCount(SPRITE_TYPE_BIOLOGY_PLANE)));
        Assert.Null(Sprites.GenerateSprite(7));
        Assert.Equal(["SpriteManager GenerateSprite sprType[0]"], Game.TakeErrors());

        IdentityBuilder.GetInstance().Reset(GAME_ID_SPRITE);
        Sprites.Reset();
        Assert.Equal(1, SpawnHero().SpriteID);
    }

    [Fact]
    public void TheHeroWalksInForWholeSecondsAndAnEarlyBattlePutsHimInPlace()
    {
        var hero = SpawnHero(-4);
        var playing = Listen(ENUM_MSG_TYPE.MSG_SPRITE_ENTER_PLAYING);
        hero.OnAppear(Vector3.Zero, 2900);
        Run(1);
        // The 2900 milliseconds are cut to 2 whole seconds, so 4 units go at 2 a second and one
        // second leads to -2. Uncut, he would still be near -2.6.
        Assert.Equal(-2, X(hero), 0.01f);

        hero.OnBattleBegin();
        Tick();

        Assert.Equal(0, X(hero));
        Assert.Equal([hero.SpriteID], playing);
    }

    [Fact]
    public void AMonsterKilledOnItsEntranceWalksOnAndDiesOnArrival()
    {
        SetRows("baseconfig", "Parameter1,Parameter2", "9,1.5,2");
        var dying = Listen(ENUM_MSG_TYPE.MSG_SPRITE_ENTER_DYING);
        var monster = Spawn(Entrant, 7);
        Tick();
        // Health is gone after a single frame of the walk, but the dying message must wait until
        // the monster stands at 5, about one second after it set out.
        monster.SpriteProperties[Hp] = 0;

        Run(0.9);
        Assert.Empty(dying);
        Run(0.2);

        Assert.Single(dying);
        Assert.Equal(5, X(monster));
    }

    /// <summary>
    /// The grunt pays three times the bonus, rounded down: 4.5 becomes 4 and 0.6 becomes 0. The
    /// last row goes beyond the range of whole-number types.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 4)]
    [InlineData(0.2f, 0)]
    [InlineData(1e20f, 3e20f)]
    public void AKillPaysOnceAndTheMonsterIsRemovedAfterItsWait(float bonus, float paid)
    {
        Player.GetInstance().NonRoleProperty[NON_COMBAT_ATTRIBUTE_GOLD_COIN_GAIN_KILL_MONSTER] = bonus;
        float before = Gold;
        var monster = Spawn(Grunt, 2);

        monster.SpriteProperties[Hp] = 0;
        // A second deadly write to a monster that is already dying must not pay again.
        monster.SpriteProperties[Hp] = -1;
        Run(0.25);
        Assert.False(monster.Border.IsEnable);
        Assert.True(Sprites.HasSprite(monster.SpriteID));
        Run(0.15);

        Assert.True(monster.SpriteGameObject.IsDestroyed);
        // The tolerance grows with the sum, since a float near 3e20 cannot be exact, and is zero
        // where nothing is paid.
        Assert.Equal(paid, Gold - before, paid * 1e-5f);
    }

    [Theory]
    [InlineData(11, 2, 9)]
    [InlineData(11, -2, -9)]
    [InlineData(12, 2, 2)]
    public void OnlyTheConfiguredSkillSendsACivilianFlyingAndNoTweenOutlivesHim(int skill, float x, float endsAt)
    {
        // Row 12 names skill 11 as the one that throws. The 12 is the key of the row and has
        // nothing to do with the skill 12 of the last case.
        SetRows("baseconfig", "Parameter1", "12,11");
        DefineSkill(skill, "TargetMask=Civilian BaseDamage=20");
        SpawnHero(0, skill).skillManager!.UseSkillById(skill);
        var civilian = Spawn(Civilian, x);
        // Counted once the civilian stands, so any tween started by his flight shows up as a
        // surplus at the end.
        int tweens = Tween.LiveCount;

        Run(1);

        Assert.False(Sprites.HasSprite(civilian.SpriteID));
        Assert.Equal(endsAt, X(civilian), 0.2f);
        Assert.Equal(tweens, Tween.LiveCount);
    }

    [Fact]
    public void AFailingListenerDoesNotStopARelease()
    {
        Bus.AddEventListener<int>(ENUM_MSG_TYPE.MSG_SPRITE_REMOVED, _ => throw new InvalidOperationException());
        var monster = Spawn(Grunt, 2);

        Sprites.RemoveSprite(monster.SpriteID);

        // The state machine is cleared although the listener threw, so the release went on and the
        // exception was merely logged.
        Assert.Null(monster.StateMachine);
        Assert.StartsWith("BaseSprite Release", Assert.Single(Game.TakeErrors()));
    }

    [Fact]
    public void ASpriteThatLeavesWithoutDyingLetsGoOfItsAttributes()
    {
        // The sprites are made in a separate method that is not inlined, because a local left in
        // this frame could keep them alive through the collection.
        var holders = LeaveWithoutDying();
        Game.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection frees what objects with finalizers still held during the first.
        GC.Collect();

        Assert.DoesNotContain(holders, holder => holder.IsAlive);
    }

    /// <summary>One removed alive, as a level that is left removes its fighters, and the rest as a level's end resets them.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] LeaveWithoutDying()
    {
        BaseSprite[] made = [Spawn(Grunt, 1), Spawn(Plane, 2), Spawn(Partner, 3)];
        Sprites.RemoveSprite(made[0].SpriteID);
        Sprites.Reset();
        return [.. made.Select(sprite => new WeakReference(sprite.SpriteProperties))];
    }
}
