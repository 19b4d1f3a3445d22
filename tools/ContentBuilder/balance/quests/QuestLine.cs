namespace Rubblefoot.ContentBuilder;

/// <summary>
/// The chain of main tasks. A task that the player cannot do blocks all later ones, so each goal follows from the last stage that the
/// chain has asked for. "system_open" and the tutorial name the opening's tasks by number.
/// </summary>
internal sealed class QuestLine
{
    public const string Header = "ID,TaskType,TaskAimPara1,TaskAimPara2,TaskAward,TaskAwardNum,TaskTipsKey";

    private const int Length = 200;
    private const int BigSummon = 35, SmallSummon = 11;
    private const int Diamonds = 1001, VaultKey = 1002, BankKey = 1003;

    /// <summary>An upgrade task stops at the level whose price is this many kills of the stage.</summary>
    private const double KillsPerUpgrade = 2;

    private static readonly Stat[] LaterUpgrades =
        [Stat.Health, Stat.CritDamage, Stat.Recovery, Stat.Health, Stat.CritChance, Stat.AttackSpeed];

    private readonly Dictionary<Stat, int> levelsAsked = [];
    private readonly Dictionary<Shop, int> drawsAsked = [];
    private readonly Dictionary<Dungeon, int> floorsAsked = [];
    private int stage = 1;

    public QuestLine()
    {
        // Five tasks to a line.
        Upgrade(Stat.Attack, level: 5).Defeat(5).Upgrade(Stat.Health).Clear(1).Summon(Shop.Gear);
        Upgrade(Stat.Attack).Clear(2).Defeat(10).Clear(3).Upgrade(Stat.Health);
        Summon(Shop.Skills).Clear(4).Upgrade(Stat.Recovery).Upgrade(Stat.Attack).Clear(6);
        Summon(Shop.Partners).Clear(7).Defeat(15).Clear(8).Upgrade(Stat.CritChance);
        Clear(10).Summon(Shop.Gear).Upgrade(Stat.Attack).Clear(12).Paying(VaultKey).Raid(Dungeon.Vault);
        Clear(13).Upgrade(Stat.AttackSpeed).Clear(14).Summon(Shop.Skills, SmallSummon).Clear(15).Paying(BankKey);
        Raid(Dungeon.Bank).Upgrade(Stat.Attack).Clear(17).Summon(Shop.Partners, SmallSummon).Clear(18);
        Defeat(25).Clear(20).Clear(21).Defeat(30).Clear(23);
        Clear(24).Clear(26);

        // From here on a chore and a stage take turns, and the stages draw further apart.
        int firstStage = stage, rounds = (Length - Rows.Count) / 2;
        for (int round = 1; round <= rounds; round++)
        {
            Chore(round);
            Clear(Math.Max(stage + 1, firstStage + (int)((Difficulty.Stages - firstStage) * Math.Pow((double)round / rounds, 1.3))));
        }
    }

    // By task type.
    private enum Shop { Gear = 5, Skills, Partners }

    // By level type.
    private enum Dungeon { Vault = 2, Bank }

    public List<object[]> Rows { get; } = [];

    /// <summary>Enough for the chain to pay for its own summon tasks.</summary>
    private static int DiamondsFor(int task) => 100 + 10 * (int)(1.5 * Math.Sqrt(task - 1));

    private QuestLine Chore(int round) => (round % 4, round / 4) switch
    {
        (1, var lap) => Upgrade(LaterUpgrades[lap % LaterUpgrades.Length]),
        (2, var lap) => Summon(Shop.Gear + lap % 3),
        (3, var lap) when lap % 2 == 1 => Raid(Dungeon.Vault + lap / 2 % 2),
        (3, _) => Upgrade(Stat.Attack),
        _ => Defeat(30 + stage / 30 * 5),
    };

    private QuestLine Clear(int upTo) => Add(3, 1, stage = upTo, "quest_clear_stage");

    private QuestLine Defeat(int enemies) => Add(4, enemies, 0, "quest_defeat");

    private QuestLine Summon(Shop shop, int draws = BigSummon) =>
        Add((int)shop, drawsAsked[shop] = drawsAsked.GetValueOrDefault(shop) + draws, 0, $"quest_summon_{shop}".ToLowerInvariant());

    /// <summary>Keys are few, so the floor stays well below what the hero could beat.</summary>
    private QuestLine Raid(Dungeon dungeon)
    {
        int floor = floorsAsked[dungeon] = Math.Max(floorsAsked.GetValueOrDefault(dungeon) + 1, stage / 20);
        return Add(3, (int)dungeon, (int)dungeon * 10000 + floor, "quest_clear_dungeon");
    }

    private QuestLine Upgrade(Stat stat, int? level = null)
    {
        var upgrade = GrowthTuning.Upgrades.Single(upgrade => upgrade.Stat == stat);
        double affordable = Math.Min(upgrade.LevelPricedAt(KillsPerUpgrade * Difficulty.At(stage).Gold), upgrade.MaxLevel / 2);
        level ??= Math.Max(levelsAsked.GetValueOrDefault(stat, 1) + 3, (int)affordable.ToDigits(2));
        return Add(1, (int)stat, levelsAsked[stat] = level.Value, $"quest_upgrade_{(int)stat}");
    }

    /// <summary>Makes the last task pay one of a currency in place of its diamonds.</summary>
    private QuestLine Paying(int currency)
    {
        (Rows[^1][4], Rows[^1][5]) = (currency, 1);
        return this;
    }

    private QuestLine Add(int type, int first, int second, string text)
    {
        int id = Rows.Count + 1;
        Rows.Add([id, type, first, second, Diamonds, DiamondsFor(id), text]);
        return this;
    }
}
