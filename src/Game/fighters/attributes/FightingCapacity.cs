using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Fighters;

/// <summary>Condenses the hero's attributes into the one number that the screens call Power.</summary>
public sealed class FightingCapacity
{
    private RoleProperty hero = null!;

    /// <summary>Call whenever the player's <see cref="Player.MainRoleProperty"/> is replaced, and before anything else.</summary>
    public void Init() => hero = Player.GetInstance().MainRoleProperty;

    public OperationData GetFCV()
    {
        var damagePerSecond = hero[COMBAT_ATTRIBUTE_ATTACK_POWER] * hero[COMBAT_ATTRIBUTE_ATTACK_SPEED]
            * (1 + hero[COMBAT_ATTRIBUTE_2_COMBOS_RATE] + hero[COMBAT_ATTRIBUTE_3_COMBOS_RATE])
            * (1 + hero[COMBAT_ATTRIBUTE_BASIC_ATTACK_DAMAGE] + hero[COMBAT_ATTRIBUTE_SKILL_DAMAGE]);
        var extras = GetPartnerValue() * (1 + hero[COMBAT_ATTRIBUTE_PARTNER_DAMAGE_INCREASED])
            * (1 + hero[COMBAT_ATTRIBUTE_CRIT_RATE] * hero[COMBAT_ATTRIBUTE_CRITIAL_DAMAGE])
            * (1 + hero[COMBAT_ATTRIBUTE_BOSS_DAMAGE]);
        var power = damagePerSecond + extras + hero[COMBAT_ATTRIBUTE_HP_MAX];
        return power.power == 0 ? OperationData.Create(MathF.Truncate(power.number), 0) : power;
    }

    public string GetFCVStr() => GetFCV().ToString(2);

    public OperationData GetPartnerValue() => OperationData.One;
}
