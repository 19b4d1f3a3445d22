using static Rubblefoot.Content.Effect;
using static Rubblefoot.Content.Particles;

namespace Rubblefoot.Content;

/// <summary>The styles and helpers that skills' effects share, beside the stock <see cref="Particles"/>.</summary>
internal static class SkillParticles
{
    public const int Ember = 0xFF9A2E;

    /// <summary>Longer than any bullet or buff lives.</summary>
    private const float Forever = 60;

    extension(AssetCatalog assets)
    {
        public void AddEffect(string name, params ParticleStyle[] styles) => assets.AddTemplate(name, () => Once(styles));

        /// <summary>Plays until its node is destroyed, as a bullet does.</summary>
        public void AddLoop(string name, params ParticleStyle[] styles) => assets.AddTemplate(name, () => Looping(styles));
    }

    extension(Node effect)
    {
        /// <summary>Adds a part that is drawn behind the fighters.</summary>
        public Node Behind(Node part)
        {
            part.SortedAt(StreetLayer, order: 1).SetParent(effect, keepWorld: false);
            var clock = effect.Require<ParticleEmitter>();
            clock.Duration = Math.Max(clock.Duration, part.Require<ParticleEmitter>().Duration);
            return effect;
        }
    }

    public static ParticleStyle[] After(float seconds, params ParticleStyle[] styles) =>
        Array.ConvertAll(styles, style => style with { Delay = style.Delay + seconds });

    public static ParticleStyle[] Shifted(Vector2 offset, params ParticleStyle[] styles) =>
        Array.ConvertAll(styles, style => style with { Offset = style.Offset + offset });

    /// <summary>One picture that simply stays: the body of a bullet.</summary>
    public static ParticleStyle Held(string picture, float size) => new(picture) { Burst = 1, Life = Forever, Size = size, Alpha = [1] };

    /// <summary>One picture that pops up, stays, and shrinks away as its time ends.</summary>
    public static ParticleStyle Lasting(string picture, float size, float seconds)
    {
        const float keysPerSecond = 8;
        var standing = Enumerable.Repeat(1f, (int)(seconds * keysPerSecond) - 2);
        return Held(picture, size) with { Life = seconds, Scale = [0, 1.15f, .. standing, 0] };
    }

    public static ParticleStyle Sprout(string picture, float size) => Lasting(picture, size, seconds: 1);

    /// <summary>A tall spike between two shorter ones that lean outwards.</summary>
    public static ParticleStyle[] Spikes(string picture, float width, float spread) =>
    [
        Sprout(picture, width * 0.7f) with { Offset = new(-spread, 0), Rotation = 22, Delay = 0.05f },
        Sprout(picture, width * 0.75f) with { Offset = new(spread, 0), Rotation = -22, Delay = 0.08f },
        Sprout(picture, width),
    ];

    public static ParticleStyle Halo(int rgb, float size) => Held("fx_glow", size) with { Tints = Rgb(rgb), Mode = DrawMode.Additive };

    public static ParticleStyle Blast(float size) => Impact(0xFFFFFF, size) with { Pictures = ["fx_blast"], Life = 0.22f };

    /// <summary>A mark on the street that fades slowly.</summary>
    public static ParticleStyle Crack(float size) =>
        Held("skill_crack", size) with { Life = 0.9f, Alpha = [0.9f, 0.8f, 0], SortingLayer = StreetLayer };

    /// <summary>Small copies of a picture, flung in all directions.</summary>
    public static ParticleStyle Scatter(string picture, int count, float size) => new(picture)
    {
        Burst = count,
        Life = (0.4f, 0.7f),
        Speed = (3, 7),
        Drag = 3,
        Gravity = 7,
        Size = (size * 0.7f, size * 1.2f),
        Scale = [1, 1, 1, 0],
        Rotation = (0, 360),
        Spin = (-400, 400),
        Alpha = [1],
    };

    public static ParticleStyle Stars(int count) => Scatter("skill_star", count, 0.3f);

    public static ParticleStyle Splash(int rgb, int count) => Scatter("fx_drop", count, 0.3f) with
    {
        Angle = (20, 160),
        Drag = 0,
        Gravity = 18,
        Speed = (2.5f, 5.5f),
        Rotation = 0,
        Spin = 0,
        FacesMotion = true,
        Tints = Rgb(rgb),
    };

    /// <summary>A tail of light behind something that flies.</summary>
    public static ParticleStyle Streak(int rgb, float size) =>
        Trail(rgb, size) with { Pictures = ["fx_dot"], Rate = 60, Life = 0.2f, Speed = 0, Size = size, Alpha = [0.8f, 0] };

    public static ParticleStyle FireTrail(float size) => Trail(0xFFFFFF, size) with { Colors = Fireball(0).Colors, Gravity = -3 };
}
