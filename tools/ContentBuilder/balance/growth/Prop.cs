namespace Rubblefoot.ContentBuilder;

/// <summary>Something that can be summoned. Its name gives its icon and its text key.</summary>
/// <param name="Rank">Its place in its list, from 1. Each rank is stronger than the one before, and is what that one merges into.</param>
internal sealed record Prop(int Id, int Type, int Rank, int Quality, string Name)
{
    public const int Qualities = 7;

    private const int GearRanks = 21;

    private static readonly string[] SkillNames =
    [
        "boulder_toss", "ground_pound", "stone_fury", "fire_spit", "thorn_burst", "pebble_swarm", "lightning", "granite_skin", "totem",
        "tornado", "ice_spikes", "magma_wave", "crystal_turret", "meteor", "titan_rage", "eye_beam", "starfall", "earthshatter",
    ];

    private static readonly int[] SkillQualities = [1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 6, 6, 7, 7];

    private static readonly string[] PartnerNames =
        ["pip", "mossy", "drip", "shroom", "thorn", "zap", "cinder", "puff", "flint", "hoot", "frost", "magma", "nova", "aurum"];

    public static Prop[] Weapons { get; } = Gear(11000, "weapon");
    public static Prop[] Shields { get; } = Gear(12000, "shield");
    public static Prop[] Skills { get; } =
        [.. SkillNames.Select((name, i) => new Prop(2001 + i, 2, i + 1, SkillQualities[i], $"skill_{name}"))];
    public static Prop[] Partners { get; } =
        [.. PartnerNames.Select((name, i) => new Prop(3001 + i, 3, i + 1, i / 2 + 1, $"partner_{name}"))];

    private static Prop[] Gear(int baseId, string kind) =>
        [.. Enumerable.Range(1, GearRanks).Select(rank => new Prop(baseId + rank, 1, rank, (rank + 2) / 3, $"{kind}_{rank:00}"))];
}
