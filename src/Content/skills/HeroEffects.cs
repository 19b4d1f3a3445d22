/*
 * Registers the hero's punches, projectiles, ground eruptions, and sky and beam skills, one method
 * for each group. Most skills come in two halves that must look like one: an ef_skill effect at
 * the hero, delayed to match his clip, and an ef_hit effect at each target, with a bullet between
 * them for projectiles. After adds to a style's delay and Shifted to its offset, so they can be
 * nested in either order. Effects that need a part behind the fighters, or another sorting layer,
 * use AddTemplate and build the node themselves.
 */
using static Rubblefoot.Content.Effect;
using static Rubblefoot.Content.Particles;
using static Rubblefoot.Content.SkillParticles;

namespace Rubblefoot.Content;

/// <summary>
/// The hero's blows and skills. An ef_skill effect hangs on one of his dummy points from the start of the release, so it waits for the
/// clip's strike, and forward is -x as in his art. An ef_hit effect plays at the target's feet, or where a bullet touched it.
/// </summary>
public sealed class HeroEffects : IContentPack
{
    /// <summary>
    /// Seconds from the start of the release to the blow. The stomp, ground pound, thorn, ice and
    /// earthshatter skills wait for it; the fire spit and eye beam have shorter delays of their
    /// own.
    /// </summary>
    private const float Strike = 0.4f;
    private const int Stone = 0xFFE9B8, Leaf = 0x8BE35A, Volt = 0xFFE566, Ice = 0xA8E8FF, Ruby = 0xFF3D6E, Spirit = 0x7DF5E0;

    /// <summary>
    /// Lifts a hit from the target's feet to its body. Dust, cracks and rubble are left out of the
    /// shift so that they stay on the ground.
    /// </summary>
    private static readonly Vector2 Body = new(0, 0.6f);

    public void Register(AssetCatalog assets)
    {
        RegisterBlows(assets);
        RegisterProjectiles(assets);
        RegisterEruptions(assets);
        RegisterSkyAndBeam(assets);
    }

    private static void RegisterBlows(AssetCatalog assets)
    {
        assets.AddEffect("ef_hit_punch", [.. Shifted(Body, Ring(Stone, 1.9f), Impact(Stone, 1.5f), Sparks(Volt, 7)), Rubble(3)]);
        assets.AddEffect("ef_hit_slam",
            [Crack(2), Dust(6), GroundRing(Stone, 3.6f), .. Shifted(Body, Blast(1.9f), Sparks(Volt, 10)), Rubble(6)]);
        assets.AddEffect("ef_hit_stomp",
            [Crack(2.4f), .. Spikes("skill_pillar", 0.7f, spread: 0.55f), Dust(7), .. Shifted(Body, Blast(2.2f), Stars(5)), Rubble(8)]);
        assets.AddEffect("ef_hit_tread", Shifted(new(0, 0.35f), Impact(0xFFFFFF, 0.9f), Stars(3)));
        assets.AddEffect("ef_skill_stomp", After(Strike, GroundRing(0xFFFFFF, 6)));
        // The blow lands 1.3 in front of him. A second, ember ring follows the first by 0.12 s, at
        // 0.52 s.
        assets.AddEffect("ef_skill_ground_pound",
        [
            .. After(Strike, Shifted(new(-1.3f, 0), Crack(4.5f), GroundRing(Stone, 10), Dust(14) with { Speed = (-12, 12) }, Rubble(16))),
            .. After(Strike + 0.12f, Shifted(new(-1.3f, 0), GroundRing(Ember, 8))),
        ]);
    }

    private static void RegisterProjectiles(AssetCatalog assets)
    {
        assets.AddLoop("bullet_boulder", Trail(0xDCC4B4, 0.6f), Held("skill_boulder", 1.3f) with { Spin = -420 });
        assets.AddEffect("ef_hit_boulder",
            Dust(7), Ring(Stone, 3), Impact(Stone, 2.2f), Rubble(10, drop: 0.6f) with { Size = (0.25f, 0.55f) });

        // Fireball(0) drops the burst, and the rate of 22 for 0.6 s spits about 13 balls instead.
        // The angles lie around 180 degrees, which is forward for him.
        assets.AddEffect("ef_skill_fire_spit",
            After(0.22f, Fireball(0) with { Rate = 22, For = 0.6f, Angle = (170, 215), Speed = (3, 6), Size = (0.35f, 0.6f) }));
        assets.AddLoop("bullet_fireball", FireTrail(0.6f), Halo(Ember, 2), Held("skill_fireball", 1.5f));
        assets.AddEffect("ef_hit_fire", Flash(Ember, 3.4f), Smoke(2), Fireball(7), Sparks(Ember, 8));

        assets.AddLoop("bullet_pebble", Streak(Spirit, 0.3f), Halo(Spirit, 1.1f), Held("skill_pebble", 0.55f) with { Spin = 720 });
        assets.AddEffect("ef_hit_pebble", Ring(Spirit, 1.4f), Impact(Spirit, 0.9f), Rubble(3, drop: 0.5f));

        // The Splash has no burst either: its drops keep spraying from the top of the wave for as
        // long as it flies.
        assets.AddLoop("bullet_magma_wave",
            FireTrail(0.8f) with { Offset = new(-1.3f, -0.3f) }, Halo(Ember, 4.5f), Held("skill_magma_wave", 2.7f),
            Splash(Ember, 0) with { Rate = 22, Offset = new(0, 1.5f), Angle = (0, 120) });
        assets.AddEffect("ef_hit_magma_wave",
            Flash(Ember, 5), Smoke(4), Fireball(10) with { Angle = (50, 130), Speed = (3, 11) }, Splash(Ember, 16) with { Speed = (5, 10) },
            Flames(1.4f) with { For = 0.9f, Rate = 14, Offset = new(0, -0.5f), Area = new(1.8f, 0.2f) });
    }

    private static void RegisterEruptions(AssetCatalog assets)
    {
        // Held's single long-lived picture becomes 26 short-lived needles. At 10 to 13 a second
        // for 0.45 s they fly about 4.5 to 6 units, close to the reach of the ring beside them.
        var thorns = Held("shot_needle", 0.9f) with { Burst = 26, Life = 0.45f, Radius = 0.8f, Speed = (10, 13), FacesMotion = true };
        assets.AddEffect("ef_skill_thorn_burst", After(Strike, Ring(Leaf, 10), thorns, Scatter("shot_leaf", 10, 0.4f)));
        assets.AddEffect("ef_hit_thorns",
            [Dust(3), .. Spikes("skill_bramble", 1.25f, spread: 0.6f), .. Shifted(Body, Scatter("shot_leaf", 5, 0.35f))]);

        assets.AddEffect("ef_skill_ice_spikes",
            After(Strike, GroundRing(Ice, 14), Dust(10) with { Speed = (-14, 6), Tints = Rgb(0xFFFFFF, Ice) }));
        // The glass breaks at 0.8 s because the spikes live 1 s and begin to shrink in their last
        // eighth, at about 0.88 s. Changing Sprout's time means changing this delay too.
        assets.AddEffect("ef_hit_ice_spikes",
        [
            Flash(Ice, 4), .. Spikes("skill_ice_spike", 1.1f, spread: 0.55f), Sprout("skill_snowdrift", 2.2f),
            .. Shifted(Body, Scatter("shot_flake", 6, 0.35f)), .. After(0.8f, Shifted(Body, Glass(10, drop: 0))),
        ]);

        // Turned by 180 degrees to run forward, to -x. It shoots out in the first eighth of its
        // life, about 0.19 s, and fades over the last quarter.
        var fissure = Held("skill_fissure", 9.5f) with
        {
            Rotation = 180,
            Life = 1.5f,
            Scale = [0, 1, 1, 1, 1, 1, 1, 1, 1],
            Alpha = [1, 1, 1, 1, 0],
        };
        // Shared by the fireballs and the rubble so that both rise from the same strip, x from -9
        // to -1. Move it together with the fissure.
        var alongFissure = (Offset: new Vector2(-5, 0), Area: new Vector2(8, 0.4f));
        // The fissure is a node of its own so that it can be drawn behind the fighters while the
        // fire stays in front. Both halves wait for Strike, so they start together.
        assets.AddTemplate("ef_skill_earthshatter", () => Once(
        [
            .. After(Strike, Flash(Ember, 16), GroundRing(Volt, 18),
                Fireball(26) with { Offset = alongFissure.Offset, Area = alongFissure.Area, Angle = (80, 100), Speed = (3, 16) },
                Rubble(30) with { Offset = alongFissure.Offset, Area = alongFissure.Area, Speed = (5, 13), Size = (0.25f, 0.65f) }),
        ]).Behind(Once(After(Strike, fissure with { Offset = new(-0.9f, 0) }))));
        assets.AddEffect("ef_hit_earthshatter",
            [Flash(Volt, 5), .. Spikes("skill_pillar", 1.6f, spread: 0.85f), Dust(8), Sparks(Ember, 12)]);
    }

    private static void RegisterSkyAndBeam(AssetCatalog assets)
    {
        // The dip to 0.3 in the middle of the alpha keys makes the bolt flicker once before it
        // goes out.
        var bolt = new ParticleStyle("skill_lightning_1", "skill_lightning_2")
        {
            Burst = 1,
            Life = 0.32f,
            Size = 1.7f,
            Alpha = [1, 1, 0.3f, 1, 1, 0],
        };
        assets.AddEffect("ef_hit_lightning",
            Flash(Volt, 6), GroundRing(Volt, 3.6f), bolt, Impact(0xFFFFFF, 1.6f), Scatter("shot_spark", 6, 0.55f));

        // From the street in front of him up to the planes.
        var beam = Held("skill_beam", 11) with { Life = 0.9f, Rotation = 222, Spin = -78, Alpha = [1, 1, 1, 1, 1, 1, 1, 0] };
        ParticleStyle[] glare = [Flash(Ruby, 3) with { Life = 0.9f }, Sparks(Ruby, 0) with { Rate = 30, For = 0.8f }];
        // The beam turns from 222 degrees, down and forward, by -78 a second for 0.9 s and ends
        // near 152, up and forward. The flash lives equally long and the sparks stop 0.1 s
        // earlier, so the glare at the eyes ends with the beam.
        assets.AddEffect("ef_skill_eye_beam", Shifted(new(-0.3f, -0.3f), After(0.14f, [beam, .. glare])));
        assets.AddEffect("ef_hit_eye_beam", Shifted(Body, Flash(Ruby, 2.6f), Impact(0xFFD0DC, 1.1f), Sparks(Ruby, 5), Smoke(1)));

        var night = Held("fx_glow", 26) with { Life = 3.4f, Offset = new(0, 2), Tints = Rgb(0x1A1050), Alpha = [0, 1, 1, 1, 1, 0] };
        // The stars stop appearing at 2.6 s, just before the night begins to fade at about 2.7 s,
        // the last fifth of its 3.4.
        var stars = Twinkles(Volt, 0) with { Rate = 26, For = 2.6f, Area = new(11, 6), Speed = 0 };
        // Built as a template because the sorting layer is set on the finished node, which
        // AddEffect gives no access to.
        assets.AddTemplate("ef_skill_starfall", () => Once(night, stars).SortedAt(SortingLayers.Default));
        assets.AddLoop("bullet_falling_star", Streak(Ice, 0.75f), Halo(Volt, 2.6f), Held("skill_star", 1.1f) with { Spin = -540 });
        assets.AddEffect("ef_hit_falling_star",
            Flash(Volt, 4), Ring(Ice, 3), Impact(0xFFFFFF, 1.5f), Scatter("skill_star", 5, 0.4f), Twinkles(Ice, 5));
    }
}
