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
        new(2, Health: 110, Attack: 7, Gold: 7),
        new(5, Health: 600, Attack: 16, Gold: 12),
        new(9, Health: 3200, Attack: 36, Gold: 24),
        new(10, Health: 6500, Attack: 55, Gold: 30),
        new(15, Health: 2e4, Attack: 100, Gold: 60),
        new(20, Health: 7e4, Attack: 220, Gold: 130),
        new(30, Health: 1.9e5, Attack: 400, Gold: 400),
        new(45, Health: 5e5, Attack: 1400, Gold: 1500),
        new(65, Health: 4e7, Attack: 2e4, Gold: 6e3),
        new(100, Health: 1e10, Attack: 3e5, Gold: 4e4),
        new(200, Health: 1e14, Attack: 2e7, Gold: 2e6),
        new(Stages, Health: 1e17, Attack: 3e8, Gold: 5e7),
    ];

    public static Strength At(int stage)
    {
        int next = Math.Max(1, Array.FindIndex(Milestones, milestone => milestone.Step >= stage));
        var (from, to) = (Milestones[next - 1], Milestones[next]);
        double share = (double)(stage - from.Step) / (to.Step - from.Step);
        return new Strength(stage, Between(from.Health, to.Health), Between(from.Attack, to.Attack), Between(from.Gold, to.Gold));

        double Between(double low, double high) => low * Math.Pow(high / low, share);
    }

    /// <summary>The stage whose strength a dungeon level has.</summary>
    public static int DungeonStage(int level) => level * Stages / DungeonLevels;

    public static double DungeonDiamonds(int level) => 460 + 40 * level;

    /// <summary>Worth some hundred kills of a stage well beyond the level's own, since a player with few keys lags behind.</summary>
    public static double DungeonGold(int level) => 300 * At(Math.Min(DungeonStage(level) + 20, Stages)).Gold;
}
