/*
 * Registers node templates for four summoned objects, together with the hit effects and the bullet
 * loop that belong to them. Register hands the catalog the builder methods themselves, not
 * finished nodes. Each builder composes particle styles into one tree with Once, and some put a
 * second effect under it with Behind. Nothing is shared between builds, but inside a builder the
 * delays, rates and lifetimes depend on one another, so changing one duration means checking the
 * rest.
 */
using static Rubblefoot.Content.Effect;
using static Rubblefoot.Content.Particles;
using static Rubblefoot.Content.SkillParticles;

namespace Rubblefoot.Content;

/// <summary>What the hero's skills call up. Each is timed to the moments of its own row in the table "skill".</summary>
public sealed class SummonedObjects : IContentPack
{
    private const int Spirit = 0x7DF5E0, Amethyst = 0xC89BFF, Wind = 0xD8F5FF;

    public void Register(AssetCatalog assets)
    {
        assets.AddTemplate("summon_totem", Totem);
        assets.AddEffect("ef_hit_totem", Shifted(new(0, 0.6f), Flash(Spirit, 2.6f), Ring(Spirit, 2), Twinkles(Spirit, 6)));

        assets.AddTemplate("summon_tornado", Tornado);
        assets.AddEffect("ef_hit_gust",
            Impact(Wind, 0.9f) with { Pictures = ["fx_slash"], Burst = 2, Life = 0.25f, Offset = new(0, 0.6f), Spin = 700 });

        assets.AddTemplate("summon_crystal_turret", CrystalTurret);
        assets.AddLoop("bullet_amethyst", Streak(Amethyst, 0.22f), Held("skill_amethyst", 0.75f));
        assets.AddEffect("ef_hit_amethyst", Impact(Amethyst, 0.9f), Scatter("skill_amethyst", 3, 0.3f));

        assets.AddTemplate("summon_meteor", Meteor);
    }

    /// <summary>It rises in front of the hero's foot and pulses once a second.</summary>
    private static Node Totem()
    {
        var (foot, face) = (new Vector2(2, 0.7f), new Vector2(2, 2.7f));
        return Once(Pulsing(Ring(Spirit, 13)) with { Alpha = [0.9f, 0.4f, 0] }, Pulsing(Flash(Spirit, 2.6f)))
            .Behind(Once(Shifted(foot, Crack(2), Lasting("skill_totem", 2.1f, seconds: 8), Dust(6), Rubble(6))));

        // Burst is cleared so that Rate alone emits: one pulse a second for 6.5 seconds after a
        // wait of 0.85. A pulse lives half a second, so it is gone before the next, and the last
        // one ends within the totem's 8 seconds (0.85 + 6.5 + 0.5 = 7.85).
        ParticleStyle Pulsing(ParticleStyle style) =>
            style with { Burst = 0, Rate = 1, Delay = 0.85f, For = 6.5f, Life = 0.5f, Offset = face };
    }

    /// <summary>A stack of whirls, each wider and swinging further than the one below.</summary>
    private static Node Tornado()
    {
        const float seconds = 4;
        // The squared term widens the gaps as the whirls grow: tier 0 has size 0.9 at height 0.2,
        // tier 8 has size 3.3 at height 3.88.
        var funnel = Enumerable.Range(0, 9).Select(tier => Lasting("skill_whirl", 0.9f + 0.3f * tier, seconds) with
        {
            Offset = new(0, 0.2f + 0.26f * tier + 0.025f * tier * tier),
            Sway = 0.06f + 0.025f * tier,
            SwaysPerSecond = 2.4f,
            Alpha = [0.85f],
        });
        // Emission stops one Life before the end, so the last piece goes out with the funnel: 2.8
        // + 1.2 = 4 seconds.
        var debris = new ParticleStyle("fx_rubble_1", "fx_paper", "shot_leaf", "skill_pebble")
        {
            Rate = 12,
            For = seconds - 1.2f,
            Life = 1.2f,
            Angle = 90,
            Speed = (2.5f, 4),
            Sway = 1.4f,
            SwaysPerSecond = (1.6f, 2.2f),
            Size = (0.22f, 0.38f),
            Spin = (-600, 600),
        };
        return Once([Dust(4) with { Rate = 8, For = seconds - 1.5f }, .. funnel, debris]);
    }

    /// <summary>It floats at the height of the hero's shoulders, above the point on the ground that carries it.</summary>
    private static Node CrystalTurret()
    {
        const float height = 3.2f;
        var turret = Once(Shifted(new(0, height),
            Lasting("fx_glow", 2.2f, seconds: 9) with { Tints = Rgb(Amethyst), Mode = DrawMode.Additive },
            Lasting("skill_turret", 1.1f, seconds: 9) with { Sway = 0.06f },
            Twinkles(Amethyst, 8) with { Rate = 5, For = 8 }));
        // The constructor hangs the node on the turret, so the result can be dropped. The height
        // is added again because Shifted moves the styles, not the turret node: the point lies at
        // 3.7.
        _ = new Node("mouse", turret) { LocalPosition = new(0, height + 0.5f, 0) };
        return turret;
    }

    private static Node Meteor()
    {
        const float fallSeconds = 0.6f, heading = -58, distance = 11;
        // The negative Radius starts the rock 11 units back along its heading, at about (-5.8,
        // 9.3), and 11 / 0.6 units a second bring it to the origin just as its Life ends. The
        // warning ring closes in over the same time and After holds back the blast by it, so all
        // three must keep using fallSeconds.
        var rock = new ParticleStyle("skill_meteor")
        {
            Burst = 1,
            Life = fallSeconds,
            Angle = heading,
            Radius = -distance,
            Speed = distance / fallSeconds,
            Size = 5,
            FacesMotion = true,
            Alpha = [1],
        };
        var warning = GroundRing(Ember, 6) with { Life = fallSeconds, Scale = [1, 0.3f], Alpha = [0, 1] };
        return Once(
        [
            warning,
            rock,
            .. After(fallSeconds, Flash(Ember, 14), GroundRing(0xFFE566, 11), Smoke(9) with { Speed = (2, 6), Size = (1.2f, 2) },
                Fireball(22) with { Angle = (0, 180), Speed = (3, 13), Size = (1.2f, 2.1f) }, Blast(4.5f), Sparks(Ember, 20), Rubble(16)),
        ]).Behind(Once(After(fallSeconds, Crack(5.5f))));
    }
}
