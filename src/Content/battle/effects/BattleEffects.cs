/*
 * Composes the level's effects from the stock styles in Particles and a few of its own, and
 * registers each builder under the name it is loaded by. A builder passes its styles to Once or
 * Looping, which make one emitter for each, back to front, so the order of the arguments matters
 * to the picture. The effects of a building end with SortedAt, which moves every emitter behind
 * the fighters and overrides any layer that a style chose. The others stay on the layers that
 * their styles ask for.
 */
using static Rubblefoot.Content.Effect;
using static Rubblefoot.Content.Particles;

namespace Rubblefoot.Content;

/// <summary>The effects of the level itself: burning and bursting rooms, the wind of the march, an upgrade and the victory.</summary>
public sealed class BattleEffects : IContentPack
{
    /// <summary>A collapse throws up so much dust that it would hide the fight.</summary>
    private const string BehindFighters = "MiddleSpoilLayer2";

    /// <summary>
    /// Takes the place of Rubble's greyish tints where a building breaks, so that the chunks match
    /// walls and not the road.
    /// </summary>
    private static readonly Color[] Masonry = Rgb(0xE2835E, 0xD8CFC8, 0xB0A4B8, 0xC86A50, 0xF0DCC0);

    /// <summary>What falls from a building comes to lie on the pavement and the near edge of the road.</summary>
    private static readonly Spread Pavement = (FieldLayout.GroundY - 0.9f, FieldLayout.GroundY);

    /// <summary>
    /// The names are lookup keys and owe nothing to the methods' names, so a builder can be renamed
    /// freely, but a key only together with whatever loads it.
    /// </summary>
    public void Register(AssetCatalog assets)
    {
        assets.AddTemplate("ef_fire_01", RoomFire);
        assets.AddTemplate("ef_boon_00", RoomBlast);
        assets.AddTemplate("ef_boon_3d4df", Crash);
        assets.AddTemplate("ef_srteet_feng01", Wind);
        assets.AddTemplate("ef_grumvald_buff01", Upgrade);
        assets.AddTemplate("ef_victory_01", Victory);
    }

    /// <summary>
    /// Rubble and Glass count their floor from the emitter, which would let debris from an upper
    /// room bounce in mid-air. Here the floor is a height in the world, the same for every storey.
    /// The longer life, up to 2.4 seconds against 1.8, leaves time for the fall. A later "with"
    /// that sets Floor or Life undoes this.
    /// </summary>
    private static ParticleStyle OnStreet(ParticleStyle debris) =>
        debris with { Floor = Pavement, FloorInWorld = true, Life = (1.7f, 2.4f) };

    /// <summary>It belongs to the building, so it burns behind the fighters.</summary>
    private static Node RoomFire() => Looping(
        Smoke(0) with
        {
            Rate = 2.5f,
            Life = (1.5f, 2),
            Offset = new(0, 0.4f),
            Angle = (80, 110),
            Speed = 1,
            Drag = 1,
            Gravity = -1.2f,
            Size = (0.6f, 0.9f),
            Sway = 0.08f,
            Alpha = [0, 0.7f, 0.45f, 0.2f, 0],
            Trails = true,
        },
        Flash(0xFF7A2E, 1.9f) with { Burst = 0, Rate = 3, Life = 0.8f, Alpha = [0, 0.4f, 0] },
        Flames(0.85f) with { Burst = 1, Offset = new(0, -0.37f) },
        Sparks(0xFFB040, 0) with
        {
            Rate = 3,
            Angle = (60, 120),
            Speed = (1, 2.2f),
            Drag = 1,
            Gravity = -1,
            Life = (0.6f, 1),
            Size = (0.1f, 0.2f),
            Trails = true,
        },
        OnStreet(Glass(5)) with { Trails = true }).SortedAt(BuildingStyle.SortingLayer, order: 4);

    /// <summary>
    /// The flash, the blast and the fireball come at once, while dust waits 0.1 seconds and smoke
    /// 0.12, so that they seem to follow from the fire. Smoke and dust are listed first and so lie
    /// behind it. The dust's angles, 200 to 340, point downwards, unlike the paper's 50 to 130,
    /// which throw it up.
    /// </summary>
    private static Node RoomBlast() => Once(
        Smoke(2) with { Delay = 0.12f, Life = (0.7f, 1.1f), Size = (0.6f, 1) },
        Dust(1) with { Delay = 0.1f, Angle = (200, 340), Speed = (1, 3), Gravity = 1.5f, Life = (0.7f, 1.1f) },
        new ParticleStyle("fx_paper")
        {
            Burst = 1,
            Life = 2.2f,
            Angle = (50, 130),
            Speed = (4, 8),
            Drag = 3.5f,
            Gravity = 3,
            Sway = 0.25f,
            Size = 0.22f,
            Spin = (-200, 200),
        },
        OnStreet(Rubble(5)) with { Tints = Masonry },
        OnStreet(Glass(3)),
        Fireball(4) with { Life = (0.3f, 0.5f), Size = (0.55f, 0.85f) },
        Sparks(0xFFB040, 4),
        new ParticleStyle("fx_blast")
        {
            Burst = 1,
            Life = 0.16f,
            Size = 1.5f,
            Scale = [0.4f, 1, 1.05f],
            Rotation = (0, 360),
            Alpha = [1, 1, 1, 0],
        },
        Flash(0x804018, 2.6f)).SortedAt(BehindFighters, order: 1);

    /// <summary>
    /// A bigger relative of RoomBlast: seven chunks instead of five, a flash of 3.6 instead of 2.6,
    /// and a ring besides. Dust has the angle 0, so speeds from -8 to 8 send it left as well as
    /// right along the ground.
    /// </summary>
    private static Node Crash() => Once(
        Smoke(2) with { Delay = 0.2f, Size = (1.1f, 1.6f), Life = (1.5f, 2.6f) },
        Dust(5) with { Offset = new(0, -0.3f), Speed = (-8, 8), Life = (1.3f, 2.2f), Size = (1, 1.7f) },
        OnStreet(Rubble(7)) with { Tints = Masonry, Speed = (4, 9.5f), Size = (0.2f, 0.46f) },
        Fireball(6) with { Speed = (2.5f, 6), Life = (0.35f, 0.6f) },
        Ring(0xFFF0C0, 3.6f),
        Sparks(0xFFD23F, 7),
        new ParticleStyle("fx_blast")
        {
            Burst = 1,
            Life = 0.2f,
            Size = 2.1f,
            Scale = [0.4f, 1, 1.05f],
            Rotation = (0, 360),
            Alpha = [1, 1, 1, 0],
        },
        Flash(0x804018, 3.6f)).SortedAt(BehindFighters, order: 1);

    /// <summary>Hangs on the camera, so its places count from the middle of the view.</summary>
    private static Node Wind() => Looping(
        new ParticleStyle("fx_streak")
        {
            Rate = 22,
            Life = (0.3f, 0.5f),
            Offset = new(4, 0),
            Area = new(9, 9),
            Angle = 180,
            Speed = (16, 24),
            Size = (1.6f, 3.2f),
            FacesMotion = true,
            Stretch = new(1, 0.6f),
            Alpha = [0, 0.5f, 0],
        },
        new ParticleStyle("fx_paper", "fx_leaf")
        {
            Rate = 5,
            Life = 1.1f,
            Offset = new(6, -1.5f),
            Area = new(0, 4),
            Angle = (170, 182),
            Speed = (11, 15),
            Size = (0.18f, 0.26f),
            Spin = (-600, 600),
            Alpha = [1],
        });

    /// <summary>Plays at the hero's feet, and is short because a held button replays it many times a second.</summary>
    private static Node Upgrade() => Once(
        Flash(0xC09030, 4.4f) with { Offset = new(0, 1.5f), Life = 0.45f, Alpha = [0.7f, 0.4f, 0] },
        GroundRing(0xFFE566, 4) with { Scale = [0.5f, 0.85f, 1] },
        new ParticleStyle("fx_streak")
        {
            Burst = 9,
            Life = (0.35f, 0.55f),
            Offset = new(0, 1),
            Area = new(2.6f, 1.6f),
            Angle = 90,
            Speed = (3, 6),
            Size = (1, 1.8f),
            FacesMotion = true,
            Stretch = new(1, 1.6f),
            Tints = Rgb(0xFFF3B0),
        },
        new ParticleStyle("fx_chevron")
        {
            Burst = 3,
            Life = (0.5f, 0.7f),
            Offset = new(0, 1.6f),
            Area = new(2.6f, 1.4f),
            Angle = 90,
            Speed = (2.5f, 4),
            Drag = 1.5f,
            Size = (0.4f, 0.55f),
            Tints = Rgb(0x8BE35A),
        },
        Twinkles(0xFFE566, 6) with { Offset = new(0, 1.5f), Area = new(2, 2) });

    /// <summary>
    /// Rays, flash, ring, confetti and stars start together, and the fireworks follow at 0.35, 0.7
    /// and 1.05 seconds. The last firework is gone by 2.05, so the confetti, which lives up to 2.8,
    /// decides how long the effect lasts.
    /// </summary>
    private static Node Victory()
    {
        // One style for both sides: each use below copies it and sets its own place and angle. The
        // angles mirror each other, since 180 - 35 = 145 and 180 - 80 = 100, so a change on one
        // side needs its counterpart on the other. Each side throws 45 pieces.
        var confetti = new ParticleStyle("fx_confetti")
        {
            Burst = 45,
            Life = (2, 2.8f),
            Speed = (8, 26),
            Drag = 2.6f,
            Gravity = 5,
            Sway = 0.15f,
            Size = (0.2f, 0.32f),
            Rotation = (0, 360),
            Spin = (-500, 500),
            Tints = Rgb(0xFF5470, 0xFFE566, 0x6FD3FF, 0x8BE35A, 0xC898FF, 0xFFFFFF),
            Alpha = [1, 1, 1, 1, 0],
        };
        // Slower sparks than the stock ones, at most 7.5 instead of 11, that live up to a second,
        // so that the burst hangs in the sky before it sinks.
        ParticleStyle Firework(int rgb, float x, float y, float delay) =>
            Sparks(rgb, 26) with { Offset = new(x, y), Delay = delay, Speed = (4, 7.5f), Drag = 3, Gravity = 2.5f, Life = (0.7f, 1) };

        // Rays come first, to lie behind everything else. They hardly move, 0.01 units a second
        // for 1.1 seconds, but that speed gives FacesMotion a heading to turn each one by.
        return Once(
            new ParticleStyle("fx_ray")
            {
                Burst = 18,
                Life = 1.1f,
                Speed = 0.01f,
                Size = (6, 9),
                Spin = 20,
                FacesMotion = true,
                Scale = [0.2f, 1, 1, 1],
                Tints = Rgb(0xFFE9A0),
                Alpha = [0.7f, 0.5f, 0],
            },
            Flash(0xFFD880, 11) with { Life = 0.6f },
            Ring(0xFFF3B0, 12) with { Life = 0.6f },
            Firework(0xFF7DA8, -3.4f, 3.4f, 0.35f),
            Firework(0x6FD3FF, 3.3f, 3.9f, 0.7f),
            Firework(0xFFE566, -0.4f, 4.4f, 1.05f),
            confetti with { Offset = new(-5.6f, -3), Angle = (35, 80) },
            confetti with { Offset = new(5.6f, -3), Angle = (100, 145) },
            new ParticleStyle("fx_star")
            {
                Burst = 14,
                Life = (0.9f, 1.4f),
                Speed = (7, 14),
                Drag = 2.5f,
                Gravity = 4,
                Size = (0.45f, 0.8f),
                Spin = (-300, 300),
                Scale = [0.4f, 1, 1, 0],
                Tints = Rgb(0xFFD84A),
                Alpha = [1],
            });
    }
}
