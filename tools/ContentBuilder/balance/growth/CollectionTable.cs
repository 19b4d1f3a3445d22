/*
 * Turns the list of groups into one table in which each group of props gives a bonus to one stat.
 * The groups are written as ranks within the lists of Prop, and these are resolved to props when
 * the field is initialised, so the lists must be filled by then. Build then makes a row for each
 * group. The bonus is not written beside the group: it follows from the group's rarest prop and a
 * curve in GrowthTuning.
 */
namespace Rubblefoot.ContentBuilder;

/// <summary>The encyclopaedia: groups of props in three tabs, gear, skills and partners.</summary>
internal static class CollectionTable
{
    private const string Header =
        "ID,Type,Key,ItemID1,ItemID2,ItemID3,ItemID4,ItemID5,AttributeParameters,Value,ValueType,HideParameters,HideValue";

    /// <summary>
    /// The table has five item columns. Row fills missing places with 0 but would drop a sixth prop
    /// without an error, so no group may hold more than five.
    /// </summary>
    private const int Places = 5;
    private const int ShownAsPercent = 2;

    /// <summary>
    /// A group's place here becomes its id, so a group put in the middle renumbers those after it:
    /// "garden_gang" is 19, after twelve groups of gear and six of skills. A prop may count for two
    /// groups, as partner 7 does.
    /// </summary>
    private static readonly (string Name, Stat Stat, Prop[] Props)[] Groups =
    [
        ("back_yard", Stat.Attack, Gear(weapons: [1, 2], shields: [1, 2])),
        ("road_works", Stat.Health, Gear(weapons: [3, 6], shields: [3])),
        ("rush_hour", Stat.BattleGold, Gear(weapons: [4, 5], shields: [4, 5])),
        ("building_site", Stat.Attack, Gear(weapons: [7, 9], shields: [6])),
        ("harbour_patrol", Stat.Health, Gear(weapons: [8], shields: [7, 8])),
        ("bright_lights", Stat.IdleGold, Gear(weapons: [10], shields: [9, 11])),
        ("clockwork", Stat.BattleGold, Gear(weapons: [11, 12], shields: [10, 12])),
        ("fire_and_ice", Stat.Attack, Gear(weapons: [13, 14], shields: [13, 14])),
        ("high_voltage", Stat.Health, Gear(weapons: [15, 18], shields: [15])),
        ("dragon_hoard", Stat.BattleGold, Gear(weapons: [16, 17], shields: [16, 17])),
        ("sun_and_moon", Stat.Health, Gear(weapons: [20], shields: [18, 19, 20])),
        ("worlds_end", Stat.Attack, Gear(weapons: [19, 21], shields: [21])),

        ("stone_basics", Stat.SkillDamage, Ranks(Prop.Skills, 1, 2, 3)),
        ("wild_magic", Stat.Attack, Ranks(Prop.Skills, 4, 5, 6)),
        ("old_ways", Stat.Health, Ranks(Prop.Skills, 7, 8, 9)),
        ("bad_weather", Stat.SkillDamage, Ranks(Prop.Skills, 10, 11, 12)),
        ("siege_craft", Stat.BossDamage, Ranks(Prop.Skills, 13, 14, 15)),
        ("cataclysm", Stat.Attack, Ranks(Prop.Skills, 16, 17, 18)),

        ("garden_gang", Stat.PartnerDamage, Ranks(Prop.Partners, 1, 2, 4)),
        ("summer_storm", Stat.IdleGold, Ranks(Prop.Partners, 3, 6, 8)),
        ("desert_crew", Stat.Attack, Ranks(Prop.Partners, 5, 7, 9)),
        ("night_watch", Stat.PartnerDamage, Ranks(Prop.Partners, 10, 11, 13)),
        ("hotheads", Stat.Attack, Ranks(Prop.Partners, 7, 12, 14)),
        ("living_legends", Stat.IdleGold, Ranks(Prop.Partners, 11, 12, 13, 14)),
    ];

    public static DerivedFile Build() => DerivedFile.Table("encyclopaedia", Header, Groups.Select(Row));

    /// <summary>
    /// A group needs at least one prop, or this throws. The first prop's type stands for the whole
    /// group, which in a group of gear is that of a weapon.
    /// </summary>
    private static object[] Row((string Name, Stat Stat, Prop[] Props) group, int index)
    {
        // One rare prop sets the bonus for the whole group: quality 4 gives 0.02 × 1.6³, about
        // 0.082, and quality 5 that times 1.3, about 0.106.
        double bonus = GrowthTuning.CollectionBonus[group.Props.Max(prop => prop.Quality)].ToWholePercent();
        var items = Enumerable.Range(0, Places).Select(object (place) => group.Props.ElementAtOrDefault(place)?.Id ?? 0);

        // The hero's sheet lists the hero's partner damage, but it is the partners' own that counts in a fight.
        object[] hidden = group.Stat == Stat.PartnerDamage ? [Mark.OfPartners(group.Stat), bonus] : ["", 0];
        return
        [
            index + 1, group.Props[0].Type, $"collection_{group.Name}", .. items, Mark.Of(group.Stat, Slot.Collection), bonus,
            ShownAsPercent, .. hidden,
        ];
    }

    private static Prop[] Gear(int[] weapons, int[] shields) => [.. Ranks(Prop.Weapons, weapons), .. Ranks(Prop.Shields, shields)];

    /// <summary>
    /// Rank 1 is list[0]; a rank of 0 or past the end of the list throws.
    /// </summary>
    private static Prop[] Ranks(Prop[] list, params int[] ranks) => [.. ranks.Select(rank => list[rank - 1])];
}
