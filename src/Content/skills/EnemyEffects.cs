/*
 * Registers the looping bullets of enemies, the one-shot effects of their hits, and the effects of
 * deaths and of a fleeing civilian. AddLoop entries play until the bullet's node is destroyed,
 * while AddEffect entries play once. RegisterDeaths builds a few shared styles first and varies
 * them with copies, so changing poof, scrap or explosion changes several deaths together.
 */
using static Rubblefoot.Content.Effect;
using static Rubblefoot.Content.Particles;
using static Rubblefoot.Content.SkillParticles;

namespace Rubblefoot.Content;

/// <summary>What enemies fire, how it hits the hero, and how they go down.</summary>
public sealed class EnemyEffects : IContentPack
{
    private const int Brass = 0xFFE566, Laser = 0xFF3D6E, Neon = 0xFF4FD8, Exhaust = 0xE8E0F0;

    public void Register(AssetCatalog assets)
    {
        RegisterAttacks(assets);
        RegisterDeaths(assets);
    }

    private static void RegisterAttacks(AssetCatalog assets)
    {
        assets.AddLoop("bullet_tracer", Held("shot_tracer", 0.55f));
        // A bullet is usually a trail, streak or halo together with one Held picture, the body,
        // which outlives any flight.
        assets.AddLoop("bullet_shell", Trail(Exhaust, 0.25f), Held("shot_shell", 0.55f));
        // The negative x offsets put the exhaust and the flame at the rocket's tail.
        assets.AddLoop("bullet_rocket",
            Trail(Exhaust, 0.35f) with { Offset = new(-0.45f, 0) },
            Held("fx_flame_1", 0.26f) with { Rotation = 90, Offset = new(-0.38f, 0) },
            Held("shot_rocket", 0.78f));
        assets.AddLoop("bullet_bomb", Held("shot_bomb", 0.7f));
        assets.AddLoop("bullet_laser", Halo(Laser, 1.2f), Held("shot_laser", 0.9f));
        assets.AddLoop("bullet_bricks", Trail(0xDCC4B4, 0.5f), Held("shot_bricks", 1.1f) with { Spin = 300 });
        assets.AddLoop("bullet_container", Held("shot_container", 1.5f) with { Spin = 200 });
        assets.AddLoop("bullet_neon_slash", Streak(Neon, 0.7f), Halo(Neon, 3), Held("shot_slash", 1.1f));
        assets.AddLoop("bullet_snowball", Trail(0xFFFFFF, 0.5f), Held("shot_snowball", 1.1f) with { Spin = 300 });
        assets.AddLoop("bullet_coin", Streak(Brass, 0.25f), Held("fx_coin", 0.55f) with { Spin = 500 });

        assets.AddEffect("ef_hit_spark", Impact(Brass, 0.5f), Sparks(Brass, 3));
        assets.AddEffect("ef_hit_blast", Smoke(2) with { Size = 0.6f }, Fireball(4) with { Size = (0.45f, 0.7f) }, Blast(0.9f));
        assets.AddEffect("ef_hit_laser", Flash(Laser, 1.6f), Sparks(Laser, 5));
        assets.AddEffect("ef_hit_clang", Shifted(new(0.9f, 0.7f), Impact(0xFFFFFF, 0.9f), Sparks(Brass, 7)));
        // Only the blast and sparks are raised and moved forward; dust and rubble stay outside
        // Shifted and keep their place at the effect's origin.
        assets.AddEffect("ef_hit_boss_blow", [Dust(4), .. Shifted(new(0.5f, 1), Blast(1.7f), Sparks(Brass, 9)), Rubble(5)]);
        assets.AddEffect("ef_hit_bricks", Impact(0xFFE9B8, 1.6f), Rubble(9, drop: 2) with { Tints = Rgb(0xDE7A52, 0xC2603F) });
        assets.AddEffect("ef_hit_neon", Flash(Neon, 3.4f), Ring(0x5CF5F0, 2.6f), Sparks(Neon, 12));
        // Smoke tinted white and given gravity, so that the puff sinks like snow.
        assets.AddEffect("ef_hit_snowball",
            Smoke(7) with { Life = 0.6f, Gravity = 3, Tints = Rgb(0xFFFFFF, 0xD8F5FF) }, Scatter("shot_flake", 6, 0.3f));
        assets.AddEffect("ef_hit_coins", Impact(Brass, 0.8f), Twinkles(Brass, 5));
    }

    // A dead monster is removed 0.3 s after its effect starts, so each effect is at its thickest then.
    private static void RegisterDeaths(AssetCatalog assets)
    {
        var body = new Vector2(0, 0.55f);
        var poof = Smoke(7) with { Life = (0.6f, 0.9f), Area = new(0.3f, 0.5f), Tints = Rgb(0xFFFFFF, Exhaust) };
        var scrap = Rubble(8) with { Tints = Rgb(0x6E8B45, 0x4A4466, 0x9AA8C4) };
        // Used by both vehicle and plane. Shifted returns new styles in a new array, so this one
        // stays unchanged between them.
        ParticleStyle[] explosion =
            [Flash(Ember, 4.5f), Smoke(5), Fireball(10) with { Area = new(1.1f, 0.5f) }, Blast(1.9f), Sparks(Ember, 9)];

        assets.AddEffect("ef_death_trooper", Shifted(body, poof, Stars(3)));
        assets.AddEffect("ef_death_vehicle", [.. Shifted(body, explosion), scrap]);
        // The plane's scrap is the one that replaces Rubble's floor, with a range of its own
        // measured in the world, because a plane can blow up high above the street.
        assets.AddEffect("ef_death_plane",
            [.. Shifted(body, explosion), Ring(Brass, 4), scrap with { Floor = (-2.6f, -1.4f), FloorInWorld = true }]);
        // The fireballs and blasts keep coming after the first burst: 22 a second for 0.6 s adds
        // about 13 fireballs, and 9 a second for 0.7 s about 6 blasts. That keeps the cloud thick
        // past the moment the body is removed.
        assets.AddEffect("ef_death_boss",
        [
            GroundRing(Brass, 10),
            .. Shifted(new(0, 1.4f), Flash(Ember, 12), Smoke(10) with { Area = new(2.4f, 2), Size = (1.2f, 2) },
                Fireball(22) with { Rate = 22, For = 0.6f, Area = new(2.8f, 2.4f), Size = (1.1f, 1.9f) },
                Blast(2.2f) with { Rate = 9, For = 0.7f, Area = new(2.6f, 2.2f) }, Sparks(Ember, 22)),
            scrap with { Burst = 20, Speed = (4, 11), Size = (0.25f, 0.55f) },
        ]);
        // The offset is set here instead of through Shifted, so it replaces poof's own and sits
        // lower than the 0.55 used for the others.
        assets.AddEffect("ef_death_civilian",
            After(0.15f, poof with { Burst = 4, Offset = new(0, 0.35f), Speed = (0.3f, 1), Size = (0.4f, 0.6f) }));
        // Stars(0) has no burst; its rate of 8 over 0.8 s gives about six stars, strewn along the
        // flight while the trail lasts.
        assets.AddEffect("ef_civilian_flight",
            Trail(0xFFFFFF, 0.35f) with { For = 0.8f }, Stars(0) with { Rate = 8, For = 0.8f, Trails = true });
    }
}
