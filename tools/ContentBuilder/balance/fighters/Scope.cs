namespace Rubblefoot.ContentBuilder;

/// <summary>Where a skill looks for targets, and how many it takes, the nearest first. Bullets start at the dummy point.</summary>
internal sealed record Scope(int Shape, string Layers, string Dummy, float Width, float Height, int Targets)
{
    /// <summary>What the hero's side hits. Civilians are left out, so that no blow is wasted on them.</summary>
    public const string Foes = "Enemy&Building";

    /// <summary>What enemies hit. Partners are left out: they have no health bar.</summary>
    public const string Hero = "Player";

    /// <summary>From any lane, this reaches all other lanes and the planes.</summary>
    private const float FullHeight = 18;

    public bool AtRandom { get; init; }

    public static Scope None => new(0, "", "root", 0, 0, 1);

    /// <summary>Everything within <paramref name="reach"/> to either side, however high.</summary>
    public static Scope Column(string layers, string dummy, float reach, int targets = 1) =>
        new(0, layers, dummy, 2 * reach, FullHeight, targets);

    /// <summary>Everything that stands on the street within <paramref name="reach"/> of the owner's feet.</summary>
    public static Scope Street(string layers, float reach, int targets) => new(0, layers, "lag", 2 * reach, 5, targets);

    public static Scope Screen(string layers, string dummy, int targets = 1) => new(1, layers, dummy, 0, 0, targets);

    public static Scope Circle(string layers, string dummy, float radius, int targets) => new(3, layers, dummy, radius, radius, targets);
}
