namespace Rubblefoot.ContentBuilder;

/// <summary>
/// How strong and how rich the city is at each stage. The hero's side is <see cref="GrowthTuning"/>; these curves follow the strength
/// that the campaign bot has when it should reach a stage, so after changing either side, play it again.
/// </summary>
internal static class Difficulty
{
    public const int Stages = 300;
    public const int DungeonLevels = 50;
    public const int DungeonSeconds = 60;

    /// <summary>An average enemy at a few stages. In between, each figure grows by the same factor from stage to stage.</summary>
    private static readonly Strength[] Milestones =
    [
        new(1, Health: 20, Attack: 2, Gold: 6),
        new(2, Health: 110, Attack: 5, Gold: 7),
        new(5, Health: 550, Attack: 9, Gold: 12),
        // The first chapter's last stages, which a player who does only what the lessons ask must win; their street is mostly the tank's
        // cannon and the jeep's bursts, so the blows hold back while the health still rises.
        new(9, Health: 1000, Attack: 16, Gold: 24),
        new(10, Health: 1100, Attack: 17, Gold: 30),
        // A player who buys whatever the play screen shows cheapest and watches no ad gains his strength mostly from going on: each
        // stage's quests pay for summons and its enemies drop more gold. Held up at a boss, he grows by only about one percent a minute,
        // so a boss that he cannot beat on his second try keeps him for many minutes. Up to the sixth chapter the city rises steeply
        // enough to meet him, and from there its health by about four percent a stage and its blows by two, about what going on brings
        // him, so that where he catches up with the city, each boss falls by his first or second try. He plays his first two hours and
        // the keen player his first day in this stretch.
        new(15, Health: 2.6e3, Attack: 38, Gold: 70),
        new(20, Health: 5.5e3, Attack: 60, Gold: 150),
        new(30, Health: 1.3e4, Attack: 100, Gold: 450),
        new(45, Health: 5e4, Attack: 200, Gold: 1500),
        new(60, Health: 1.8e5, Attack: 380, Gold: 4e3),
        new(100, Health: 9e5, Attack: 800, Gold: 3e4),
        new(150, Health: 6e6, Attack: 2e3, Gold: 2e5),
        new(205, Health: 4.5e7, Attack: 6.1e3, Gold: 1.27e6),
        // The keen player's month, in which he comes back three times a day. He grows by the day rather than by the stage, and by much
        // more in his first week than in his second, so the city follows his days: every day brings him four or five stages. Its blows
        // rise by two thirds of what its health does, as they do up to here. His third day, when the research, dungeons and idle gear
        // that the first two have opened lift him some fiftyfold, is ten stages of half again as much each.
        new(215, Health: 2.7e9, Attack: 1e5, Gold: 1.7e6),
        // The rest of his first week, when he grows by two to three times a day.
        new(235, Health: 1.5e11, Attack: 1.5e6, Gold: 2.9e6),
        // His second week, when he grows by only about half a day.
        new(251, Health: 7.3e11, Attack: 4.5e6, Gold: 4.4e6),
        // From stage 251 the idle rewards can drop the first gear of the fifth quality, and he grows about threefold within a day: the
        // city steps up by as much over the next five stages.
        new(256, Health: 2e12, Attack: 9e6, Gold: 5e6),
        // The rest of his second week.
        new(264, Health: 4.4e12, Attack: 1.55e7, Gold: 6.2e6),
        // His third week begins with his fastest days, and from stage 276 the idle rewards' fifth-quality gear comes a rank nearer.
        new(281, Health: 1.9e14, Attack: 2e8, Gold: 9.7e6),
        // His last stages, when little is left to open, come at a tenth more each.
        new(Stages, Health: 1.25e15, Attack: 7.1e8, Gold: 1.6e7),
    ];

    public static Strength At(int stage)
    {
        int next = Math.Max(1, Array.FindIndex(Milestones, milestone => milestone.Step >= stage));
        var (from, to) = (Milestones[next - 1], Milestones[next]);
        double share = (double)(stage - from.Step) / (to.Step - from.Step);
        return new Strength(stage, Between(from.Health, to.Health), Between(from.Attack, to.Attack), Between(from.Gold, to.Gold));

        double Between(double low, double high) => low * Math.Pow(high / low, share);
    }

    /// <summary>
    /// The stage that the first dungeon level matches: where the player stands when dungeons open, since the first chapter's last stages
    /// are soft enough for a new player and a guardian of theirs would fall at once.
    /// </summary>
    private const int FirstDungeonStage = 13;

    /// <summary>Early levels lie a stage or two apart, where a stage still multiplies the city's strength; later ones lie wider apart.</summary>
    private const double DungeonCurve = 1.6;

    /// <summary>
    /// How many stages the last levels are drawn in by, down to a little below where the keen player stands when the keys of his first
    /// ten days have brought him to the last one. He plays a new level as soon as he has a key, and a level that stands beyond him he
    /// would lose on every key of the days that he needs to outgrow it.
    /// </summary>
    private const int LastDungeonLevelsDrawnIn = 60;

    /// <summary>The power of the level's share by which the drawing in grows, so steep that the first weeks' levels keep their stages.</summary>
    private const double DrawingIn = 6;

    /// <summary>The stage whose strength a dungeon level has, from the first level's to the last stage's, less the drawing in.</summary>
    public static int DungeonStage(int level)
    {
        double share = (double)(level - 1) / (DungeonLevels - 1);
        return FirstDungeonStage + (int)Math.Round(
            ((Stages - FirstDungeonStage) * Math.Pow(share, DungeonCurve)) - (LastDungeonLevelsDrawnIn * Math.Pow(share, DrawingIn)));
    }

    /// <summary>Rises by a share of the first reward that a player notices at each level, as the guardian grows.</summary>
    public static double DungeonDiamonds(int level) => 300 + 6 * (level - 1);

    /// <summary>Worth some hundred kills of a stage well beyond the level's own, since a player with few keys lags behind.</summary>
    public static double DungeonGold(int level) => 300 * At(Math.Min(DungeonStage(level) + 20, Stages)).Gold;
}
