/*
 * Computes the hero's Power from his live attributes. Init looks up the attribute objects once and
 * GetFCV reads their current values on each call, so a changed value needs no new Init, whereas a
 * replaced holder does. GetFCVStr formats the same result for display, and nothing is cached
 * between calls.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Fighters;

/// <summary>Condenses the hero's attributes into the one number that the screens call Power.</summary>
public sealed class FightingCapacity
{
    // The hero's live attributes, by id.
    private Property<OperationData> m_property_101 = null!;
    private Property<OperationData> m_property_102 = null!;
    private Property<OperationData> m_property_104 = null!;
    private Property<OperationData> m_property_105 = null!;
    private Property<OperationData> m_property_106 = null!;
    private Property<OperationData> m_property_110 = null!;
    private Property<OperationData> m_property_111 = null!;
    private Property<OperationData> m_property_112 = null!;
    private Property<OperationData> m_property_114 = null!;
    private Property<OperationData> m_property_116 = null!;
    private Property<OperationData> m_property_117 = null!;

    /// <summary>Call whenever the player's <see cref="Player.MainRoleProperty"/> is replaced, and before anything else.</summary>
    public void Init()
    {
        // The holder must contain each id looked up here. FindProperty gives null for an unknown
        // one, which would only surface when GetFCV reads it.
        var hero = Player.GetInstance().MainRoleProperty;
        m_property_101 = hero.FindProperty(COMBAT_ATTRIBUTE_ATTACK_POWER)!;
        m_property_102 = hero.FindProperty(COMBAT_ATTRIBUTE_HP_MAX)!;
        m_property_104 = hero.FindProperty(COMBAT_ATTRIBUTE_CRIT_RATE)!;
        m_property_105 = hero.FindProperty(COMBAT_ATTRIBUTE_CRITIAL_DAMAGE)!;
        m_property_106 = hero.FindProperty(COMBAT_ATTRIBUTE_ATTACK_SPEED)!;
        m_property_110 = hero.FindProperty(COMBAT_ATTRIBUTE_2_COMBOS_RATE)!;
        m_property_111 = hero.FindProperty(COMBAT_ATTRIBUTE_3_COMBOS_RATE)!;
        m_property_112 = hero.FindProperty(COMBAT_ATTRIBUTE_SKILL_DAMAGE)!;
        m_property_114 = hero.FindProperty(COMBAT_ATTRIBUTE_BOSS_DAMAGE)!;
        m_property_116 = hero.FindProperty(COMBAT_ATTRIBUTE_BASIC_ATTACK_DAMAGE)!;
        m_property_117 = hero.FindProperty(COMBAT_ATTRIBUTE_PARTNER_DAMAGE_INCREASED)!;
    }

    /// <summary>
    /// Adds a damage product, a product of extras and the maximum HP. With attack 100, speed 1.5,
    /// combo rates 0.2 and 0.1, and basic attack and skill bonuses of 0.5 each, the damage product
    /// is 100 × 1.5 × 1.3 × 2 = 390.
    /// </summary>
    public OperationData GetFCV()
    {
        var damagePerSecond = m_property_101.value * m_property_106.value
            * (1 + m_property_110.value + m_property_111.value)
            * (1 + m_property_116.value + m_property_112.value);
        var extras = GetPartnerValue() * (1 + m_property_117.value)
            * (1 + m_property_104.value * m_property_105.value)
            * (1 + m_property_114.value);
        var power = damagePerSecond + extras + m_property_102.value;
        // Only a result whose power part is 0 loses its fraction, so 390.65 becomes 390; others
        // are returned as computed.
        return power.power == 0 ? OperationData.Create(MathF.Truncate(power.number), 0) : power;
    }

    public string GetFCVStr() => GetFCV().ToString(2);

    public OperationData GetPartnerValue() => OperationData.One;
}
