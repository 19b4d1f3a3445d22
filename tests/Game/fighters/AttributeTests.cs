/*
 * Checks how buffs and starting values reach the attributes of the hero, his partner and his
 * enemies, on the stage that Arena sets up. Buff 201 at level 1 doubles the attribute it is given
 * for, which the expected values build on.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.Fighters;

public sealed class AttributeTests : Arena
{
    private static SkillBuffSystem Buffs => SystemsManager.GetInstance().skillBuffSystem;

    /// <summary>
    /// The maximum goes from 1000 to 2000, so 250 becomes 500. Doubling 1500 would give 3000, which
    /// is capped at 2000, and a negative value ends at 0.
    /// </summary>
    [Theory]
    [InlineData(250, 500)]
    [InlineData(1500, 2000)]
    [InlineData(-5, 0)]
    public void RaisingMaximumHpKeepsTheHerosShareOfIt(float before, float after)
    {
        HeroAttributes[Hp] = before;

        Buffs.AddSkillBuff(SPRITE_TYPE_BIOLOGY_ROLE, MaxHp, 201, 1);

        Assert.Equal(after, HeroAttributes[Hp].ToFloat(), 1);
    }

    [Fact]
    public void AChangeForATypeReachesItsLivingAndFutureSpritesOnly()
    {
        SpawnHero();
        var (living, dying, plane) = (Spawn(Grunt, 1), Spawn(Grunt, 2), Spawn(Plane, 3));
        dying.Dying();
        Tick();

        Buffs.AddSkillBuff(SPRITE_TYPE_BIOLOGY_ENEMY_NOMAL, Attack, 201, 1);

        // The last grunt is spawned while this array is built, after the buff, and still gets it.
        // The plane is of another type.
        Assert.Equal([20, 10, 10, 20], new[] { living, dying, plane, Spawn(Grunt, 4) }.Select(sprite => Value(sprite, Attack)));
    }

    [Fact]
    public void APartnerFollowsTheHerosSharedAttributesAndCannotChangeThem()
    {
        var (hero, partner) = (SpawnHero(), Spawn(Partner, -1));

        Buffs.AddSkillBuff(SPRITE_TYPE_BIOLOGY_ROLE, MaxHp, 201, 1);
        Buffs.AddSkillBuff(SPRITE_TYPE_BIOLOGY_PARTNER, MaxHp, 201, 1);

        Assert.Equal((2000, 2000), (Value(hero, MaxHp), Value(partner, MaxHp)));
        // The partner's own buff is refused with an error; his 2000 comes from the hero.
        Assert.Contains("roleType=2, attributeID=102", Assert.Single(Game.TakeErrors()));
    }

    [Fact]
    public void PowerFollowsTheHerosAttributesAndIsWholeBelowAThousand()
    {
        var power = Player.GetInstance().FightingCapacity;
        SetHeroBase(COMBAT_ATTRIBUTE_CRIT_RATE, 0);
        SetHeroBase(COMBAT_ATTRIBUTE_ATTACK_SPEED, 1.55f);
        SetHeroBase(Attack, 10);
        SetHeroBase(MaxHp, 100);
        // The figures fit attack × attack speed + maximum HP: 10 × 1.55 + 100 = 115.5, shown as
        // 116.
        Assert.Equal("116", power.GetFCVStr());

        SetHeroBase(COMBAT_ATTRIBUTE_2_COMBOS_RATE, 1);
        SetHeroBase(COMBAT_ATTRIBUTE_SKILL_DAMAGE, 49);
        Assert.Equal("1.65A", power.GetFCVStr());
    }
}
