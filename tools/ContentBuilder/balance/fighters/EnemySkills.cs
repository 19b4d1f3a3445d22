/*
 * Builds the skill rows with which enemies and bosses fight, each damage being a multiple of the
 * owner's attack. Ranged and Melee derive it from the timing, while Special spreads a fixed worth
 * over its shots; Overheat is put together directly because it buffs instead of hitting. Each
 * property makes a new row when read, and FighterTablesStep gathers them from the kinds' skills
 * and keeps the first row of each id. An id used twice would therefore lose a skill without an
 * error.
 */
using static Rubblefoot.ContentBuilder.Deed;
using static Rubblefoot.ContentBuilder.Timing;

namespace Rubblefoot.ContentBuilder;

/// <summary>
/// How enemies attack. A plain attack deals its owner's attack once a second on average, however it is timed, so that the roster
/// alone sets how dangerous a kind is. It has no cool-down, which keeps the owner from creeping closer between shots.
/// </summary>
internal static class EnemySkills
{
    /// <summary>
    /// The type is the number of SpriteType.Ground, and the attribute is the one that HeroSkills
    /// also calls AttackPower; both go straight into the cells of a buff.
    /// </summary>
    private const int EnemyType = 20, AttackPower = 101;
    private const float AcrossTheScreen = 12;

    public static SkillRow Rifle => Ranged(4001, Burst(1.6f, 2), 2.6f, Shot("bullet_tracer", 16), "sfx_gunshot", "ef_hit_spark");
    /// <summary>
    /// Each bullet deals (0.9 + 1.6) / 4 = 0.625 of the attack, so a burst of four makes up 2.5
    /// seconds of it.
    /// </summary>
    public static SkillRow MachineGun =>
        Ranged(4002, Burst(0.9f, 4), 2, Shot("bullet_tracer", 18), "sfx_gunshot", "ef_hit_spark", pause: 1.6f);
    public static SkillRow Cannon => Ranged(4003, Attack(2.4f), 3, Shot("bullet_shell", 14), "sfx_cannon", "ef_hit_blast");
    /// <summary>
    /// A seeker needs no target to be released, unlike the other shots here. Each of the three
    /// deals 3.5 / 3, about 1.17 times the attack.
    /// </summary>
    public static SkillRow Rockets =>
        Ranged(4004, Burst(3.5f, 3), AcrossTheScreen, Seeker("bullet_rocket", 16), "sfx_rocket", "ef_hit_blast");
    public static SkillRow ShieldBash => Melee(4005, Attack(1.5f), 1.1f);
    /// <summary>
    /// Three hits in 0.9 seconds deal 0.3 of the attack each.
    /// </summary>
    public static SkillRow Drill => Melee(4006, Burst(0.9f, 3), 1.3f);
    public static SkillRow Mortar => Ranged(4007, Attack(3), AcrossTheScreen, Lob("bullet_bomb", 7), "sfx_cannon", "ef_hit_blast");
    public static SkillRow Laser => Ranged(4008, Burst(1.5f, 2), 2.2f, Shot("bullet_laser", 20), "sfx_laser", "ef_hit_laser");

    public static SkillRow ChinGun => Ranged(4011, Burst(2, 3), AcrossTheScreen, Shot("bullet_tracer", 18), "sfx_gunshot", "ef_hit_spark");
    /// <summary>
    /// Ranged has worked out the damage before the cool-down is set, so a new cool-down needs the
    /// same change in the pause to keep the average.
    /// </summary>
    public static SkillRow Strafe => Ranged(4012, Barrage(2, 0.25f), 3, Shot("bullet_rocket", 12), "sfx_rocket", "ef_hit_blast", pause: 2)
        with
    { Parallel = true, Cooldown = 2 };
    public static SkillRow Bombs => Ranged(4013, Attack(2.2f), 1.3f, Shot("bullet_bomb", 5), "sfx_throw", "ef_hit_blast");

    public static SkillRow BossBlow => Melee(4020, BossAttack(1.6f), 2.2f) with { Hit = ("ef_hit_boss_blow", "sfx_slam") };
    public static SkillRow RubbleHeave => Special(4021, Lob("bullet_bricks", 8), "sfx_throw", "ef_hit_bricks");
    public static SkillRow ContainerToss => Special(4022, Lob("bullet_container", 7), "sfx_throw", "ef_hit_boss_blow");
    public static SkillRow NeonSlash => Special(4023, Wave("bullet_neon_slash", 9), "sfx_swing", "ef_hit_neon");
    /// <summary>
    /// A bonus of 1 doubles the attack, for 5 seconds out of at least 8.
    /// </summary>
    public static SkillRow Overheat => new(4024, BossSpecial, Scope.None, Buff("buff_overheat", 5, EnemyType, AttackPower, 1))
    {
        Cooldown = 8,
        Sound = "sfx_roar",
    };
    /// <summary>
    /// Made by Ranged, so it is a plain attack without a cool-down, although it is a boss's.
    /// </summary>
    public static SkillRow SlagSpit => Ranged(4025, BossAttack(1.6f), 2.5f, Lob("bullet_fireball", 8), "sfx_fire", "ef_hit_fire");
    public static SkillRow Snowball => Special(4026, Lob("bullet_snowball", 8), "sfx_throw", "ef_hit_snowball");
    public static SkillRow LanceBeam => Ranged(4027, BossAttack(1.4f), 2.2f, Shot("bullet_laser", 20), "sfx_laser", "ef_hit_laser");
    public static SkillRow MissileSwarm => Special(4028, Seeker("bullet_rocket", 16), "sfx_rocket", "ef_hit_blast", shots: 4);
    public static SkillRow GemShards => Special(4029, Shot("bullet_flint", 12), "sfx_ice", "ef_hit_flint", shots: 3);
    public static SkillRow CoinSpray => Special(4030, Lob("bullet_coin", 8), "sfx_pop", "ef_hit_coins", shots: 4);

    /// <summary>
    /// The shots have to fit into the length: four at 0.16 seconds apart take 0.48 from first to
    /// last.
    /// </summary>
    private static Timing Burst(float length, int shots) => Attack(length) with { Interval = 0.16f, Count = shots };

    /// <param name="pause">Seconds that the owner usually spends otherwise between two attacks.</param>
    private static SkillRow Ranged(int id, Timing timing, float range, Deed deed, string sound, string hit, float pause = 0) =>
        new(id, timing, Scope.Column(Scope.Hero, "mouse", range), deed, (timing.Length + pause) / timing.Count)
        {
            IsBasic = true,
            Sound = sound,
            Hit = (hit, ""),
        };

    /// <param name="reach">From the owner's middle; it must be more than half its box.</param>
    private static SkillRow Melee(int id, Timing timing, float reach) =>
        new(id, timing, Scope.Column(Scope.Hero, "root", reach), Impact, timing.Length / timing.Count)
        {
            IsBasic = true,
            Hit = ("ef_hit_clang", "sfx_clang"),
        };

    /// <summary>A boss's signature move, worth three seconds of its plain attack.</summary>
    private static SkillRow Special(int id, Deed deed, string sound, string hit, int shots = 1)
    {
        // Only the interval and the count change with several shots; the rest of the timing stays
        // that of a single blow.
        var timing = shots > 1 ? BossSpecial with { Interval = 0.3f, Count = shots } : BossSpecial;
        // The three seconds' worth is shared out, so four shots deal 0.75 each and more shots do
        // not make the move stronger.
        return new(id, timing, Scope.Column(Scope.Hero, "mouse", 5), deed, 3f / shots)
        {
            Cooldown = 6,
            Sound = sound,
            Hit = (hit, shots > 1 ? "" : "sfx_rock"),
        };
    }
}
