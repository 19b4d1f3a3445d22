using static Rubblefoot.ContentBuilder.GrowthTuning;

namespace Rubblefoot.ContentBuilder;

/// <summary>The tables of gear, skills and partners as things to own.</summary>
internal static class PropTables
{
    private static readonly string[] QualityColors = ["C3C9D6", "6BDB5A", "4FB4FF", "C584FF", "FFA53A", "FF5D62", "5FF2E6"];

    /// <summary>
    /// Attacks per second, by rank. The attack of each is divided by it, so this sets a partner's rhythm and not its worth.
    /// </summary>
    private static readonly double[] PartnerSpeeds = [1, 0.8, 1.2, 0.8, 1.2, 1.5, 1, 0.8, 0.8, 1, 1.2, 0.8, 1.2, 1];

    public static IEnumerable<DerivedFile> Build() =>
    [
        DerivedFile.Table(
            "quality", "ID,QualityName,TextColor,QualityBox,QualityBox2,Effect01,Effect02",
            Enumerable.Range(1, Prop.Qualities).Select(Quality)),
        DerivedFile.Table("item_level", "ID,EquipmentPrice,SkillPrice,PartnerPrice", Enumerable.Range(1, PropMaxLevel).Select(Level)),
        DerivedFile.Table(
            "item",
            "ID,Type,Quality,Atlas,Icon,NameKey,SyntheticTarget,AttributeParameters,Have_Nitial,Have_Increase,"
            + "AttributeParameters1,Have_Nitial1,Have_Increase1",
            [
                .. Items(Prop.Weapons, Stat.Attack, Slot.GearOwned, GearOwned),
                .. Items(Prop.Shields, Stat.Health, Slot.GearOwned, GearOwned, alsoRecovery: true),
                .. Items(Prop.Skills, Stat.Attack, Slot.SkillsOwned, SkillOwned),
                .. Items(Prop.Partners, Stat.Attack, Slot.PartnersOwned, PartnerOwned),
            ]),
        DerivedFile.Table(
            "equipment",
            "ID,Type,AttributeParameters,Wear_Nitial,Wear_Increase,AttributeParameters2,Wear2_Nitial,Wear2_Increase",
            [
                .. Prop.Weapons.Select(weapon => Worn(weapon, 1, Stat.Attack)),
                .. Prop.Shields.Select(shield => Worn(shield, 2, Stat.Health, alsoRecovery: true)),
            ]),
        DerivedFile.Table(
            "partner", "ID,AttributeParameters_1,Initial_1,Increase_1,AttributeParameters_2,Initial_2", Prop.Partners.Select(Partner)),
    ];

    private static object[] Quality(int id) =>
    [
        id, $"quality_{id}", QualityColors[id - 1], $"frame_quality_{id}", $"frame_round_{id}", $"ef_summon_flash_{id}",
        $"ef_summon_glow_{id}",
    ];

    /// <summary>The last row marks the maximum level, and its count is the price of a merge.</summary>
    private static object[] Level(int level)
    {
        int copies = level == PropMaxLevel ? CopiesPerMerge : CopiesToLeave(level);
        return [level, copies, copies, copies];
    }

    /// <param name="alsoRecovery">
    /// Lets the bonus raise Recovery by the same factor. Health grows by many factors while bought Recovery only adds, so without it the
    /// hero who replays a street's waves after a lost boss would heal a smaller share of his health at every level, and wear down.
    /// </param>
    private static IEnumerable<object[]> Items(Prop[] list, Stat stat, Slot slot, Curve owned, bool alsoRecovery = false) =>
        list.Select(object[] (prop) =>
        [
            prop.Id, prop.Type, prop.Quality, "Items", $"icon_{prop.Name}", $"{prop.Name}_name", list.ElementAtOrDefault(prop.Rank)?.Id ?? 0,
            Mark.Of(stat, slot), .. Growing(owned[prop.Rank]), .. Second(alsoRecovery, slot, owned[prop.Rank]),
        ]);

    private static object[] Worn(Prop piece, int type, Stat stat, bool alsoRecovery = false) =>
    [
        piece.Id, type, Mark.Of(stat, Slot.GearWorn), .. Growing(GearWorn[piece.Rank]),
        .. Second(alsoRecovery, Slot.GearWorn, GearWorn[piece.Rank]),
    ];

    private static object[] Second(bool recovery, Slot slot, double first) =>
        recovery ? [Mark.Of(Stat.Recovery, slot), .. Growing(first)] : ["", 0, 0];

    private static object[] Partner(Prop partner)
    {
        double speed = PartnerSpeeds[partner.Rank - 1];
        return
        [
            partner.Id, Mark.OfPartners(Stat.Attack), .. Growing(PartnerAttack[partner.Rank] / speed), Mark.OfPartners(Stat.AttackSpeed),
            speed,
        ];
    }

    private static object[] Growing(double first) => [first.ToDigits(3), (first * PropGainPerLevel).ToDigits(3)];
}
