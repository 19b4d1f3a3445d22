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
        // The keen player's last weeks, where research, the mine and his partners grow him by the day.
        new(250, Health: 1.8e13, Attack: 9e7, Gold: 5e6),
        new(Stages, Health: 6e15, Attack: 2e9, Gold: 1.6e7),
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

    /// <summary>The stage whose strength a dungeon level has, from the first level's to the last stage.</summary>
    public static int DungeonStage(int level) => FirstDungeonStage
        + (int)Math.Round((Stages - FirstDungeonStage) * Math.Pow((double)(level - 1) / (DungeonLevels - 1), DungeonCurve));

    /// <summary>Rises by a share of the first reward that a player notices at each level, as the guardian grows.</summary>
    public static double DungeonDiamonds(int level) => 300 + 6 * (level - 1);

    /// <summary>Worth some hundred kills of a stage well beyond the level's own, since a player with few keys lags behind.</summary>
    public static double DungeonGold(int level) => 300 * At(Math.Min(DungeonStage(level) + 20, Stages)).Gold;
}
