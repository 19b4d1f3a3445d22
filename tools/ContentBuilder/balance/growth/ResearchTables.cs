using static Rubblefoot.ContentBuilder.GrowthTuning;

namespace Rubblefoot.ContentBuilder;

/// <summary>
/// The research tree. A research's id is its line × 100 plus its place, and it needs those that stand over it in the line above.
/// A keen player finishes about one study a day from his second week, in the order of the ids. From the seventh line on, a study of
/// Recovery or gold also lifts the hero's attack by as much, unshown, so that the days that finish one still bring him levels, as the
/// days between them that finish a study of blows do (see <see cref="Difficulty"/>).
/// </summary>
internal static class ResearchTables
{
    /// <summary>The line that the keen player reaches at the start of his second week.</summary>
    private const int FirstLineThatLiftsEveryDay = 7;

    private static readonly (string Name, Stat Stat)[][] Lines =
    [
        [("heavy_hands", Stat.Attack)],
        [("thick_crust", Stat.Health), ("loose_change", Stat.BattleGold)],
        [("moss_poultice", Stat.Recovery), ("deep_slumber", Stat.IdleGold), ("tool_rack", Stat.PickaxeLimit)],
        [("flint_knuckles", Stat.Attack), ("prospecting", Stat.Ore)],
        [("rune_carving", Stat.SkillDamage), ("night_school", Stat.ResearchSpeed), ("quick_forge", Stat.PickaxeSpeed)],
        [("treasure_nose", Stat.DungeonRewards)],
        [("bedrock_bones", Stat.Health), ("fault_lines", Stat.CritDamage)],
        [("hot_springs", Stat.Recovery), ("giant_slayer", Stat.BossDamage), ("bank_breaker", Stat.BattleGold)],
        [("tectonic_punch", Stat.Attack), ("compound_interest", Stat.IdleGold)],
        [("tool_shed", Stat.PickaxeLimit), ("ley_lines", Stat.SkillCooldown), ("avalanche", Stat.BasicDamage)],
        [("mother_lode", Stat.Ore), ("diamond_core", Stat.Health)],
        [("golden_touch", Stat.BattleGold), ("elder_runes", Stat.SkillDamage), ("stone_library", Stat.ResearchSpeed)],
        [("age_of_plenty", Stat.IdleGold), ("living_mountain", Stat.Health)],
        [("continental_drift", Stat.Attack)],
    ];

    public static IEnumerable<DerivedFile> Build()
    {
        var studies = Lines.SelectMany((line, i) => line.Select((study, k) => new Study(i + 1, k + 1, study.Name, study.Stat))).ToArray();
        return
        [
            DerivedFile.Table(
                "study", "ID,NameKey,DescKey,StudyIcon,Line,ValueType,PreposeStudyIDList,AttributeParameters,AttributeParameters2",
                studies.Select(study => Row(study, studies))),
            DerivedFile.Table(
                "study_subset", "ID,StudyID,StudyLevel,StudyCD,StudyCost,Diamond,AttributeGrowth",
                studies.SelectMany(study => Enumerable.Range(1, ResearchLevels).Select(level => LevelRow(study, level)))),
        ];
    }

    private static object[] Row(Study study, Study[] all) =>
    [
        study.Id, $"research_{study.Name}", $"research_effect_{(int)study.Stat}", $"research_{(int)study.Stat}", study.Line,
        study.Stat == Stat.PickaxeLimit ? 1 : 2,
        string.Join('&', all.Where(study.StandsUnder).Select(parent => parent.Id).DefaultIfEmpty(-1)),
        Mark.Of(study.Stat, Slot.Research), study.AlsoLiftsAttack ? Mark.Of(Stat.Attack, Slot.Research) : "",
    ];

    private static object[] LevelRow(Study study, int level)
    {
        int minutes = (int)Math.Ceiling((ResearchMinutes[study.Line] * ResearchEffort[level]).ToDigits(2));
        int ore = (int)(ResearchOre[study.Line] * ResearchEffort[level]).ToDigits(2);
        double bonus = ResearchConveniences.GetValueOrDefault(study.Stat, ResearchBonus[study.Line].ToWholePercent());
        return [study.Id * 100 + level, study.Id, level, minutes, ore, (int)Math.Ceiling(minutes * ResearchDiamondsPerMinute), bonus];
    }

    private sealed record Study(int Line, int Place, string Name, Stat Stat)
    {
        public int Id => Line * 100 + Place;

        public bool AlsoLiftsAttack => Line >= FirstLineThatLiftsEveryDay && Stat is Stat.Recovery or Stat.BattleGold or Stat.IdleGold;

        private int Width => Lines[Line - 1].Length;

        /// <summary>Whether their shares of the screen's width overlap.</summary>
        public bool StandsUnder(Study other) =>
            other.Line == Line - 1 && (Place - 1) * other.Width < other.Place * Width && (other.Place - 1) * Width < Place * other.Width;
    }
}
