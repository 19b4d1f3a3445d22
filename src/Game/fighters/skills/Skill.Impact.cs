/*
 * Works out and applies the damage of an impact. OnImpactSkill finds the target from its collider,
 * scales and rounds what RawDamage gives, subtracts it from the target's HP once and then reports
 * it through GameNotifycation. The attacker's attributes come from skillManager.originSprite,
 * while caster only has to exist.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Fighters;

// The damage of a hit.
public sealed partial class Skill
{
    /// <summary>The root of the sprite that a collider's node belongs to.</summary>
    public static Node? RootGo(Node colliderGo) => colliderGo.Parent;

    /// <summary>Rounds damage to what the player reads: up to a whole number below 1000, to two decimals of its unit above.</summary>
    public static OperationData HandleOperationData(OperationData data) => data < 1000
        ? OperationData.Create(MathF.Ceiling(data.ToFloat()), 0)
        : OperationData.Create((float)Math.Round(data.number, 2, MidpointRounding.AwayFromZero), data.power);

    /// <summary>Damages the sprite whose collider is on <paramref name="receiver"/>.</summary>
    public void OnImpactSkill(Node? caster, Node? receiver)
    {
        if (!caster.Exists() || !receiver.Exists() || GameServer.GetInstance().SpriteHelper?.GetSprite(RootGo(receiver)) is not { } target)
            return;

        var origin = skillManager.originSprite.SpriteProperties;
        int level = GetRelevantLevel();
        // A multiDamage skill deals the damage of its whole release in one go: 2 seconds at an
        // attack speed of 1.25 give a multiplier of 2.5.
        float multiplier = skillData.multiDamage ? skillData.GetReleaseTime(level) * origin[COMBAT_ATTRIBUTE_ATTACK_SPEED].ToFloat() : 1;
        bool isCritical = Rng.Range(0f, 1f) <= origin[COMBAT_ATTRIBUTE_CRIT_RATE];
        var damage = HandleOperationData(RawDamage(origin, target, level, isCritical) * multiplier);

        if (skillData.skillAction == SkillAction.IMPACT)
            EffectManager.GetInstance().AddToWorld(skillData.impactEffectName, target.dummyConfig.GetDummpPos(DummyConfig.Root).WithZ(0));
        (target as NormalBuildingSprite)?.BeAttacked(DummyPosition(skillData.scopeDummy).WithZ(0), damage, isCritical);
        target.SpriteProperties[COMBAT_ATTRIBUTE_HP] -= damage;

        var bus = GameNotifycation.GetInstance();
        bus.Notify(ENUM_MSG_TYPE.MSG_SKILL_DAMAGE, skillData.id, target.SpriteID);
        // The loss is announced in several hits, though HP has already fallen by the full amount.
        // A multiplier of 2.5 gives 3 hits; 250 damage is then shown as 84 each, since 83.33
        // rounds up, so the shown numbers can exceed the loss.
        int hits = Math.Max(1, (int)MathF.Ceiling(multiplier));
        var damagePerHit = HandleOperationData(damage / hits);
        for (int i = 0; i < hits; i++)
            bus.Notify(ENUM_MSG_TYPE.MSG_HUD_ON_CAUSING_DAMAGE, target.SpriteID, damagePerHit, isCritical);
    }

    /// <summary>
    /// The attacker's role type decides which bonuses count, and a type outside the cases deals
    /// zero. For SPRITE_TYPE_BIOLOGY_ROLE, 100 attack at 1.5 with bonuses of 0.2 against a boss,
    /// 0.5 for skills and 1 for a critical makes 150 * 1.2 * 1.5 * 2 = 540.
    /// </summary>
    private OperationData RawDamage(RoleProperty origin, BaseSprite target, int level, bool isCritical)
    {
        var damage = origin[COMBAT_ATTRIBUTE_ATTACK_POWER] * skillData.GetDamagePercent(level);
        var boss = Bonus(COMBAT_ATTRIBUTE_BOSS_DAMAGE, target is MonsterSprite { IsBoss: true });
        var critical = Bonus(COMBAT_ATTRIBUTE_CRITIAL_DAMAGE, isCritical);
        bool isBasic = skillData.skillType == SkillType.COMMON;
        return origin.RoleType switch
        {
            SPRITE_TYPE_BIOLOGY_ROLE =>
                damage * boss * Bonus(isBasic ? COMBAT_ATTRIBUTE_BASIC_ATTACK_DAMAGE : COMBAT_ATTRIBUTE_SKILL_DAMAGE) * critical,
            SPRITE_TYPE_BIOLOGY_PARTNER =>
                damage * boss * Bonus(COMBAT_ATTRIBUTE_PARTNER_DAMAGE) * Bonus(COMBAT_ATTRIBUTE_SKILL_DAMAGE, !isBasic) * critical,
            var type when SET_CAMP_ENEMY_GROUP.Contains(type) => damage * critical,
            _ => OperationData.Zero,
        };

        // A bonus that does not apply becomes the factor one and leaves the product unchanged.
        OperationData Bonus(int attributeID, bool applies = true) => applies ? 1 + origin[attributeID] : OperationData.One;
    }
}
