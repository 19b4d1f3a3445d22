/*
 * Builds two tables over the same summon levels: the odds of each quality, a row for each prop
 * type and level, and the price of leaving each level. The types differ only in their ids, such as
 * 203 for type 2 at level 3.
 */
namespace Rubblefoot.ContentBuilder;

/// <summary>Writes the summon levels and their odds, which the three prop types share.</summary>
internal sealed class SummonTablesStep : IBuildStep
{
    private const int PropTypes = 3, Qualities = 7;

    /// <summary>Each level's weights add up to this, so that the odds read as exact percentages.</summary>
    private const int Whole = 10000;

    private static IEnumerable<int> Levels => Enumerable.Range(1, GrowthTuning.SummonLevels);

    public IEnumerable<DerivedFile> Build(ContentFolder content) =>
    [
        DerivedFile.Table(
            "shop_drawcard",
            "ID,ItemType,Level,Weight",
            from type in Enumerable.Range(1, PropTypes)
            from level in Levels
            select new object[] { type * 100 + level, type, level, string.Join(',', Weights(level)) }),
        DerivedFile.Table(
            "shop_drawcard_level",
            "ID,EquipmentPrice,SkillPrice,PartnerPrice",
            Levels.Select(object[] (level) => [level, .. Enumerable.Repeat(GrowthTuning.DrawsToLeave(level), PropTypes)])),
    ];

    private static int[] Weights(int level)
    {
        var odds = new Curve(First: 1, GrowthTuning.SummonOddsOfNextQuality(level));
        int best = GrowthTuning.BestSummonQuality(level);
        // Qualities above the level's best keep a zero, so a weight's position still tells its
        // quality.
        double[] shares = [.. Enumerable.Range(1, Qualities).Select(quality => quality <= best ? odds[quality] : 0)];
        int[] weights = [.. shares.Select(share => (int)(share / shares.Sum() * Whole).ToDigits(2))];
        // Rounding to two digits can miss the whole, so the lowest quality takes the difference:
        // 8700, 1200 and 130 make 10030, and the first becomes 8670.
        weights[0] += Whole - weights.Sum();
        return weights;
    }
}
