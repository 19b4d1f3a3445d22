/*
 * Makes ready-to-use styles that effects pass to Effect.Once or Effect.Looping, mostly after
 * changing a few values on a copy. Some build on others: GroundRing on Ring, Dust on Smoke and
 * Glass on Rubble, so a change to the base reaches them too unless they override it. Styles with a
 * Burst give off their particles at once, while Flames and Trail set a Rate and stream. A count of
 * 0 leaves out the burst, so that a caller can set a Rate instead, as the room's fire does with
 * Smoke.
 */
using static Rubblefoot.Content.Effect;

namespace Rubblefoot.Content;

/// <summary>Stock particle styles to compose effects from, each about a world unit across. Vary one with <c>with</c>.</summary>
public static class Particles
{
    /// <summary>
    /// Shared by Fireball, Smoke and Trail, and through Smoke by Dust. Effect names an emitter
    /// after its style's first picture, so in one effect these all get the same node name.
    /// </summary>
    private static readonly string[] Puffs = ["fx_puff_1", "fx_puff_2", "fx_puff_3"];

    /// <summary>A moment of light.</summary>
    public static ParticleStyle Flash(int rgb, float size) => new("fx_glow")
    {
        Burst = 1,
        Life = 0.25f,
        Size = size,
        Scale = [0.7f, 1, 1],
        Alpha = [1, 0],
        Tints = Rgb(rgb),
        Mode = DrawMode.Additive,
    };

    /// <summary>The spiky star of a cartoon blow.</summary>
    public static ParticleStyle Impact(int rgb, float size) => new("fx_burst")
    {
        Burst = 1,
        Life = 0.16f,
        Size = size,
        Scale = [0.5f, 1, 0.9f],
        Rotation = (0, 360),
        Tints = Rgb(rgb),
    };

    /// <summary>
    /// Grows fast and then slows, by steps of 0.5, 0.23 and 0.12, as a shock wave spends itself.
    /// The size is the one it ends with: 3.6 starts at 0.54 across and has faded out when it
    /// reaches the full width.
    /// </summary>
    public static ParticleStyle Ring(int rgb, float size) => new("fx_shockwave")
    {
        Burst = 1,
        Life = 0.35f,
        Size = size,
        Scale = [0.15f, 0.65f, 0.88f, 1],
        Alpha = [1, 0.7f, 0],
        Tints = Rgb(rgb),
    };

    /// <summary>A ring that runs along the street.</summary>
    public static ParticleStyle GroundRing(int rgb, float size) =>
        Ring(rgb, size) with { Stretch = new(1, 0.28f), Life = 0.45f, SortingLayer = Effect.StreetLayer };

    /// <summary>
    /// Sparks go out by shrinking to nothing, not by fading, since Alpha stays at 1. They start
    /// white and take on the given colour, which is listed twice so that it holds to the end.
    /// </summary>
    public static ParticleStyle Sparks(int rgb, int count) => new("fx_spark")
    {
        Burst = count,
        Life = (0.25f, 0.55f),
        Speed = (5, 11),
        Drag = 4,
        Gravity = 6,
        Size = (0.3f, 0.6f),
        Scale = [1, 0.7f, 0],
        FacesMotion = true,
        Colors = Rgb(0xFFFFFF, rgb, rgb),
        Alpha = [1],
    };

    /// <summary>
    /// Size starts and ends at 0, so with a constant Alpha a twinkle neither pops in nor vanishes
    /// at once. No gravity is set here, unlike in Sparks.
    /// </summary>
    public static ParticleStyle Twinkles(int rgb, int count) => new("fx_twinkle")
    {
        Burst = count,
        Life = (0.4f, 0.8f),
        Speed = (1.5f, 4),
        Drag = 3,
        Size = (0.25f, 0.5f),
        Scale = [0, 1, 0.7f, 0],
        Alpha = [1],
        Tints = Rgb(rgb, rgb, 0xFFFFFF),
    };

    /// <summary>Billows that cool from white heat to soot.</summary>
    public static ParticleStyle Fireball(int count) => new(Puffs)
    {
        Burst = count,
        Life = (0.4f, 0.7f),
        Radius = (0, 0.2f),
        Speed = (1.5f, 4.5f),
        Drag = 5,
        Gravity = -3,
        Size = (0.7f, 1.15f),
        Scale = [0.5f, 1, 1, 0.75f, 0],
        Rotation = (-40, 40),
        Colors = Rgb(0xFFFBD0, 0xFFD23F, 0xFF7A2E, 0xC23B3B, 0x4A3450),
        Alpha = [1],
    };

    /// <summary>
    /// The negative gravity makes it rise. A puff keeps growing to 1.05 of its size and ends by
    /// turning transparent, where Fireball shrinks away instead. Variants that set only Alpha
    /// should therefore still end it at 0, or puffs disappear at full size.
    /// </summary>
    public static ParticleStyle Smoke(int count) => new(Puffs)
    {
        Burst = count,
        Life = (0.9f, 1.5f),
        Speed = (0.8f, 2.5f),
        Drag = 3,
        Gravity = -3,
        Size = (0.7f, 1.2f),
        Scale = [0.4f, 0.9f, 1, 1.05f],
        Rotation = (-30, 30),
        Spin = (-25, 25),
        Tints = Rgb(0x4A3F5C, 0x5E5270, 0x3B324C),
        Alpha = [0.9f, 0.75f, 0.4f, 0],
    };

    /// <summary>Rolls out to both sides along the ground.</summary>
    public static ParticleStyle Dust(int count) => Smoke(count) with
    {
        Angle = 0,
        Speed = (-5, 5),
        Gravity = -0.9f,
        Area = new(0.6f, 0.3f),
        Tints = Rgb(0xF0DCC8, 0xDCC4B4, 0xC8B2AC),
    };

    /// <summary>Chunks thrown up, which bounce <paramref name="drop"/> below the emitter.</summary>
    public static ParticleStyle Rubble(int count, float drop = 0) => new("fx_rubble_1", "fx_rubble_2", "fx_rubble_3")
    {
        Burst = count,
        Life = (1.3f, 1.8f),
        Angle = (25, 155),
        Speed = (3, 7.5f),
        Gravity = 16,
        Floor = (-drop - 0.3f, -drop),
        Size = (0.16f, 0.36f),
        Scale = [1, 1, 1, 1, 1, 1, 0],
        Rotation = (0, 360),
        Spin = (-540, 540),
        Tints = Rgb(0xB9C2D6, 0x9AA3BE, 0xD8CFC8),
        Alpha = [1],
    };

    /// <summary>
    /// Keeps Rubble's floor, life, spin and scale, so shards bounce and vanish as chunks do: a drop
    /// of 1 puts the floor between 1.3 and 1 below the emitter. They fly slower and in a wider fan,
    /// and white replaces Rubble's tints so that the pictures keep their own colours.
    /// </summary>
    public static ParticleStyle Glass(int count, float drop = 0) => Rubble(count, drop) with
    {
        Pictures = ["fx_shard_1", "fx_shard_2"],
        Angle = (0, 180),
        Speed = (1, 4.5f),
        Gravity = 12,
        Size = (0.14f, 0.3f),
        Tints = [Color.White],
    };

    /// <summary>For a looping effect: tongues that lick upwards from the emitter.</summary>
    public static ParticleStyle Flames(float width) => new("fx_flame_1", "fx_flame_2")
    {
        Rate = 8,
        Life = (0.45f, 0.65f),
        Area = new(width * 0.5f, 0.04f),
        Angle = 90,
        Speed = (0.1f, 0.5f),
        Size = (width * 0.55f, width * 0.85f),
        Scale = [0.3f, 0.95f, 1, 0.7f, 0],
        Rotation = (-9, 9),
        Sway = 0.03f,
        Alpha = [1],
    };

    /// <summary>For a looping effect on something that flies.</summary>
    public static ParticleStyle Trail(int rgb, float size) => new(Puffs)
    {
        Rate = 40,
        Life = (0.25f, 0.4f),
        Speed = (0, 0.5f),
        Size = (size * 0.7f, size),
        Scale = [1, 0.7f, 0],
        Rotation = (0, 360),
        Tints = Rgb(rgb),
        Trails = true,
    };
}
