/*
 * Registers a flash and a glow template for each quality from 1 to 7, named by that number. Reveal
 * builds the flash, which plays once, and Glow builds the loop that stays; both switch to a richer
 * set of styles at FirstRareQuality. InLayoutUnits then scales the finished node for the screen
 * that shows it.
 */
using static Rubblefoot.Content.Effect;
using static Rubblefoot.Content.Particles;

namespace Rubblefoot.Content;

/// <summary>What a summoned prop's cell shows for each quality: a flash as it turns up, and a glow that stays. Both grow with rarity.</summary>
public sealed class SummonEffects : IContentPack
{
    private const int FirstRareQuality = 4;

    /// <summary>
    /// The position sets the quality: the first colour is quality 1. Adding a colour at the end
    /// adds a quality.
    /// </summary>
    private static readonly int[] QualityColors = [0xC3C9D6, 0x6BDB5A, 0x4FB4FF, 0xC584FF, 0xFFA53A, 0xFF5D62, 0x5FF2E6];

    public void Register(AssetCatalog assets)
    {
        foreach (var (index, color) in QualityColors.Index())
        {
            int quality = index + 1;
            assets.AddTemplate($"ef_summon_flash_{quality}", () => InLayoutUnits(Reveal(quality, color)));
            assets.AddTemplate($"ef_summon_glow_{quality}", () => InLayoutUnits(Glow(quality, color)));
        }
    }

    private static Node Reveal(int quality, int color) => quality < FirstRareQuality
        ? Once(Flash(color, 2.6f), Twinkles(color, 2 * quality))
        : Once(Flash(0xFFFFFF, 3.4f), Ring(color, quality * 0.8f), Sparks(color, 4 * quality), Twinkles(color, 3 * quality));

    private static Node Glow(int quality, int color)
    {
        // No opening burst, only a steady rate that grows with the square of quality: 0.15 at
        // quality 1, 2.4 at 4 and 7.35 at 7.
        var glints = Twinkles(color, 0) with { Rate = 0.15f * quality * quality, Radius = (0.6f, 0.95f), Speed = (0, 0.3f) };
        // A new halo starts every 0.8 s and lives 1.6 s, so two overlap and one brightens while
        // the other fades.
        var halo = Flash(color, 2.8f) with { Burst = 0, Rate = 1.25f, Life = 1.6f, Scale = [0.9f, 1.05f], Alpha = [0, 0.4f, 0] };
        var ripple = Ring(color, 2.7f) with { Burst = 0, Rate = 0.9f, Life = 1.1f, Scale = [0.7f, 1], Alpha = [0, 0.9f, 0] };
        return quality < FirstRareQuality ? Looping(glints) : Looping(halo, ripple, glints);
    }

    /// <summary>The result screen hangs these under its cells as they are.</summary>
    private static Node InLayoutUnits(Node effect)
    {
        effect.LocalScale = new Vector3(Sprite.UnitsPerWorldUnit, Sprite.UnitsPerWorldUnit, 1);
        return effect;
    }
}
