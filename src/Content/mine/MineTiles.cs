/*
 * Puts the mine's tiles into the asset catalog: five shared ones, then nine kinds for each
 * stratum. Register hands over factories, so pictures are looked up when a factory runs and not
 * while registering. A stratum's tiles are keyed by Stratum.TileName, the name through which
 * ZonePlan.Build asks for them, so the kinds here must match the ones its marks stand for.
 */
namespace Rubblefoot.Content;

/// <summary>The mine's named tiles.</summary>
public sealed class MineTiles : IContentPack
{
    public const string Turf = "ti_sc_turf";
    public const string LostPickaxe = "ti_sc_lost_pickaxe";

    private const int ToolsDrop = 2;

    public void Register(AssetCatalog assets)
    {
        // The pairs run from the top down: rows 1 and 0, then the lowest rows of the strata, -16,
        // -31 and -46.
        assets.Add<Tile>(InitializationHelper.BorderTile, () => new DepthTile([(1, Pictures("sky")), (0, Pictures("meadow")), .. ByDepth("rock")]));
        assets.Add<Tile>(InitializationHelper.TunnelTile, () => new DepthTile([.. ByDepth("wall")]));
        assets.Add<Tile>(InitializationHelper.DarkTile, Dark);
        assets.Add<Tile>(Turf, () => new SoilTile { hp = 2, Pictures = Pictures("turf") });
        assets.Add<Tile>(LostPickaxe, () => new OreTile { drops = [ToolsDrop], Pictures = Pictures("tools") });

        foreach (var stratum in Stratum.All)
        {
            // Depth 2 starts at 200, so its ore drops row 201, its rich ore 202 and its gem 203.
            int firstDrop = stratum.Depth * 100;
            Add("soft", () => new SoilTile { hp = stratum.SoftHp, Pictures = Own("soft") });
            Add("hard", () => new SoilTile { hp = stratum.SoftHp + 1, Pictures = Own("hard") });
            Add("ore", () => new OreTile { drops = [firstDrop + 1], Pictures = Pictures("ore") });
            Add("rich", () => new OreTile { drops = [firstDrop + 2], Pictures = Pictures("rich") });
            Add("gem", () => new OreTile { drops = [firstDrop + 3], Pictures = Pictures("gem") });

            // Pays nothing: it only gives away the treasure under the soil.
            Add("glint", () => new OreTile { Pictures = Pictures("glint") });

            foreach (string ornament in new[] { "growth", "relic", "hanging" })
                Add(ornament, () => new Tile { Pictures = Own(ornament) });

            void Add(string kind, Func<Tile> make) => assets.Add(stratum.TileName(kind), make);

            Sprite[] Own(string kind) => Pictures($"{stratum.Name}_{kind}");
        }
    }

    /// <summary>Billows out where it meets the light, and hints at shapes where it is deep.</summary>
    private static RuleTile Dark() => new()
    {
        Pictures = Pictures("fog"),
        Rules = [new(Pictures("dark"), (new(-1, 0), RuleTile.This), (new(1, 0), RuleTile.This), (new(0, -1), RuleTile.This), (new(0, 1), RuleTile.This))],
    };

    private static IEnumerable<(int, Sprite[])> ByDepth(string kind) =>
        Stratum.All.Select(stratum => (stratum.LowestRow, Pictures($"{stratum.Name}_{kind}")));

    /// <summary>"mine_NAME_1", and as many more as are drawn.</summary>
    private static Sprite[] Pictures(string name)
    {
        // Picture 1 is required; later numbers are tried until one is missing, so a gap hides what
        // follows it: with 1, 2 and 4 drawn, 4 is not found.
        List<Sprite> pictures = [Assets.Require<Sprite>($"mine_{name}_1")];
        while (Assets.Load<Sprite>($"mine_{name}_{pictures.Count + 1}") is { } next)
            pictures.Add(next);
        return [.. pictures];
    }
}
