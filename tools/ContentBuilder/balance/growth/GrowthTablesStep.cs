/*
 * Gathers the growth tables into one sequence of files. Upgrades, props, the encyclopaedia and
 * research build their own rows elsewhere; blessings, ad VIP and idle drops get theirs from the
 * methods here, one row per call. Each row is a flat array whose cells must follow its header's
 * columns, so repeated columns come from Numbered and the matching cells from Padded, and their
 * counts have to agree.
 */
using static Rubblefoot.ContentBuilder.GrowthTuning;

namespace Rubblefoot.ContentBuilder;

/// <summary>Makes the tables of everything that the player grows, from <see cref="GrowthTuning"/>.</summary>
public sealed class GrowthTablesStep : IBuildStep
{
    /// <summary>
    /// Sets both the header's columns and the padding of the rows. The fullest row takes seven: one
    /// for nothing and three each for weapons and shields.
    /// </summary>
    private const int DropSlots = 10;

    /// <summary>The row that idle rewards fall back on when the level is unknown.</summary>
    private const int FallbackDrop = 10001;

    /// <summary>By type. The screen shows a blessing's first bonus.</summary>
    private static readonly Stat[][] Blessings = [[Stat.Attack], [Stat.BattleGold], [Stat.Health, Stat.Recovery]];

    public IEnumerable<DerivedFile> Build(ContentFolder content) =>
    [
        DerivedFile.Table("attribute", Upgrade.Header, Upgrades.SelectMany(upgrade => upgrade.Rows())),
        .. PropTables.Build(),
        CollectionTable.Build(),
        .. ResearchTables.Build(),
        DerivedFile.Table(
            "buff", "ID,BuffType,level,Exp" + Numbered(3, ",AttributeParameters#,Value#"),
            from type in Enumerable.Range(1, Blessings.Length)
            from level in Enumerable.Range(1, BlessingLevels)
            select Blessing(type, level)),
        DerivedFile.Table(
            "advertisement_vip", "ID,Exp" + Numbered(2, ",AttributeParameters#,Value#") + ",HideParameters,HideValue",
            Enumerable.Range(1, VipLevels).Select(Vip)),
        DerivedFile.Table(
            "drop", "ID,Gold" + Numbered(DropSlots, ",ItemType#,itemID#,Num#,Weight#"),
            [.. Enumerable.Range(1, Difficulty.Stages).Select(stage => IdleMinute(stage, stage)), IdleMinute(FallbackDrop, stage: 1)]),
    ];

    /// <summary>
    /// Numbers a group of columns from 1: a count of 2 with ",Value#" gives ",Value1,Value2".
    /// </summary>
    private static string Numbered(int count, string columns) =>
        string.Concat(Enumerable.Range(1, count).Select(n => columns.Replace("#", $"{n}")));

    /// <summary>
    /// The id leaves two digits for the level, so type 3 at level 20 is 320, and a level of 100
    /// would run into the next type.
    /// </summary>
    private static object[] Blessing(int type, int level)
    {
        var bonuses = Blessings[type - 1].Select(object[] (stat) => [Mark.Of(stat, Slot.Blessing), BlessingBonus(level).ToWholePercent()]);
        return [type * 100 + level, type, level, BlessingsToLeave(level), .. Padded(bonuses, 3, ["", 0])];
    }

    /// <summary>
    /// The header has two visible pairs and a hidden one, so recovery, the third pair, lands in the
    /// hidden columns. The last level has no next one to reach and takes -1 as its price.
    /// </summary>
    private static object[] Vip(int level)
    {
        double bonus = VipBonus(level).ToWholePercent();
        return
        [
            level, level == VipLevels ? -1 : AdsToLeave(level),
            Mark.Of(Stat.Attack, Slot.Vip), bonus, Mark.Of(Stat.Health, Slot.Vip), bonus, Mark.Of(Stat.Recovery, Slot.Vip), bonus,
        ];
    }

    private static object[] IdleMinute(int id, int stage)
    {
        // Nothing is a real outcome with a weight of its own, while Unused marks a slot that holds
        // no outcome.
        const int Nothing = 0, OneProp = 1, Unused = -1;
        // Gold too large for an int stops at the int's maximum instead of failing or wrapping
        // round.
        int gold = int.CreateSaturating((Difficulty.At(stage).Gold * IdleKillsPerMinute).ToDigits(3));
        int[] chances = stage < SteadyIdleGearStage ? IdleGearChances : SteadyIdleGearChances;
        // Pairs the chances with props from the stage's idle rank upwards: stage 170 offers ranks
        // 8, 9 and 10 of each list, and stage 171 ranks 9 and 10.
        var gear =
            from list in new[] { Prop.Weapons, Prop.Shields }
            from drop in list.Skip(IdleRank(stage) - 1).Zip(chances)
            select new object[] { OneProp, drop.First.Id, 1, drop.Second };
        // The weights add up to 1000. Weapons and shields each take the sum of the chances, 22 in
        // both sets, which leaves 956 for nothing.
        return [id, gold, .. Padded(gear.Prepend([Nothing, 0, 0, 1000 - 2 * chances.Sum()]), DropSlots, [Unused, 0, 0, 0])];
    }

    /// <summary>Groups of cells side by side, filled up to the number of groups that the table has columns for.</summary>
    private static IEnumerable<object> Padded(IEnumerable<object[]> groups, int count, object[] unused) =>
        groups.Concat(Enumerable.Repeat(unused, count)).Take(count).SelectMany(cells => cells);
}
