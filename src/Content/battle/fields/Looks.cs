/*
 * Holds the looks that field plans ask for by name, built once for the whole program. Shared
 * particle styles and the old town serve as bases that with-expressions copy, so an entry states
 * only what differs. UnderTwoSkies turns one district into two entries that share their streets.
 * FieldLayout.Build passes a plan's look to Named and takes scenery, weather and building styles
 * from the result. Static initialisers run from top to bottom, so whatever All or another style
 * copies has to stand above it.
 */
using static Rubblefoot.Content.Effect;

namespace Rubblefoot.Content;

/// <summary>How the six districts and the two dungeons look.</summary>
public static class Looks
{
    /// <summary>
    /// The old town's night entry swaps the first for the second but keeps its three styles in the
    /// same order. A building's variant therefore picks the same style at either time of day:
    /// variant 4 gives 4 % 3 = 1, plaster.
    /// </summary>
    private const int DayGlass = 0xA4E8FA, LitGlass = 0xFFE49A;

    /// <summary>Specks that fade in and out anywhere above the street.</summary>
    private static readonly ParticleStyle Motes = new("fx_dot")
    {
        Rate = 5,
        Life = (3, 5),
        Offset = new(0, 3.5f),
        Area = new(13, 7),
        Speed = (0.1f, 0.3f),
        Size = (0.05f, 0.1f),
        Sway = 0.15f,
        SwaysPerSecond = (0.2f, 0.5f),
        Alpha = [0, 0.9f, 0.9f, 0],
    };

    /// <summary>
    /// Rate, area, speed, sway and alpha come from Motes, so a change there also reaches the looks
    /// that build on this one.
    /// </summary>
    private static readonly ParticleStyle Glitter = Motes with
    {
        Pictures = ["fx_twinkle"],
        Size = (0.14f, 0.3f),
        Scale = [0, 1, 0.4f, 1, 0],
    };

    /// <summary>
    /// The entries copied from this one keep its weather and cloud drift. A copy with a new Name
    /// but no Ground needs street pictures of its own: old_town_market loads
    /// "old_town_market_street", while old_town_morning names its Ground and loads
    /// "old_town_street".
    /// </summary>
    private static readonly Look OldTown = new("old_town", [new("brick", DayGlass), new("plaster", DayGlass), new("timber", DayGlass)],
        Motes with
        {
            Pictures = ["fx_leaf"],
            Rate = 1.6f,
            Angle = (195, 225),
            Speed = (0.7f, 1.2f),
            Size = (0.16f, 0.22f),
            Spin = (-140, 140),
            Tints = Rgb(0xFFB060, 0xF08060, 0xFFD880),
        });

    /// <summary>The districts in the order of the campaign, with their other times of day, and then the dungeons.</summary>
    public static IReadOnlyList<Look> All { get; } =
    [
        OldTown,
        OldTown with { Name = "old_town_morning", Sky = "old_town_morning", Ground = "old_town" },
        OldTown with { Name = "old_town_market", Sky = "old_town_morning" },
        OldTown with
        {
            Name = "old_town_night", Sky = "old_town_night", Ground = "old_town",
            Styles = [new("brick", LitGlass), new("plaster", LitGlass), new("timber", LitGlass)],
        },
        OldTown with { Name = "old_town_hall", Sky = "old_town" },
        .. UnderTwoSkies(
            new("harbour", [new("boathouse", 0xD8F8FF), new("warehouse", DayGlass, WideWindows: true), new("customs", DayGlass)],
                Glitter with { Offset = new(0, 1.3f), Area = new(13, 1), Life = (0.6f, 1.2f), Speed = 0, Sway = 0 }, CloudDrift: 0.12f),
            "harbour_sunset"),
        .. UnderTwoSkies(new("neon_market", [new("arcade", 0x8CF4FF, WideWindows: true), new("noodles", LitGlass),
            new("capsules", 0xFFB4EC, WideWindows: true)], Motes with
        {
            Pictures = ["fx_streak"], Rate = 60, Life = 0.35f, Offset = new(0.5f, 5.5f), Angle = 258, Speed = (10, 13), Size = (0.6f, 1),
                Sway = 0,
            FacesMotion = true, Tints = Rgb(0xB8C8FF), Alpha = [0, 0.6f, 0],
        }), "neon_market_dusk"),
        .. UnderTwoSkies(
            new("ironworks", [new("foundry", 0xFFC070, WideWindows: true), new("boiler", 0xFFC070), new("shed", 0xC8E8C0, WideWindows: true)],
                Motes with
                {
                    Rate = 9, Offset = new(0, 2), Area = new(13, 4), Angle = (80, 120), Speed = (0.5f, 1.1f), Colors = Rgb(0xFFE890, 0xFF7A2E),
                }),
            "ironworks_night"),
        .. UnderTwoSkies(new("frost_heights", [new("cabin", LitGlass), new("lodge", LitGlass), new("keep", 0xD8F8FF)],
            Motes with
            {
                Pictures = ["fx_dot", "fx_flake"], Rate = 20, Offset = new(0, 5), Angle = (240, 262),
            Speed = (0.7f, 1.3f), Size = (0.07f, 0.16f), Spin = (-60, 60),
            }), "frost_heights_day"),
        .. UnderTwoSkies(
            new("sky_capitol", [new("senate", 0x9CC8FF), new("palace", DayGlass), new("observatory", 0xFFF0C0, WideWindows: true)],
                Glitter with { Rate = 3, Tints = Rgb(0xFFFFFF, 0xFFF0B0) }, CloudDrift: 0.18f),
            "sky_capitol_sunset"),
        new("crystal_cave", [new("geode", 0x8CF4FF)], Glitter with { Tints = Rgb(0x8CF4FF, 0xE8B0FF) }, CloudDrift: 0),
        new("gold_vault", [new("treasury", 0xB0F0D0)], Glitter with { Tints = Rgb(0xFFE890, 0xFFFFFF) }, CloudDrift: 0),
    ];

    /// <summary>A district, then its streets under the sky and clouds of the sheet <paramref name="sky"/>, which names that look too.</summary>
    private static Look[] UnderTwoSkies(Look look, string sky) => [look, look with { Name = sky, Sky = sky, Ground = look.Name }];

    /// <summary>
    /// The match is exact, case included, and the first entry wins if two share a name. An unknown
    /// name throws while the field is being built, before any scenery is added.
    /// </summary>
    public static Look Named(string name) =>
        All.FirstOrDefault(look => look.Name == name) ?? throw new InvalidDataException($"There is no look named \"{name}\".");
}
