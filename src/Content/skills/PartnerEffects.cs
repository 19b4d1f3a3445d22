/*
 * Registers a looping bullet and a one-shot hit for each of fourteen partners, all through the
 * local Add. Add supplies the common parts, a streak and an impact in the partner's colour, and
 * each call supplies the bullet's picture and one style of debris.
 */
using static Rubblefoot.Content.Effect;
using static Rubblefoot.Content.Particles;
using static Rubblefoot.Content.SkillParticles;

namespace Rubblefoot.Content;

/// <summary>Each partner's bullet and its hit. They are small, because five partners fire every second.</summary>
public sealed class PartnerEffects : IContentPack
{
    public void Register(AssetCatalog assets)
    {
        Add("pip", 0xFFB762, Held("shot_seed", 0.5f) with { Spin = -600 }, Scatter("shot_seed", 3, 0.22f));
        Add("mossy", 0x8BE35A, Held("shot_leaf", 0.58f) with { Spin = -900 }, Scatter("shot_leaf", 3, 0.28f));
        Add("drip", 0x6FD3FF, Held("shot_water", 0.6f), Splash(0x6FD3FF, 6));
        Add("shroom", 0xFF9DB0, Held("shot_spore", 0.48f) with { Spin = -300 },
            Smoke(3) with { Size = 0.55f, Life = 0.6f, Tints = Rgb(0xE8A8FF, 0xFF9DB0) });
        Add("thorn", 0xD8F58E, Held("shot_needle", 0.7f), Sparks(0x8BE35A, 4));
        Add("zap", 0xFFE566, Held("shot_spark", 0.75f), Scatter("shot_spark", 3, 0.35f));
        Add("cinder", Ember, Held("skill_fireball", 0.7f), Fireball(3) with { Size = (0.35f, 0.55f) });
        // The same picture as zap's bullet at twice the size, told apart by the colour of its
        // streak.
        Add("puff", 0xB8C8FF, Held("shot_spark", 1.5f), Sparks(0xFFE566, 6));
        Add("flint", 0x9DF5EC, Held("shot_shard", 0.6f), Glass(4, drop: 0.5f));
        Add("hoot", 0xC89BFF, Held("shot_orb", 0.52f), Ring(0xC89BFF, 1.6f));
        Add("frost", 0xD8F5FF, Held("shot_flake", 0.6f) with { Spin = -500 }, Scatter("shot_flake", 4, 0.25f));
        Add("magma", 0xFF6A2E, Held("shot_lava", 0.6f) with { Spin = -400 }, Splash(Ember, 7));
        Add("nova", 0xFF9DF0, Held("skill_star", 0.6f) with { Spin = -500 }, Twinkles(0xFF9DF0, 7));
        Add("aurum", 0xFFE566, Held("shot_sunfire", 1), Twinkles(0xFFE566, 9));

        // The name goes into both keys, which share their prefixes with the hero's and enemies'
        // effects, so a new partner must not repeat one of theirs, such as "boulder" or "coin".
        // The colour reaches only the streak and the impact; bullet and debris bring their own.
        void Add(string partner, int rgb, ParticleStyle bullet, ParticleStyle debris)
        {
            assets.AddLoop($"bullet_{partner}", Streak(rgb, 0.2f), bullet);
            assets.AddEffect($"ef_hit_{partner}", Impact(rgb, 0.75f), debris);
        }
    }
}
