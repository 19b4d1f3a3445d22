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
        // Up to the second district health and blows rise more gently than later on, so that a player who buys whatever the play screen
        // shows cheapest and watches no ad keeps up through the first hours.
        new(15, Health: 7e3, Attack: 65, Gold: 70),
        new(20, Health: 2.2e4, Attack: 130, Gold: 150),
        // From the third chapter on, a person's attack grows by only some tens of percent an hour between summons, and his health more
        // slowly still, so health and blows rise by less than a tenth a stage up to the end of the eighth chapter, where the keen player who takes
        // every ad ends his first day; the steeper climb after it is his.
        new(30, Health: 7.5e4, Attack: 280, Gold: 450),
        new(45, Health: 2.1e5, Attack: 480, Gold: 1500),
        new(60, Health: 7e5, Attack: 650, Gold: 4e3),
        new(80, Health: 3.5e6, Attack: 2.4e3, Gold: 1.1e4),
        new(100, Health: 4e7, Attack: 2e4, Gold: 3e4),
        new(150, Health: 3e9, Attack: 4e5, Gold: 2e5),
        new(200, Health: 1.5e11, Attack: 6e6, Gold: 1.2e6),
        new(250, Health: 1.8e13, Attack: 9e7, Gold: 5e6),
        new(Stages, Health: 4.5e15, Attack: 1.5e9, Gold: 1.6e7),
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
