using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Fighters;

/// <summary>
/// Condenses the hero's attributes into the one number that the screens call Power. A skill's boost of a few seconds is left out: Power
/// is what the player has built, so every screen shows the same figure whenever it is read, and a purchase never seems to lower it.
/// </summary>
public sealed class FightingCapacity
{
    private RoleProperty m_hero = null!;

    /// <summary>Call whenever the player's <see cref="Player.MainRoleProperty"/> is replaced, and before anything else.</summary>
    public void Init() => m_hero = Player.GetInstance().MainRoleProperty;

    public OperationData GetFCV()
    {
        var damagePerSecond = Lasting(COMBAT_ATTRIBUTE_ATTACK_POWER) * Lasting(COMBAT_ATTRIBUTE_ATTACK_SPEED)
            * (1 + Lasting(COMBAT_ATTRIBUTE_2_COMBOS_RATE) + Lasting(COMBAT_ATTRIBUTE_3_COMBOS_RATE))
            * (1 + Lasting(COMBAT_ATTRIBUTE_BASIC_ATTACK_DAMAGE) + Lasting(COMBAT_ATTRIBUTE_SKILL_DAMAGE));
        var extras = GetPartnerValue() * (1 + Lasting(COMBAT_ATTRIBUTE_PARTNER_DAMAGE_INCREASED))
            * (1 + Lasting(COMBAT_ATTRIBUTE_CRIT_RATE) * Lasting(COMBAT_ATTRIBUTE_CRITIAL_DAMAGE))
            * (1 + Lasting(COMBAT_ATTRIBUTE_BOSS_DAMAGE));
        var power = damagePerSecond + extras + Lasting(COMBAT_ATTRIBUTE_HP_MAX);
        return power.power == 0 ? OperationData.Create(MathF.Truncate(power.number), 0) : power;
    }

    public string GetFCVStr() => GetFCV().ToString(2);

    public OperationData GetPartnerValue() => OperationData.One;

    private OperationData Lasting(int attributeID) => m_hero.ValueWithout(attributeID, SystemType_AttributeRelated.SkillBuffSystem);
}
