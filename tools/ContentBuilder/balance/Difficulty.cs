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
        // About where a person's first two hours end, the quickest of them at this very stage. It lies on the line that the stretch from
        // stage 150 was tuned on, to the last digit, so that every stage before it keeps its strength.
        new(168, Health: 11602055.44501272, Attack: 2880.899610753784, Gold: 366231.70776231383),
        // The keen player's month, in which he comes back three times a day. He grows by the day rather than by the stage, and unevenly:
        // some days finish a study or bring a rank of gear that lifts him several times over, others add less. From his second week his
        // luck in summons and in the encyclopaedia moves him only a few stages from other seeds (see GrowthTuning.GearWorn), so each of
        // his days has a stretch of its own, and the milestones are placed where the fewest of his days would bring fewer than three
        // levels, on the strengths that the campaign found at each day's end on some hundred campaigns, read on the curve that each was
        // played on. His second day lifts him more than any later one, so the city climbs by some 40 % a stage from where the first two
        // hours end: his second day ends about stage 180, and the levels that a gentler climb would have given him all at once that day
        // are left for the month. From his eleventh day to his fifteenth each day finishes a study that lifts him; the twelfth, boss
        // damage, and the fourteenth, attack, lift him most, so the climbs stand from 236 to 242 and from 251 to 257, and neither rises
        // by more than about a third a stage: where a stage's waves stand far above the boss before it, a player who has just won that
        // boss meets waves that he can neither beat nor lose to, and his street stands still. The studies of his sixteenth to nineteenth
        // days lift neither his attack nor his health, so the city rises by 8 % a stage to 285, about where he stands after his
        // eighteenth day, by 6 to 10 % to 292, and by 12 % to the last stage, which falls on his twentieth or twenty-first day. A change
        // on either side moves his days, and the milestones are then placed again from the days that the campaign prints; the first
        // stages of the idle gear's ranks (GrowthTuning.IdleRankStages) move with them, to the stages of the same strength. Between the
        // milestones, each stage's step is then the mean of those around it (see SmoothedFrom).
        new(178, Health: 4.56e8, Attack: 2.97e4, Gold: 1.5e6),
        new(184, Health: 2.91e9, Attack: 1.05e5, Gold: 1.73e6),
        new(191, Health: 1.68e10, Attack: 3.43e5, Gold: 2.16e6),
        new(196, Health: 5.33e10, Attack: 7.48e5, Gold: 2.54e6),
        new(202, Health: 1.21e11, Attack: 1.3e6, Gold: 2.9e6),
        new(208, Health: 2.85e11, Attack: 2.34e6, Gold: 3.46e6),
        new(218, Health: 5.59e11, Attack: 3.74e6, Gold: 4.06e6),
        new(222, Health: 6.97e11, Attack: 4.36e6, Gold: 4.24e6),
        new(230, Health: 1.5e12, Attack: 7.39e6, Gold: 4.9e6),
        new(234, Health: 2.64e12, Attack: 1.09e7, Gold: 5.47e6),
        new(236, Health: 3.72e12, Attack: 1.38e7, Gold: 5.81e6),
        new(238, Health: 5.78e12, Attack: 1.86e7, Gold: 6.21e6),
        new(242, Health: 1.71e13, Attack: 3.89e7, Gold: 7.25e6),
        new(251, Health: 5.06e13, Attack: 8.12e7, Gold: 8.42e6),
        new(257, Health: 2.01e14, Attack: 2.06e8, Gold: 1.09e7),
        new(285, Health: 1.7e15, Attack: 8.67e8, Gold: 1.76e7),
        new(288, Health: 2.27e15, Attack: 1.05e9, Gold: 1.88e7),
        new(292, Health: 2.82e15, Attack: 1.21e9, Gold: 1.99e7),
        new(Stages, Health: 7.21e15, Attack: 2.27e9, Gold: 2.54e7),
    ];

    /// <summary>
    /// From this stage on, each stage's step is the mean of the milestones' steps over the stages within <see cref="SmoothingReach"/> of
    /// it, so that the month's climbs begin and end over some stages rather than at one. Seeds of the keen player end a day a stage or
    /// two apart: one that ends it behind, below the top of a steep stretch, would spend its next day on the steep stages left, and one
    /// that ends it ahead, at the foot of one, on stages meant for the day after. Stage 300 keeps its strength.
    /// </summary>
    private const int SmoothedFrom = 191;

    private const int SmoothingReach = 4;

    private static readonly Strength[] Smoothed = SmoothSteps();

    public static Strength At(int stage) => stage > SmoothedFrom ? Smoothed[stage - SmoothedFrom] : OnMilestones(stage);

    private static Strength[] SmoothSteps()
    {
        var raw = Enumerable.Range(SmoothedFrom, Stages - SmoothedFrom + 1).Select(OnMilestones).ToArray();
        double[] Steps(Func<Strength, double> figure)
        {
            double[] steps = [.. raw.Zip(raw.Skip(1), (low, high) => Math.Log(figure(high) / figure(low)))];
            double[] means = [.. steps.Select((_, i) => steps[Math.Max(0, i - SmoothingReach)..Math.Min(steps.Length, i + SmoothingReach + 1)].Average())];
            double scale = steps.Sum() / means.Sum();
            return [.. means.Select(mean => mean * scale)];
        }
        var (health, attack, gold) = (Steps(figure => figure.Health), Steps(figure => figure.Attack), Steps(figure => figure.Gold));
        var smoothed = new Strength[raw.Length];
        smoothed[0] = raw[0];
        for (int i = 1; i < raw.Length; i++)
        {
            var before = smoothed[i - 1];
            smoothed[i] = new Strength(SmoothedFrom + i, before.Health * Math.Exp(health[i - 1]), before.Attack * Math.Exp(attack[i - 1]),
                before.Gold * Math.Exp(gold[i - 1]));
        }
        return smoothed;
    }

    private static Strength OnMilestones(int stage)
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
    private const int LastDungeonLevelsDrawnIn = 79;

    /// <summary>
    /// The power of the level's share by which the drawing in grows: low enough to bring the levels that stand on the steep climb after
    /// the first two hours down to the strength at which the keen player meets them, which takes the levels before it down by up to
    /// six stages, and those of the first hours by one or two.
    /// </summary>
    private const double DrawingIn = 4.7;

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
