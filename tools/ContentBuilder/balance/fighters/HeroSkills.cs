/*
 * Builds the rows of the hero's built-in attacks and of the skills for his slots, with damage as a
 * multiple of his attack. The innate ones come from Basic or stand alone and are listed with his
 * sprite; the slotted ones pass through Describe, directly or by way of Empower, which ties each
 * to its item and text. A summoning skill deals no damage of its own: its Deed carries a second
 * row, made by Helper, for the object to use. FighterTablesStep finds those rows through
 * Deed.Helper, and a helper's id is its item's plus 100.
 */
using static Rubblefoot.ContentBuilder.Deed;
using static Rubblefoot.ContentBuilder.Scope;
using static Rubblefoot.ContentBuilder.Timing;

namespace Rubblefoot.ContentBuilder;

/// <summary>The hero's own attacks, and the skills that the player puts into his slots.</summary>
internal static class HeroSkills
{
    /// <summary>
    /// Shared by the punch and both combos, so a change to it moves all three.
    /// </summary>
    private const float Reach = 2.6f;
    /// <summary>
    /// These go into the cells of a buff: the type is the number of SpriteType.Hero, and the others
    /// name the attribute to raise. A buff multiplies by 1 + bonus, so granite_skin's 1 doubles
    /// health and titan_rage's 4 makes attack speed five times as high.
    /// </summary>
    private const int HeroType = 1, AttackPower = 101, MaxHp = 102, AttackSpeed = 106;

    /// <summary>
    /// The punch and the two combos, which "behaviortree_key" names, and the tread that sends civilians flying, which "baseconfig" names.
    /// At an attack speed of 1 they deal once, twice and three times his attack.
    /// </summary>
    public static SkillRow[] Innate =>
    [
        Basic(101, Attack(0.8f), 1.25f) with { Hit = ("ef_hit_punch", "sfx_punch") },
        Basic(102, Slam, 2.5f) with { Hit = ("ef_hit_slam", "sfx_slam") },
        Basic(103, Stomp, 3.75f) with { Hit = ("ef_hit_stomp", "sfx_slam"), Effect = ("ef_skill_stomp", "lag") },
        new(104, Barrage(1, 0.1f), Street("Civilian", 2.2f, 3), Impact, 1)
        {
            Cooldown = 1.5f, Parallel = true, Hit = ("ef_hit_tread", "sfx_yelp"),
        },
    ];

    /// <summary>In rising quality. Each one's id is its item's.</summary>
    public static SkillRow[] Slotted =>
    [
        Describe("boulder_toss", new(2001, Attack(0.6f), Screen(Foes, "head"), Lob("bullet_boulder", 11), 3)
        {
            Cooldown = 7, Sound = "sfx_throw", Hit = ("ef_hit_boulder", "sfx_rock"),
        }),
        Describe("ground_pound", new(2002, Slam, Street(Foes, 4.2f, 4), Impact, 2.25f)
        {
            Cooldown = 9, Effect = ("ef_skill_ground_pound", "lag"), Hit = ("ef_hit_slam", "sfx_slam"), Shake = 0.4f,
        }),
        Empower("stone_fury", 2003, seconds: 8, AttackPower, 0.5f, cooldown: 10),
        Describe("fire_spit",
            new(2004, Roar with { Interval = 0.25f, Count = 3 }, Screen(Foes, "mouse"), Shot("bullet_fireball", 13), 1.75f)
        {
            // The damage is for each of the three fireballs, 5.25 times the attack together.
            Cooldown = 9, Sound = "sfx_fire", Effect = ("ef_skill_fire_spit", "mouse"), Hit = ("ef_hit_fire", "sfx_explosion"),
        }),
        Describe("thorn_burst", new(2005, Stomp, Circle(Foes, "center", 5.5f, 6), Impact, 3.5f)
        {
            Cooldown = 11, Effect = ("ef_skill_thorn_burst", "center"), Hit = ("ef_hit_thorns", "sfx_swing"),
        }),
        Describe("pebble_swarm", new(2006, Barrage(8, 0.1f), Screen(Foes, "center"), Seeker("bullet_pebble", 20), 0.75f)
        {
            Cooldown = 10, Parallel = true, Sound = "sfx_throw", Hit = ("ef_hit_pebble", "sfx_pop"),
        }),
        Describe("lightning", new(2007, Barrage(5, 0.35f), Screen(Foes, "head") with { AtRandom = true }, Impact, 2.25f)
        {
            // The bolts are impacts and not bullets, so the thunder belongs to the hit and the row
            // has no sound of its own.
            Cooldown = 11, Parallel = true, Hit = ("ef_hit_lightning", "sfx_thunder"),
        }),
        Empower("granite_skin", 2008, seconds: 10, MaxHp, 1, cooldown: 8),
        Describe("totem", new(2009, Stomp, Screen(Foes, "root"), SummonAt("lag", "summon_totem", 8, TotemPulse))
        {
            Cooldown = 15, Sound = "sfx_magic",
        }),
        Describe("tornado", new(2010, Roar, Screen(Foes, "root"), SummonOnTarget("summon_tornado", 4, TornadoGusts))
        {
            Cooldown = 14, Sound = "sfx_wind",
        }),
        Describe("ice_spikes", new(2011, Stomp, Screen(Foes, "root", 5), Impact, 9)
        {
            Cooldown = 13, Effect = ("ef_skill_ice_spikes", "lag"), Hit = ("ef_hit_ice_spikes", "sfx_ice"),
        }),
        Describe("magma_wave", new(2012, Slam, Street(Foes, 9, 3), Wave("bullet_magma_wave", 8), 12)
        {
            Cooldown = 14, Sound = "sfx_fire", Hit = ("ef_hit_magma_wave", "sfx_explosion"),
        }),
        Describe("crystal_turret", new(2013, Roar, Screen(Foes, "root"), SummonEscort("summon_crystal_turret", 9, TurretShards))
        {
            Cooldown = 16, Sound = "sfx_magic",
        }),
        Describe("meteor", new(2014, Roar, Screen(Foes, "root"), SummonOnTarget("summon_meteor", 2.5f, MeteorBlast))
        {
            Cooldown = 16, Sound = "sfx_roar", Shake = 0.3f,
        }),
        Empower("titan_rage", 2015, seconds: 10, AttackSpeed, 4, cooldown: 10),
        Describe("eye_beam", new(2016, Roar with { Length = 1, Interval = 0.16f, Count = 6 }, Screen(Foes, "head", 4), Impact, 6)
        {
            // Six hits at 0.16 seconds apart span 0.8 seconds, which is why the length is set to
            // 1. At 6 each they come to 36 times the attack. The hits are silent, as the beam's
            // sound covers them.
            Cooldown = 17, Sound = "sfx_beam", Effect = ("ef_skill_eye_beam", "head"), Hit = ("ef_hit_eye_beam", ""),
        }),
        Describe("starfall",
            new(2017, Barrage(16, 0.18f), Screen(Foes, "head") with { AtRandom = true }, FromTheSky("bullet_falling_star", 30, 115), 6)
        {
            // At 115 degrees the stars fall 25 degrees off the vertical, and each passes through
            // everyone but its own target.
            Cooldown = 17, Parallel = true, Sound = "sfx_magic", Effect = ("ef_skill_starfall", "camera_center"),
            Hit = ("ef_hit_falling_star", "sfx_pop"),
        }),
        Describe("earthshatter", new(2018, Slam, Screen(Foes, "root", 10), Impact, 70)
        {
            Cooldown = 22, Effect = ("ef_skill_earthshatter", "lag"), Hit = ("ef_hit_earthshatter", "sfx_explosion_big"), Shake = 1.2f,
        }),
    ];

    // What the summoned objects do. Each ends, bullets and all, before its object does.
    private static SkillRow TotemPulse => Helper("totem_pulse", 2009,
        new(2109, new Timing("", 7.5f, 1, 7), Circle(Foes, "center", 7, 3), Impact, 1.5f) { Hit = ("ef_hit_totem", "sfx_pop") });

    /// <summary>
    /// Ten gusts at 0.35 seconds apart span 3.15 seconds, inside the release of 3.8 and the
    /// tornado's life of 4. Raising the count or the interval means checking all three. A target
    /// caught by every gust takes 15 times the attack.
    /// </summary>
    private static SkillRow TornadoGusts => Helper("tornado_gusts", 2010,
        new(2110, new Timing("", 3.8f, 0.35f, 10), Column(Foes, "root", 1.8f, 4), Impact, 1.5f) { Hit = ("ef_hit_gust", "") });

    /// <summary>
    /// Fifteen shots at half a second apart span 7 seconds, and the turret stands for 9, which
    /// leaves the last shards time to land. SummonEscort places two turrets, so together they can
    /// deal 2 * 15 * 1.25 = 37.5 times the attack.
    /// </summary>
    private static SkillRow TurretShards => Helper("turret_shards", 2013,
        new(2113, new Timing("", 8, 0.5f, 15), Screen(Foes, "mouse"), Shot("bullet_amethyst", 18), 1.25f)
        {
            Hit = ("ef_hit_amethyst", ""),
        });

    /// <summary>
    /// The release of 1 second must stay within the 2.5 seconds for which the meteor exists, or the
    /// blast could be cut off with it.
    /// </summary>
    private static SkillRow MeteorBlast => Helper("meteor_blast", 2014,
        new(2114, new Timing("", 1, 0.6f), Circle(Foes, "root", 3, 6), Impact, 25) { Hit = ("ef_hit_fire", "sfx_explosion_big") });

    /// <summary>
    /// The damage passed in rises as 1.25, 2.5 and 3.75, which keeps the combos at two and three
    /// times the punch; change them together.
    /// </summary>
    private static SkillRow Basic(int id, Timing timing, float damage) =>
        new(id, timing, Column(Foes, "root", Reach), Impact, damage) { IsBasic = true, ScalesWithSpeed = true };

    /// <summary>The release lasts as long as the buff, so that the skill's button shows the time that is left.</summary>
    private static SkillRow Empower(string name, int id, int seconds, int attribute, float bonus, float cooldown)
    {
        // The buff's template is named after the skill, so stone_fury needs a "buff_stone_fury".
        // Its bonus of 0.5 raises the attack to one and a half times.
        var buff = Buff($"buff_{name}", seconds, HeroType, attribute, bonus);
        // Only the clip is taken from Roar, as the length has to equal the buff's seconds. The
        // figures are given here because Describe, finding no helper, would otherwise fill the
        // text with damage and count, which mean nothing for a buff.
        return Describe(name, new(id, new Timing(Roar.Clip, seconds, 0, AtOnce: true), Screen(Foes, "root"), buff)
        {
            Cooldown = cooldown,
            Parallel = true,
            Sound = "sfx_power_up",
            Figures = [Figure.BuffSeconds],
        });
    }

    /// <summary>
    /// Describe sets the item to the row's own id, so the real item has to be put in afterwards:
    /// the tornado's row 2110 belongs to item 2010. The text key still comes from the helper's own
    /// name, and its figures are damage and count.
    /// </summary>
    private static SkillRow Helper(string name, int item, SkillRow skill) => Describe(name, skill) with { Item = item, Parallel = true };

    /// <summary>Unless the row says otherwise, a text gets a summon's seconds, or else the damage and then the number of moments.</summary>
    private static SkillRow Describe(string name, SkillRow skill) => skill with
    {
        Item = skill.Id,
        Text = $"skill_{name}_effect",
        Figures =
            skill.Figures is not [] ? skill.Figures : skill.Deed.Helper is null ? [Figure.Damage, Figure.Count] : [Figure.SummonSeconds],
    };
}
