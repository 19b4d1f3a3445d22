namespace Rubblefoot.ContentBuilder;

/// <summary>
/// What each level holds. An area is written as the names of its enemies, with "small", "middle" or "large" for each building; there is
/// room for one building, or for two small ones.
/// </summary>
internal static class Stages
{
    /// <summary>The first chapter is laid out by hand, to bring in one enemy at a time, and a second boss half way.</summary>
    private static readonly Stage[] Opening =
    [
        new(1, "old_town", "dozer", "small trooper trooper", "middle trooper trooper trooper"),
        new(2, "old_town", "dozer", "middle trooper trooper trooper", "small trooper trooper jeep"),
        new(3, "old_town", "dozer", "small small trooper trooper jeep", "middle trooper trooper jeep jeep"),
        new(4, "old_town", "dozer", "middle trooper trooper tank", "large trooper jeep helicopter"),
        new(5, "old_town", "crane_crab", "small trooper trooper jeep jeep", "middle trooper tank helicopter", "large trooper trooper tank"),
        new(6, "old_town", "dozer", "middle trooper trooper mortar", "small small jeep jeep helicopter", "middle trooper mortar tank"),
        new(7, "old_town", "dozer", "large trooper trooper shield_bot", "small jeep mortar helicopter helicopter",
            "middle trooper tank tank"),
        new(8, "old_town", "crane_crab", "small small trooper jeep rocket_truck", "middle trooper shield_bot mortar",
            "large jeep tank helicopter"),
        new(9, "old_town", "dozer", "middle trooper trooper drill jeep", "large trooper rocket_truck jet",
            "small small shield_bot tank mortar"),
        new(10, "old_town", "dozer", "large trooper trooper tank jet", "small small jeep drill rocket_truck",
            "large shield_bot tank blimp"),
    ];

    private static readonly string[] Lots = ["middle", "small small", "large", "small", "middle", "large", "small small"];
    private static readonly string[] CaveGuards = ["drill drill", "drill shield_bot", "drill mortar walker", "shield_bot walker drill"];

    public static readonly Stage[] Main =
        [.. Opening, .. Enumerable.Range(Opening.Length + 1, Difficulty.Stages - Opening.Length).Select(Street)];

    /// <summary>A dungeon is one fight, under its level's time limit, in which the boss comes among the others.</summary>
    public static readonly Stage[] Diamond = Dungeon("crystal_cave", "gem_guard", level => $"middle {CaveGuards[(level - 1) % CaveGuards.Length]}");

    public static readonly Stage[] Gold = Dungeon("gold_vault", "piggy_bank", _ => "middle");

    /// <summary>
    /// Through a chapter the streets grow longer and more of its guard turns up. Earlier districts' bosses come back in between; in the
    /// first district, which has none before it, the next district's boss comes to look.
    /// </summary>
    private static Stage Street(int number)
    {
        var (chapterIndex, place) = Math.DivRem(number - 1, Chapters.Length);
        var chapter = Chapters.All[chapterIndex];
        string[] guard = [.. chapter.Guard.Split(' ').Take(3 + place / 2)];
        int district = chapterIndex * Chapters.Bosses.Length / Chapters.All.Length;
        string boss = place % 3 == 1
            ? Chapters.Bosses[district == 0 ? 1 : number / 3 % (district + 1)]
            : chapter.Boss ?? Chapters.Bosses[district];
        return new Stage(number, chapter.Look, boss, [.. Enumerable.Range(0, place < 4 ? 2 : 3).Select(Area)]);

        string Area(int area) => string.Join(
            ' ',
            Enumerable.Range(number + 2 * area, 3 + (place + area) / 4).Select(turn => guard[turn % guard.Length])
                .Prepend(Lots[(number + 3 * area) % Lots.Length]));
    }

    private static Stage[] Dungeon(string look, string boss, Func<int, string> area) =>
        [.. Enumerable.Range(1, Difficulty.DungeonLevels).Select(level => new Stage(Difficulty.DungeonStage(level), look, boss, area(level)))];
}

/// <param name="Strength">The stage of <see cref="Difficulty.At"/> that all its enemies have.</param>
internal sealed record Stage(int Strength, string Look, string Boss, params string[] Areas);
