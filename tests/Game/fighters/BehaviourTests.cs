/*
 * Lets the hero, his partner, monsters and a civilian act on their behaviour trees and judges them
 * by where they stand and whom they hit. The constructor ties the hero's general attacks to skills
 * with telling damage: with an attack of 100, the blows show as 1, 2 and 3 and the slotted skill
 * as 50. Fighting supplies a hero who is already in battle, and Run lets the time pass.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.Fighters;

/// <summary>The shipped trees, run by plain fighters.</summary>
public sealed class BehaviourTests : Arena
{
    private const int Punch = 11, Double = 12, Triple = 13, Slotted = 14, Shot = 15;
    /// <summary>
    /// These pairs replace the usual ones of DefineSkill, and a later pair wins again: Shot's
    /// ScopeSizeX=5 overrides the 2 given here.
    /// </summary>
    private const string Melee = "SkillType=1 ReleaseCheck=1 CDTime=0 ScopeType=0 ScopeSizeX=2 ScopeSizeY=20";

    public BehaviourTests()
    {
        SetRows("behaviortree_key", "Type,EnName,IntValue",
            "91,2,PlayerGeneralAttack,11", "92,2,PlayerGeneralAttack2,12", "93,2,PlayerGeneralAttack3,13");
        // The new cache comes after SetRows, so the attack keys are in place whenever it reads the
        // table.
        GameServer.GetInstance().BTTableCache = new BTTableDataCache();
        DefineSkill(Punch, $"{Melee} BaseDamage=0.01");
        DefineSkill(Double, $"{Melee} BaseDamage=0.02");
        DefineSkill(Triple, $"{Melee} BaseDamage=0.03");
        DefineSkill(Slotted, "BaseDamage=0.5 CDTime=3");
        DefineSkill(Shot, $"{Melee} ScopeSizeX=5 TargetMask=Player");
        SetHeroBase(COMBAT_ATTRIBUTE_MOVING_SPEED_WALK, 2);
    }

    [Fact]
    public void TheHeroGoesForTheNearestOnTheGroundAndOnlyThenForThePlane()
    {
        var hero = Fighting();
        // With 2 HP each, two blows of 1 finish an enemy, so its id appears twice in a row. The
        // scope is 20 high, which lets the hero hit the plane from the ground.
        BaseSprite[] order = [Spawn(Grunt, -2), Spawn(Grunt, 3), Spawn(Plane, -5, y: 3)];
        foreach (var enemy in order)
            enemy.SpriteProperties[Hp] = 2;

        Run(15);

        Assert.Equal(order.SelectMany(enemy => new[] { enemy.SpriteID, enemy.SpriteID }), Hits.Select(hit => hit.SpriteID));
        Assert.Equal(0, hero.SpriteTransform.Position.Y);
    }

    [Fact]
    public void TheHeroNeverLeavesTheScreen()
    {
        var hero = Fighting();
        Spawn(Grunt, 30);

        Run(6);

        // Six seconds at speed 2 would take him to 12 on his way to the grunt at 30; he stops at
        // the right edge, which the scope holds in Y.
        Assert.Equal(CameraControl.GetInstance().GetCameraScope().Y, X(hero));
    }

    /// <summary>
    /// With both rates at 1 only the triple blow appears, so it is rolled before the double one.
    /// The mixed rates must produce all three within 20 s.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new float[] { 1 })]
    [InlineData(1, 0, new float[] { 2 })]
    [InlineData(1, 1, new float[] { 3 })]
    [InlineData(0.5f, 0.3f, new float[] { 1, 2, 3 })]
    public void CombosAreRolledOncePerAttackFromTheLongestDown(float doubleRate, float tripleRate, float[] blows)
    {
        SetHeroBase(COMBAT_ATTRIBUTE_2_COMBOS_RATE, doubleRate);
        SetHeroBase(COMBAT_ATTRIBUTE_3_COMBOS_RATE, tripleRate);
        Fighting();
        Spawn(Grunt, 1);

        Run(20);

        Assert.Equal(blows, Hits.Select(hit => hit.Damage).Distinct().Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ASlottedSkillWaitsForATapUnlessAutoIsOn(int releaseType)
    {
        DefineSkill(Slotted, $"BaseDamage=0.5 CDTime=3 ReleaseType={releaseType}");
        Fighting().skillManager!.EquipSkill(Slotted);
        Spawn(Grunt, 1);
        // This outlasts the cooldown of 3 s, so only the missing tap can be holding the skill
        // back.
        Run(4.2);
        Assert.Equal(0, Casts());

        Bus.Notify(ENUM_MSG_TYPE.MSG_SKILL_CLICK, Slotted);
        Run(5);
        // One tap is good for one cast, even though the cooldown runs out again within these 5 s.
        Assert.Equal(1, Casts());

        Player.GetInstance().SetAutoReleaseSkill(true);
        Run(1);
        Assert.Equal(2, Casts());

        int Casts() => Hits.Count(hit => hit.Damage == 50);
    }

    [Fact]
    public void TheHeroHealsOnceASecondUpToHisMaximum()
    {
        SetHeroBase(COMBAT_ATTRIBUTE_HP_RECOVERY_SPEED, 40);
        var hero = Fighting();
        hero.SpriteProperties[Hp] = 900;

        Run(2.5);
        // Two whole seconds have passed: 900 + 2 × 40 = 980. The third heal would give 1020 and is
        // cut to 1000.
        Assert.Equal(980, Value(hero, Hp), 1);
        Run(1);

        Assert.Equal(1000, Value(hero, Hp), 1);
    }

    [Fact]
    public void APartnerClosesInUntilItsTargetIsInRange()
    {
        DefineSkill(Shot, "TargetMask=Enemy ReleaseCheck=1 CDTime=0 ScopeType=0 ScopeSizeX=5 ScopeSizeY=20");
        var partner = Spawn(Partner, -5, skills: Shot);
        partner.OnBattleBegin();
        Spawn(Grunt, 3);

        Run(5);

        // Half the scope, 2.5, plus half the grunt's width, 0.5, is a reach of 3, so he stops at 0
        // for a target at 3.
        Assert.Equal(0, X(partner), 0.1f);
        Assert.NotEmpty(Hits);
    }

    // The hero stands at 0; the monster starts at 5, has its post at 2 or 4 and reaches him from 3.
    [Theory]
    [InlineData("Advancer", 2, 1, 3, 3)]
    [InlineData("Artillery", 2, 1, 2, 2)]
    [InlineData("Skirmisher", 4, 1, 3, 4)]
    [InlineData("Strafer", 4, 2, -2, 2)]
    public void EachKindOfEnemyKeepsItsOwnDistanceAndFires(string tree, float post, int releaseType, float leftmost, float rightmost)
    {
        DefineSkill(Shot, $"{Melee} ScopeSizeX=5 TargetMask=Player ReleaseType={releaseType}");
        SpawnHero();
        var monster = Spawn(Grunt, 5, tree: tree, endX: post, skills: Shot);
        // The walk to the post takes at most 1.5 s at speed 2. Clearing the hits afterwards leaves
        // only what is fired from the settled position.
        Run(3);
        Hits.Clear();

        List<float> places = [];
        for (int frame = 0; frame < 400; frame++, Tick())
            places.Add(X(monster));

        // Equal bounds mean standing still: the Advancer stops at 3, as soon as he is in reach,
        // while the Artillery goes on to its post at 2. The other two keep moving between their
        // bounds.
        Assert.Equal(leftmost, places.Min(), 0.1f);
        Assert.Equal(rightmost, places.Max(), 0.1f);
        Assert.True(Hits.Count >= 2);
    }

    /// <summary>
    /// With the hero far off, the civilian covers the 8 units from 5 to -3 in 4 s. With the hero in
    /// his way, he ends where he started.
    /// </summary>
    [Theory]
    [InlineData(-20, -3)]
    [InlineData(0, 5)]
    public void ACivilianRunsHisPathOrFleesTheHeroAndIsGoneAtTheEnd(float heroX, float endsAt)
    {
        SpawnHero(heroX);
        var civilian = Spawn(Civilian, 5, tree: "Civilian", endX: -3);

        Run(5);

        Assert.Equal(endsAt, X(civilian));
        Assert.Equal(0, Sprites.GetCount(SPRITE_TYPE_BIOLOGY_CIVILIAN));
    }

    private RoleSprite Fighting()
    {
        var hero = SpawnHero(0, Punch, Double, Triple);
        hero.OnBattleBegin();
        return hero;
    }
}
