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
        [.. Opening.Concat(Enumerable.Range(Opening.Length + 1, Difficulty.Stages - Opening.Length).Select(Street)).Select(NoHarderThanItsBoss)];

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

    /// <summary>
    /// What a run of enemies costs the hero who fells them one by one as they come: the attack of each for as long as it and those before
    /// it stand, in units of an average enemy's attack and health and of the hero's damage.
    /// </summary>
    public static double Threat(IEnumerable<string> enemies)
    {
        double threat = 0, health = 0;
        foreach (var kind in enemies.Select(Roster.Named))
            threat += kind.Attack * (health += kind.Health);
        return threat;
    }

    /// <summary>
    /// The hero meets the boss healed but goes from wave to wave with what the last one left him, so a street's waves count together,
    /// and a street where they would cost him more than its boss loses the last comers of its hardest waves. Otherwise the enemy mix
    /// of a chapter's later streets, where tanks, trucks and drills come five at a time, beats a hero whom the boss cannot.
    /// </summary>
    private static Stage NoHarderThanItsBoss(Stage stage)
    {
        const int FewestInAWave = 1;
        double boss = Threat([stage.Boss]);
        var waves = stage.Areas.Select(area => area.Split(' ').ToList()).ToList();
        while (waves.Sum(Threat) > boss && waves.Where(wave => wave.Count(IsEnemy) > FewestInAWave).MaxBy(Threat) is { } hardest)
            hardest.RemoveAt(hardest.FindLastIndex(IsEnemy));
        return stage with { Areas = [.. waves.Select(wave => string.Join(' ', wave))] };

        static double Threat(List<string> wave) => Stages.Threat(wave.Where(IsEnemy));
    }

    private static bool IsEnemy(string word) => !FieldsStep.IsBuilding(word);

    private static Stage[] Dungeon(string look, string boss, Func<int, string> area) =>
        [.. Enumerable.Range(1, Difficulty.DungeonLevels).Select(level => new Stage(Difficulty.DungeonStage(level), look, boss, area(level)))];
}

/// <param name="Strength">The stage of <see cref="Difficulty.At"/> that all its enemies have.</param>
internal sealed record Stage(int Strength, string Look, string Boss, params string[] Areas);
