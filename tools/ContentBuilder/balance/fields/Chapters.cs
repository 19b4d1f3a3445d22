/*
 * Lays down the main line's plan as data: how each chapter's streets look, who guards them and
 * which bosses hold them. Stages turns a stage number into a chapter and a place within it, takes
 * the first few words of the guard, and chooses between the chapter's boss, its district's and a
 * visiting one. LevelTableStep makes the same division to name and number the levels, so both
 * depend on the order and length kept here. Guard and boss names must be ones that Roster.Named
 * knows, since they are looked up there.
 */
namespace Rubblefoot.ContentBuilder;

/// <param name="Name">Its text key is "chapter_" and this.</param>
/// <param name="Guard">Who defends it, in the order in which they turn up. Naming a kind twice makes it commoner.</param>
/// <param name="Boss">Who holds most of its stages in its district boss's place, with that boss's strength; the district's own if none.</param>
internal sealed record Chapter(string Name, string Look, string Guard, string? Boss = null);

/// <summary>The main line's chapters of ten stages each, five to a district.</summary>
internal static class Chapters
{
    /// <summary>
    /// Stage numbers start at 1, so callers divide the number less one by this. Stage 10 gives
    /// chapter 0 and place 9, shown as "1-10", and stage 11 opens chapter 1 at place 0.
    /// </summary>
    public const int Length = 10;

    /// <summary>In the order of the districts that they rule.</summary>
    public static readonly string[] Bosses = ["dozer", "crane_crab", "neon_samurai", "furnace", "snowplough", "sky_mech"];

    /// <summary>
    /// A chapter's index times 6 bosses over 30 chapters gives its district, so adding a chapter
    /// moves the borders of the districts. Stage 62 is place 1 of container_yard, index 6 and
    /// district 1; every third place has a visitor, here Bosses[62 / 3 % 2], the dozer, while stage
    /// 61 at place 0 gets box_crab. Place 0 uses three words of the guard and place 6 all six.
    /// Every ten stages of Difficulty.Stages need an entry.
    /// </summary>
    public static readonly Chapter[] All =
    [
        new("cobble_lane", "old_town", "trooper jeep trooper tank helicopter mortar"),
        new("market_square", "old_town_market", "trooper jeep shield_bot trooper helicopter rocket_truck", "roller"),
        new("bakers_row", "old_town_night", "trooper mortar jeep drill jet tank", "mixer"),
        new("bell_tower", "old_town_morning", "trooper helicopter shield_bot mortar blimp jeep", "roller"),
        new("town_hall", "old_town_hall", "trooper tank rocket_truck shield_bot jet walker"),

        new("fish_docks", "harbour", "trooper jeep helicopter trooper mortar tank"),
        new("container_yard", "harbour", "shield_bot trooper drill jeep rocket_truck helicopter", "box_crab"),
        new("lighthouse_point", "harbour_sunset", "trooper helicopter mortar jet jeep blimp"),
        new("dry_dock", "harbour", "drill trooper tank walker mortar helicopter", "box_crab"),
        new("admirals_quay", "harbour_sunset", "trooper rocket_truck tank blimp shield_bot jet"),

        new("noodle_alley", "neon_market", "jeep trooper walker jeep helicopter drill"),
        new("arcade_strip", "neon_market", "walker trooper shield_bot jet jeep rocket_truck", "neon_oni"),
        new("lantern_bazaar", "neon_market_dusk", "trooper mortar blimp jeep shield_bot walker"),
        new("hologram_plaza", "neon_market", "jet walker trooper helicopter drill shield_bot", "neon_oni"),
        new("midnight_tower", "neon_market", "walker shield_bot rocket_truck jet trooper tank"),

        new("scrap_heap", "ironworks", "drill trooper jeep drill mortar helicopter"),
        new("pipe_maze", "ironworks", "shield_bot mortar trooper drill blimp walker", "crucible"),
        new("rolling_mill", "ironworks_night", "tank trooper rocket_truck jeep tank helicopter"),
        new("smokestack_ridge", "ironworks", "mortar blimp drill trooper jet rocket_truck", "crucible"),
        new("great_foundry", "ironworks_night", "walker drill tank shield_bot rocket_truck blimp"),

        new("pine_village", "frost_heights", "trooper jeep mortar trooper helicopter shield_bot"),
        new("ski_resort", "frost_heights", "jeep helicopter trooper drill jet jeep", "snow_blower"),
        new("frozen_lake", "frost_heights_day", "tank trooper shield_bot rocket_truck blimp mortar"),
        new("avalanche_pass", "frost_heights", "mortar drill walker trooper rocket_truck jet", "snow_blower"),
        new("aurora_summit", "frost_heights", "walker jet tank shield_bot helicopter rocket_truck"),

        new("cloud_port", "sky_capitol", "trooper helicopter jeep blimp shield_bot jet"),
        new("hanging_gardens", "sky_capitol", "shield_bot trooper walker jet mortar drill", "sky_herald"),
        new("marble_avenue", "sky_capitol_sunset", "tank trooper rocket_truck jeep helicopter walker"),
        new("senate_spire", "sky_capitol", "walker jet shield_bot rocket_truck blimp drill", "sky_herald"),
        new("sun_throne", "sky_capitol_sunset", "walker tank jet rocket_truck shield_bot blimp"),
    ];
}
