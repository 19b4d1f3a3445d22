namespace Rubblefoot.ContentBuilder;

/// <summary>
/// Every number that sets how fast the hero grows. A bonus of 0.1 is +10%. Bought levels only add, so the steep part of growth comes from
/// the other systems, each of which multiplies the rest through a slot of its own.
/// </summary>
internal static class GrowthTuning
{
    // Attribute upgrades. One gain for all levels, since a restart rebuilds the value as gain × (level - 1).
    public static readonly Upgrade[] Upgrades =
    [
        new(Stat.Attack, Gain: 2, MaxLevel: 20000, FirstPrice: 5, Ramp: 10, Power: 2.2),
        new(Stat.Health, Gain: 20, MaxLevel: 20000, FirstPrice: 5, Ramp: 10, Power: 2.2),
        new(Stat.Recovery, Gain: 0.6, MaxLevel: 20000, FirstPrice: 8, Ramp: 10, Power: 2.2),
        new(Stat.CritChance, Gain: 0.001, MaxLevel: 1001, FirstPrice: 25, Ramp: 12, Power: 4),
        new(Stat.CritDamage, Gain: 0.01, MaxLevel: 5000, FirstPrice: 20, Ramp: 12, Power: 3.2),
        new(Stat.AttackSpeed, Gain: 0.01, MaxLevel: 201, FirstPrice: 12, Ramp: 6, Power: 3.9),
        new(Stat.DoubleHit, Gain: 0.002, MaxLevel: 501, FirstPrice: 1e6, Ramp: 25, Power: 3),
        new(Stat.TripleHit, Gain: 0.002, MaxLevel: 501, FirstPrice: 1e9, Ramp: 25, Power: 3),
    ];

    // Props. The curves run over the rank of a prop in its list and give the bonus at level 1. From the fifth quality's first rank on, a
    // rank of gear lifts the bonus by 1.3 rather than 1.5. The keen player draws those ranks in his second week, a few a day and by luck,
    // so at 1.5 the best piece of the quality, drawn a day or two early, lifted him by as much as a day of play and left the days after
    // it with nothing to add.
    public static readonly Curve GearWorn = new(First: 0.2, Factor: 1.5, BendsAt: 12, Later: 1.3);
    public static readonly Curve GearOwned = new(First: 0.04, Factor: 1.5, BendsAt: 12, Later: 1.3);
    public static readonly Curve SkillOwned = new(First: 0.03, Factor: 1.3);
    public static readonly Curve PartnerOwned = new(First: 0.04, Factor: 1.4);

    /// <summary>A deployed partner's attack, as a share of the hero's.</summary>
    public static readonly Curve PartnerAttack = new(First: 0.15, Factor: 1.2);

    /// <summary>What each level of a prop adds, as a share of its first level.</summary>
    public const double PropGainPerLevel = 0.06;

    public const int PropMaxLevel = 50;
    public const int CopiesPerMerge = 5;

    public static int CopiesToLeave(int level) => 2 + (level - 1) / 5;

    /// <summary>
    /// What each level of an encyclopaedia group adds, by the quality of its rarest prop. Those of the fifth quality on come by luck in
    /// the month's last week, when little else lifts the keen player, so from there each quality adds less.
    /// </summary>
    public static readonly Curve CollectionBonus = new(First: 0.02, Factor: 1.6, BendsAt: 4, Later: 1.3);

    // Summons. The first one hands out every prop that level 1 can draw, so its best quality stays low.
    public const int SummonLevels = 15;

    public static int DrawsToLeave(int level) => 35 * (level + level * level / 12);

    public static int BestSummonQuality(int level) => 2 + level * 5 / 12;

    /// <summary>How likely each quality is, against the one below it.</summary>
    public static double SummonOddsOfNextQuality(int level) => 0.14 + 0.03 * level;

    // Research. The curves run over the lines of the tree and describe a research's first level.
    public const int ResearchLevels = 3;
    public const double ResearchDiamondsPerMinute = 2;
    public static readonly Curve ResearchMinutes = new(First: 2, Factor: 1.5);
    public static readonly Curve ResearchOre = new(First: 20, Factor: 1.35);
    public static readonly Curve ResearchBonus = new(First: 0.1, Factor: 1.3);

    /// <summary>How much more time and ore each further level of a research takes.</summary>
    public static readonly Curve ResearchEffort = new(First: 1, Factor: 1.4);

    /// <summary>
    /// What a level adds to attributes that must not follow <see cref="ResearchBonus"/>, wherever they stand in the tree.
    /// </summary>
    public static readonly Dictionary<Stat, double> ResearchConveniences = new()
    {
        [Stat.PickaxeLimit] = 5,
        [Stat.PickaxeSpeed] = 0.1,
        [Stat.Ore] = 0.15,
        [Stat.ResearchSpeed] = 0.1,
        [Stat.DungeonRewards] = 0.1,
        [Stat.SkillCooldown] = -0.05,
    };

    // Blessings gain one point of experience a collection ("baseconfig" row 3).
    public const int BlessingLevels = 20;

    public static int BlessingsToLeave(int level) => 1 + level;

    public static double BlessingBonus(int level) => 0.27 + 0.03 * level;

    // Ad VIP. The first level holds before any ad has been watched.
    public const int VipLevels = 20;

    public static int AdsToLeave(int level) => 5 * level;

    public static double VipBonus(int level) => 0.02 * (level - 1);

    // Idle rewards.
    /// <summary>A minute's gold, in kills of an average enemy of the stage.</summary>
    public const double IdleKillsPerMinute = 4;

    /// <summary>
    /// The first stage of each rank of the commonest idle gear, from rank 1. Up to the stages of a person's first two hours a rank lasts 25
    /// stages. In the keen player's month, where each of his days has its stages (see <see cref="Difficulty"/>), a new rank lifts him by
    /// half again (from the fifth quality, by 1.3), so each comes on the day of his month that it was tuned for: its stage is set again
    /// with the milestones.
    /// </summary>
    public static readonly int[] IdleRankStages = [1, 26, 51, 76, 101, 126, 151, 169, 171, 175, 192, 224, 252, 284];

    /// <summary>
    /// A minute's chances, in thousandths, of the weapon of that rank and of the next ones, before <see cref="SteadyIdleGearStage"/> and
    /// from it on. Shields have the same. In the month a rare drop two ranks up would lift the hero some threefold on whichever day it
    /// happened to come, so there the best rank is common enough to come within hours of the stage that offers it, and the rank below
    /// is left out. Its first stage begins a rank up, so that the best rank that a stage offers stays where it was.
    /// </summary>
    public static readonly int[] IdleGearChances = [14, 6, 2], SteadyIdleGearChances = [14, 8];

    public const int SteadyIdleGearStage = 171;

    /// <summary>The rank of the commonest idle gear at a stage.</summary>
    public static int IdleRank(int stage) => Array.FindLastIndex(IdleRankStages, first => first <= stage) + 1;
}
