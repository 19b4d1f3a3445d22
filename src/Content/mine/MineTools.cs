/*
 * Builds the three digging tools as small tilemaps, one BombTile for each cell they strike,
 * centred on the tapped cell. Shapes pairs each currency with a radius, an attack and blast
 * templates; Shape turns these into a node and returns its BombShapeConfig. Each tile carries its
 * own explosion, so the sound is given to the middle one alone and a wide bomb sounds once.
 */
namespace Rubblefoot.Content;

/// <summary>The shapes of the pickaxe and the two bombs, and their blasts.</summary>
public static class MineTools
{
    /// <summary>Enough for the hardest rock.</summary>
    private const int BombAttack = 4;

    public static List<BombShapeConfig> Shapes()
    {
        // The pickaxe passes this as both middle and surroundings, but with radius 0 there is only
        // the middle cell.
        var swing = Blast("sfx_rock", Particles.Impact(0xFFF3B0, 0.9f), Particles.Sparks(0xFFD23F, 6), Chips(6), Swing);
        var flames = Blast(null, Particles.Smoke(2) with { Life = (0.5f, 0.9f) }, Particles.Fireball(4), Chips(4));
        return
        [
            Shape(GameConstants.CURRENCY_TYPE_PICKAXE, radius: 0, attack: 1, swing, swing),
            Shape(GameConstants.CURRENCY_TYPE_SMALL_BOOM, radius: 1.5f, BombAttack, Core("sfx_explosion", 4), flames),
            Shape(GameConstants.CURRENCY_TYPE_BIG_BOOM, radius: 2.5f, BombAttack, Core("sfx_explosion_big", 7), flames),
        ];
    }

    private static ParticleStyle Swing => new("icon_pickaxe")
    {
        Burst = 1,
        Life = 0.22f,
        Offset = new(0.3f, 0.25f),
        Size = 0.95f,
        Rotation = 20,
        Spin = 380,
    };

    private static ParticleStyle Chips(int count) =>
        Particles.Rubble(count) with { Life = (0.45f, 0.7f), Speed = (2, 5), Floor = null, Size = (0.12f, 0.26f) };

    /// <summary>The middle of a bomb's blast, which alone makes a sound.</summary>
    private static Template Core(string sound, float size) =>
        Blast(sound, Particles.Flash(0xFFB040, size), Particles.Fireball(6), Particles.Ring(0xFFF3B0, size), Particles.Sparks(0xFFB040, 14));

    private static Template Blast(string? sound, params ParticleStyle[] styles) =>
        new("blast", () => Effect.Once(styles).Add(new MineBlast { Sound = sound }).Node);

    /// <summary>The cells whose centres lie within a radius of the tapped one's.</summary>
    private static BombShapeConfig Shape(int currency, float radius, int attack, Template middle, Template around) => new Template("tool", () =>
    {
        var shape = new Node("tool").Add<Tilemap>();
        // Cutting the radius to a whole number loses no cell, as offsets are whole. Radius 1.5
        // keeps all nine cells of a 3 by 3 square, since a corner is 1.41 away; 2.5 keeps 21 of
        // 25, since the corners are 2.83 away.
        foreach (var cell in new GridRect(0, 0, 1, 1).Grown((int)radius).Where(cell => float.Hypot(cell.X, cell.Y) <= radius))
            shape[cell] = new BombTile { attack = attack, explosion = cell == default ? middle : around };
        return shape.Node.Add(new BombShapeConfig { coinId = currency }).Node;
    }).Root.Require<BombShapeConfig>();
}
