/*
 * Checks a skill from use to cooldown: when it releases, whom it strikes, what damage it deals and
 * how it describes itself. DefineSkill has to run before the fighter that carries the skill is
 * spawned. UseSkillById then starts it, and Tick or Run moves time on until the releases appear in
 * Hits, where tests read the order and size of the damage. Most expected numbers build on a hero's
 * attack of 100.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.Fighters;

public sealed class SkillTests : Arena
{
    private const int First = 11, Second = 12, Third = 13;

    [Fact]
    public void ASkillReleasesCoolsDownAndIsReadyAgainAndTellsThePlayerEachTime()
    {
        // Releases fall at 0, 0.5 and 1.0, and the other two of the five no longer fit into 1.2
        // seconds. The cooldown attribute of 0.5 halves 4 to 2, so the skill is ready at 3.2,
        // between the two checks at 3.1 and 3.3.
        DefineSkill(First, "ReleaseTime=1.2 ReleaseInterval=0.5 ReleaseCount=5 CDTime=4");
        SetHeroBase(COMBAT_ATTRIBUTE_SKILL_COOLDOWN, 0.5f);
        var skills = SpawnHero(0, First).skillManager!;
        Spawn(Grunt, 2);
        List<(State, float)> told = [];
        Bus.AddEventListener<int, int, float>(ENUM_MSG_TYPE.MSG_SKILL_STATUS_CHANGED, (_, state, time) => told.Add(((State)state, time)));

        skills.UseSkillById(First);
        Run(3.1);
        Assert.Equal(3, Hits.Count);
        Assert.Empty(skills.GetUsableIds(ReleaseType.SEQUENTIAL));
        Run(0.2);

        Assert.Equal([(State.RELEASE, 1.2f), (State.CD, 2), (State.USABLE, 10)], told);
    }

    /// <summary>
    /// An interval of zero or less fires the whole count at once, and a negative release time fires
    /// nothing. In either case the skill must become usable again.
    /// </summary>
    [Theory]
    [InlineData("ReleaseCount=3 ReleaseInterval=0", 3)]
    [InlineData("ReleaseCount=3 ReleaseInterval=-1", 3)]
    [InlineData("ReleaseCount=5 ReleaseInterval=0.25 ReleaseZero=0", 1)]
    [InlineData("ReleaseCount=0", 0)]
    [InlineData("ReleaseTime=-1", 0)]
    [InlineData("CDTime=-1", 1)]
    public void EveryCountedMomentFiresAndNoTimingHangsTheSkill(string cells, int moments)
    {
        DefineSkill(First, cells);
        var skills = SpawnHero(0, First).skillManager!;
        Spawn(Grunt, 2);

        skills.UseSkillById(First);
        Run(2);

        // GetReleaseCount predicts the moments without running the skill, so the prediction is
        // held against the hits that really landed.
        Assert.Equal((moments, moments), (Hits.Count, skills.GetSkill(First)!.skillData.GetReleaseCount(1)));
        Assert.True(skills.GetSkill(First)!.IsUsable);
    }

    [Fact]
    public void SequentialSkillsQueueWhileAParallelOneStartsAtOnce()
    {
        DefineSkill(First, "BaseDamage=1");
        DefineSkill(Second, "BaseDamage=2");
        DefineSkill(Third, "BaseDamage=3 ReleaseType=2");
        var skills = SpawnHero(0, First, Second, Third).skillManager!;
        Spawn(Grunt, 2);

        // The damage tells which skill struck, as 100, 200 or 300. The second waits for the first
        // to end, which happens between 0.4 and 0.6 seconds, while the third overtakes it.
        skills.UseSkillById(First);
        Tick();
        skills.UseSkillById(Second);
        skills.UseSkillById(Third);
        Run(0.4);
        Assert.Equal([100, 300], Hits.Select(hit => hit.Damage));
        Run(0.2);

        Assert.Equal([100, 300, 200], Hits.Select(hit => hit.Damage));
    }

    // The bonuses are 0.2 on skills, 0.3 on basic attacks, 0.5 on bosses, 1 on a critical hit and, for the partner, 2.
    [Theory]
    [InlineData(100, 2, Grunt, false, 180)]
    [InlineData(100, 1, Grunt, false, 195)]
    [InlineData(100, 2, Boss, true, 540)]
    [InlineData(Partner, 1, Grunt, false, 45)]
    [InlineData(Partner, 2, Boss, true, 162)]
    [InlineData(Plane, 2, Boss, true, 30)]
    [InlineData(Civilian, 2, Grunt, false, 0)]
    public void DamageTakesTheBonusesOfItsOwnersKind(int owner, int skillType, int target, bool critical, float expected)
    {
        // The hero starts from 100 × 1.5 = 150. A skill makes it 180, a basic attack 195, and a
        // critical skill on a boss 150 × 1.2 × 1.5 × 2 = 540. The partner's second row is 3.6
        // times the first, again 1.2 × 1.5 × 2, so the 0.3 for basic attacks did not count for the
        // partner.
        DefineSkill(First, $"BaseDamage=1.5 SkillType={skillType} ScopeType=3 ScopeSizeX=9 TargetCount=9");
        var attacker = Spawn(owner, 0, skills: First);
        // Keeps the attacker out of its own wide scope, which could otherwise add a second hit.
        attacker.SetColliderActive(false);
        var victim = Spawn(target, 2);
        foreach (var (attribute, value) in new[] { (112, 0.2f), (116, 0.3f), (114, 0.5f), (105, 1), (113, 2), (104, critical ? 1 : -1) })
            attacker.SpriteProperties[attribute] = value;

        attacker.skillManager!.UseSkillById(First);
        Tick();

        // Rounding up may add one to a product that floats leave a hair too high.
        var hit = Assert.Single(Hits);
        Assert.InRange(hit.Damage, expected, expected + 1);
        // The victim starts with 1000 health, and what it loses must match the damage that was
        // reported.
        Assert.Equal((critical, 1000 - hit.Damage), (hit.IsCritical, MathF.Round(Value(victim, Hp))));
    }

    [Fact]
    public void AttackSpeedTurnsOneImpactIntoSeveralNumbers()
    {
        // A speed of 2.5 turns 100 damage into 250, spread over three numbers. Each shows 83.3
        // rounded up to 84, yet the victim loses the exact 250 and not 252.
        DefineSkill(First, "MultiDamage=1 ReleaseTime=1");
        SetHeroBase(COMBAT_ATTRIBUTE_ATTACK_SPEED, 2.5f);
        SpawnHero(0, First).skillManager!.UseSkillById(First);
        var victim = Spawn(Grunt, 2);

        Tick();

        Assert.Equal([84, 84, 84], Hits.Select(hit => hit.Damage));
        Assert.Equal(750, Value(victim, Hp), 1);
    }

    /// <summary>
    /// Damage is rounded up to a whole number before it is shortened, so 0.3 reads as 1, and 999.2
    /// becomes 1000 and reads as 1A.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0, "1")]
    [InlineData(999.2f, 0, "1A")]
    [InlineData(5.678f, 3, "5.68A")]
    [InlineData(12.5f, 60, "12.5T")]
    public void DamageIsRoundedToWhatThePlayerReads(float number, int power, string text) =>
        Assert.Equal(text, Skill.HandleOperationData(OperationData.Create(number, power)).ToString(4));

    // The grunts stand at 5, -1, 3 and, off the screen, 20.
    [Theory]
    [InlineData("ScopeType=1 TargetCount=9", new float[] { -1, 3, 5 })]
    [InlineData("ScopeType=1 TargetCount=2", new float[] { -1, 3 })]
    [InlineData("ScopeType=1 TargetCount=2 ChooseType=0", new float[] { 5, -1 })]
    [InlineData("ScopeType=0 TargetCount=9 ScopeSizeX=2 ScopeSizeY=6", new float[] { -1 })]
    [InlineData("ScopeType=3 TargetCount=9 ScopeSizeX=1 ScopeSizeY=3", new float[] { -1, 3 })]
    [InlineData("ScopeType=2 TargetCount=9 ScopeSizeX=9 ScopeSizeY=9", new float[0])]
    [InlineData("ScopeType=1 TargetMask=Civilian&NoSuchLayer", new float[0])]
    public void TheScopeFindsTargetsAndTheChooserOrdersThem(string cells, float[] struck)
    {
        DefineSkill(First, $"ReleaseCheck=1 {cells}");
        var skills = SpawnHero(0, First).skillManager!;
        // The order of spawning matters: ChooseType=0 keeps it and strikes 5 and -1, while the
        // default strikes the nearest to the hero first.
        foreach (float x in new[] { 5, -1, 3, 20 })
            Spawn(Grunt, x);
        // With ReleaseCheck=1 the check must agree with the strike, and so refuse the skill when
        // its scope is empty.
        Assert.Equal(struck.Length > 0, skills.GetSkill(First)!.Check());

        skills.UseSkillById(First);
        Tick();

        Assert.Equal(struck, Hits.Select(hit => X(Sprites.GetSprite(hit.SpriteID)!)));
    }

    [Fact]
    public void ASkillGrowsWithItsItemAndDescribesItselfAtAnyLevel()
    {
        DefineSkill(First, "LevelRelevantId=2001 BaseDamage=1.25 LevelParam=6&3 VariableValue=0.5&0.5 "
            + "DescKey=skill_starfall_effect DescParam=3&6 DescRelevantId=12");
        DefineSkill(Second, "DescKey=skill_totem_pulse_effect DescParam=9&1");
        // Adds the difference to 3, so the item ends at level 3 whatever level it had. Two levels
        // above the first add 0.5 each to 1.25, which makes 225 damage.
        PropProxy.GetInstance().AddPropLevel(2001, 3 - PropProxy.GetInstance().GetPropLevel(2001), save: false);
        SpawnHero(0, First).skillManager!.UseSkillById(First);
        Spawn(Grunt, 2);

        Tick();

        Assert.Equal(225, Assert.Single(Hits).Damage);
        var texts = Localization.GetInstance();
        // The text of the related skill 12 follows the skill's own, and its unknown parameter 9
        // comes out as "Error" without stopping the description.
        Assert.Equal(
            texts.Format("skill_starfall_effect", "225", "1.5") + texts.Format("skill_totem_pulse_effect", "Error", "1.0"),
            SkillConfig.GetSkillData("11")!.GetDescription(3));
    }
}
