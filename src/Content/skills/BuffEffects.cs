/*
 * Registers four looping buff auras, each made of a front node with the moving particles and one
 * or two parts hung on it by Behind, which draws them behind the fighters. Behind returns the
 * front node, so calls can be chained, and lengthens its duration to match the longest part.
 * Onset, Aura, Rising and Blaze are the shared building blocks, recoloured or resized for each
 * buff.
 */
using static Rubblefoot.Content.Effect;
using static Rubblefoot.Content.Particles;
using static Rubblefoot.Content.SkillParticles;

namespace Rubblefoot.Content;

/// <summary>The auras that stand at a fighter's feet for as long as a buff lasts.</summary>
public sealed class BuffEffects : IContentPack
{
    private const int Amber = 0xFFB020, Granite = 0xBFD4FF, Rage = 0xFF3D4E;

    private static readonly Vector2 Chest = new(0, 1.5f);

    public void Register(AssetCatalog assets)
    {
        assets.AddTemplate("buff_stone_fury", () => Looping(Onset(Amber), Rising("fx_chevron", Amber, rate: 7)).Behind(Aura(Amber)));

        // Held gives the shell a life longer than any buff, so it stands still at a constant 0.6
        // alpha until the node is destroyed, while the plates around it come and go.
        var shell = Held("fx_shockwave", 4.3f) with { Offset = Chest, Tints = Rgb(Granite), Alpha = [0.6f] };
        var plates = new ParticleStyle("skill_plate")
        {
            Rate = 5,
            Life = 1.6f,
            Offset = Chest,
            Angle = (-30, 210),
            Radius = 2,
            Size = 0.62f,
            Scale = [0, 1.1f, 1, 1, 1, 1, 0],
            Alpha = [1],
        };
        assets.AddTemplate("buff_granite_skin", () => Looping(Onset(Granite), shell, plates).Behind(Aura(Granite)));

        var crackle = Rising("fx_bolt", Rage, rate: 9) with { Rotation = (60, 120), Size = 0.8f };
        // Both Behind calls attach to the same front node: the aura and the blaze are siblings,
        // not nested.
        assets.AddTemplate("buff_titan_rage",
            () => Looping(Onset(Rage), crackle).Behind(Aura(Rage)).Behind(Looping(Blaze(width: 2.2f, height: 2.8f))));

        assets.AddTemplate("buff_overheat", () => Looping(Onset(Ember), Rising("fx_dot", Ember, rate: 14) with { Size = (0.08f, 0.16f) })
            .Behind(Looping(Blaze(width: 3, height: 2.4f))));
    }

    private static ParticleStyle Onset(int rgb) => Ring(rgb, 7) with { Offset = Chest, Life = 0.5f };

    private static Node Aura(int rgb) => Looping(
        Halo(rgb, 5.5f) with { Offset = Chest },
        GroundRing(rgb, 4.6f) with { Rate = 2, Life = 0.9f });

    private static ParticleStyle Rising(string picture, int rgb, float rate) => new(picture)
    {
        Rate = rate,
        Life = (0.7f, 1),
        Offset = new(0, 1),
        Area = new(3.6f, 2.4f),
        Angle = 90,
        Speed = (1.8f, 2.8f),
        Size = (0.5f, 0.75f),
        Scale = [0, 1, 1, 0.6f],
        Tints = Rgb(rgb),
    };

    /// <summary>
    /// Raising the area by half its height rests its lower edge at the feet: a height of 2.8 gives
    /// an offset of 1.4.
    /// </summary>
    private static ParticleStyle Blaze(float width, float height) =>
        Flames(2.1f) with { Rate = 50, Offset = new(0, height / 2), Area = new(width, height), Speed = (0.6f, 1.4f) };
}
