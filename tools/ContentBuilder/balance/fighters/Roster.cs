using static Rubblefoot.ContentBuilder.EnemySkills;

namespace Rubblefoot.ContentBuilder;

/// <summary>Everything that the hero meets: a kind at a strength.</summary>
internal static class Roster
{
    public static readonly string[] Civilians = ["clerk", "granny", "chef", "kid", "worker", "tourist"];

    public static readonly EnemyKind[] Kinds =
    [
        // Ordinary enemies hit softly beside a boss: the hero meets a boss healed, but fights through the waves, and loops through them
        // after a lost boss, on whatever health he has left.
        //      name                      health attack gold speed
        Ground(1, "trooper", 0.8, 0.42, 0.8, 1.2f, "Advancer", Rifle) with { Death = ("ef_death_trooper", "sfx_yelp") },
        Ground(2, "jeep", 1.2, 0.66, 1.2, 2.8f, "Skirmisher", MachineGun),
        Ground(3, "tank", 2.2, 0.78, 2, 0.8f, "Advancer", Cannon),
        Ground(4, "rocket_truck", 1.3, 1.2, 1.8, 1.4f, "Artillery", Rockets),
        Ground(5, "shield_bot", 3.2, 0.42, 2.2, 1.1f, "Advancer", ShieldBash),
        Ground(6, "drill", 1.6, 1.2, 1.8, 2.4f, "Advancer", Drill),
        Ground(7, "mortar", 0.9, 1.08, 1.3, 0.9f, "Artillery", Mortar),
        Ground(8, "walker", 2.4, 1.02, 2.4, 1.3f, "Advancer", Laser),

        Plane(11, "helicopter", 1.2, 0.6, 1.4, 1.8f, "Artillery", ChinGun),
        Plane(12, "jet", 0.9, 0.9, 1.5, 2.8f, "Strafer", Strafe),
        Plane(13, "blimp", 3, 0.96, 2.8, 0.8f, "Raider", Bombs),

        // The main line's bosses share one health: a hero who falls short at a boss runs out of time before he runs out of health, so a
        // kind with more health than its street's own boss would be a wall wherever it comes back in a later district.
        Boss(16, "sky_herald", 12, 3, 12, 1.5f, LanceBeam, MissileSwarm),
        Boss(17, "snow_blower", 12, 3, 12, 1.3f, BossBlow, Snowball),
        Boss(18, "crucible", 12, 2.6, 12, 0.9f, SlagSpit, Overheat),
        Boss(19, "neon_oni", 12, 3, 12, 1.8f, BossBlow, NeonSlash),
        Boss(20, "box_crab", 12, 3, 12, 1.2f, BossBlow, ContainerToss),
        Boss(21, "dozer", 12, 3, 12, 1.1f, BossBlow, RubbleHeave),
        Boss(22, "crane_crab", 12, 3, 12, 1.2f, BossBlow, ContainerToss),
        Boss(23, "neon_samurai", 12, 3, 12, 1.8f, BossBlow, NeonSlash),
        Boss(24, "furnace", 12, 2.6, 12, 0.9f, SlagSpit, Overheat),
        Boss(25, "snowplough", 12, 3, 12, 1.3f, BossBlow, Snowball),
        Boss(26, "sky_mech", 12, 3, 12, 1.5f, LanceBeam, MissileSwarm),
        Boss(27, "gem_guard", 12, 3, 0, 1.2f, BossBlow, GemShards),
        Boss(28, "piggy_bank", 15, 2, 12, 1.2f, BossBlow, CoinSpray),
        Boss(29, "roller", 12, 3, 12, 1.1f, BossBlow, RubbleHeave),
        Boss(30, "mixer", 12, 3, 12, 1.1f, BossBlow, RubbleHeave),

        .. Civilians.Select((name, i) => Civilian(31 + i, name, speed: name == "granny" ? 1.3f : (17 + i) / 10f)),

        // A field may use each building's id only once, so there are four of each size.
        .. Buildings(51, health: 2.5, gold: 3),
        .. Buildings(55, health: 4, gold: 5),
        .. Buildings(59, health: 6, gold: 8),
    ];

    /// <param name="name">A kind's template without its prefix.</param>
    public static EnemyKind Named(string name) => Kinds.FirstOrDefault(kind => kind.Template.Split('_', 2)[^1] == name)
        ?? throw new ContentException($"A stage names \"{name}\", which is not in the roster.");

    /// <summary>The pairs that get rows: every kind at the first strength, to try them out on, and then those that a field names.</summary>
    public static IEnumerable<(EnemyKind Kind, Strength Strength)> Cast
    {
        get
        {
            var named = FieldsStep.Fields.SelectMany(row => row.SpriteIds()).ToHashSet();
            return from strength in Enumerable.Range(1, Difficulty.Stages).Select(Difficulty.At)
                   from kind in Kinds
                   where strength.Step == 1 || named.Contains(kind.IdAt(strength))
                   select (kind, strength);
        }
    }

    private static EnemyKind Ground(
        int number, string name, double health, double attack, double gold, float speed, string tree, SkillRow skill) =>
        new(number, SpriteType.Ground, $"enemy_{name}", health, attack, gold, speed, tree, skill);

    /// <summary>
    /// It takes no walk in: its tree brings it straight down from where it is born, above the sky, to its post, since a walk in from the
    /// side would pass under the side buttons.
    /// </summary>
    private static EnemyKind Plane(
        int number, string name, double health, double attack, double gold, float speed, string tree, SkillRow skill) =>
        new(number, SpriteType.Plane, $"plane_{name}", health, attack, gold, speed, tree, skill)
        {
            Death = ("ef_death_plane", "sfx_explosion"),
        };

    private static EnemyKind Boss(
        int number, string name, double health, double attack, double gold, float speed, params SkillRow[] skills) =>
        new(number, SpriteType.Ground, $"boss_{name}", health, attack, gold, speed, "Advancer", skills)
        {
            IsBoss = true,
            Death = ("ef_death_boss", "sfx_explosion_big"),
        };

    /// <summary>They end quietly, because most simply leave the screen.</summary>
    private static EnemyKind Civilian(int number, string name, float speed) =>
        new(number, SpriteType.Civilian, $"civilian_{name}", 0, 0, 0.1, speed, "Civilian") { Death = ("ef_death_civilian", "") };

    private static IEnumerable<EnemyKind> Buildings(int firstNumber, double health, double gold) => Enumerable.Range(firstNumber, 4)
        .Select(number => new EnemyKind(number, SpriteType.Building, "", health, 0, gold, 0, "") { Death = ("", "sfx_collapse") });
}
