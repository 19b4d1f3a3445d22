namespace Rubblefoot.ContentBuilder;

/// <summary>Where a bonus enters an attribute's formula. Bonuses in one slot add up; the factor slots multiply each other.</summary>
internal enum Slot
{
    Added = 101,
    GearOwned = 201,
    GearWorn = 202,
    SkillsOwned = 203,
    PartnersOwned = 204,
    Collection = 205,
    Research = 206,
    Blessing = 207,
    Vip = 208,
}

/// <summary>Writes the tables' "role&amp;attribute&amp;slot" cells.</summary>
internal static class Mark
{
    private const int PlayerRole = 0, HeroRole = 1, PartnerRole = 2;

    /// <summary>Attributes that start at 0 have nothing to multiply, and counts are not scaled, so bonuses to those are added.</summary>
    public static string Of(Stat stat, Slot slot) => Cell(
        stat >= Stat.IdleGold ? PlayerRole : HeroRole,
        stat,
        stat is Stat.CritChance or Stat.CritDamage or (>= Stat.DoubleHit and <= Stat.BasicDamage) or Stat.IdleGold or Stat.PickaxeLimit
            ? Slot.Added
            : slot);

    public static string OfPartners(Stat stat) => Cell(PartnerRole, stat, Slot.Added);

    private static string Cell(int role, Stat stat, Slot slot) => $"{role}&{(int)stat}&{(int)slot}";
}
