namespace Rubblefoot.ContentBuilder;

/// <summary>
/// What each level holds. An area is written as the names of its enemies, with "small", "middle" or "large" for each building; there is
/// room for one building, or for two small ones.
/// </summary>
internal static class Stages
{
    public static readonly Stage[] Main =
    [
        new(1, "old_town", "dozer", "small trooper trooper", "middle trooper trooper trooper"),
        new(2, "old_town", "dozer", "middle trooper trooper trooper", "small trooper trooper jeep"),
        new(3, "old_town", "dozer", "small small trooper trooper jeep", "middle trooper trooper jeep jeep"),
        new(4, "old_town", "dozer", "middle trooper trooper tank", "large trooper jeep helicopter"),
        new(5, "old_town", "dozer", "small trooper trooper jeep jeep", "middle trooper tank helicopter", "large trooper trooper tank"),
        new(6, "old_town", "dozer", "middle trooper trooper mortar", "small small jeep jeep helicopter", "middle trooper mortar tank"),
        new(7, "old_town", "dozer", "large trooper trooper shield_bot", "small jeep mortar helicopter helicopter",
            "middle trooper tank tank"),
        new(8, "old_town", "dozer", "small small trooper jeep rocket_truck", "middle trooper shield_bot mortar",
            "large jeep tank helicopter"),
        new(9, "old_town", "dozer", "middle trooper trooper drill jeep", "large trooper rocket_truck jet",
            "small small shield_bot tank mortar"),
        new(10, "old_town", "dozer", "large trooper trooper tank jet", "small small jeep drill rocket_truck",
            "large shield_bot tank blimp"),
    ];

    /// <summary>A dungeon is one fight, under its level's time limit, in which the boss comes among the others.</summary>
    public static readonly Stage[] Diamond = [new(6, "crystal_cave", "gem_guard", "middle drill drill")];

    public static readonly Stage[] Gold = [new(6, "gold_vault", "piggy_bank", "middle")];
}

/// <param name="Strength">The step of <see cref="Roster.StrengthAt"/> that all its enemies have.</param>
internal sealed record Stage(int Strength, string Look, string Boss, params string[] Areas);
