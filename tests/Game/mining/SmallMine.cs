/*
 * Sets up a mine small enough to check by eye. Open stores the seed, registers the assets that the
 * mine asks for and then creates the MiningRoot, which has its region built from the BuildRegion
 * template. BuildZone supplies the zone that the deep layer places, and WithLayers makes the
 * tilemaps under both. Chart turns the result into text, so that a test can compare a whole map at
 * once.
 */
using Rubblefoot.Tests.Engine;
using static Rubblefoot.Game.Mining.RegionConfig;

namespace Rubblefoot.Tests.Game.Mining;

/// <summary>Base of tests on a fixed region of 7 by 8 cells, which no change to the shipped mine affects.</summary>
public abstract class SmallMine : EngineTest
{
    protected const int PinnedSeed = 42;

    /// <summary>
    /// Chart tells hard soil by comparing a cell with this very Hard tile; any other soil is drawn
    /// as soft.
    /// </summary>
    protected static readonly SoilTile Soft = new() { hp = 1 }, Hard = new() { hp = 3 };

    private static readonly OreTile Vein = new() { drops = [7] };

    protected MiningRegion Region { get; private set; } = null!;
    protected MiningTilemaps Maps => Region.tilemaps;

    /// <summary>Starts the mine from what is stored.</summary>
    protected void Open(int? seed = PinnedSeed)
    {
        // With null the stored seed stays as it is, which lets a test reopen the same mine after a
        // restart.
        if (seed is { } stored)
            Preferences.SetInt(StorageKeyHelper.region_seed, stored);
        // Blank tiles are enough, as tests look at whether a cell is filled and not at its
        // picture. They must be registered before the root is created below.
        foreach (string name in new[] { InitializationHelper.BorderTile, InitializationHelper.TunnelTile, InitializationHelper.DarkTile })
            Runtime.Assets.Add(name, () => new Tile());
        Runtime.Assets.AddTemplate(MiningTutorial.HandAsset, () => new Node("hand"));
        // The fill and its progress share one node, and the progress needs the reference to the
        // fill in order to resize it.
        Runtime.Assets.AddTemplate(MiningHud.BarAsset, () =>
        {
            var fill = new Node("bar").Add<SpriteRenderer>();
            return fill.Node.Add(new ProgressRenderer { progressRenderer = fill }).Node;
        });
        Runtime.Assets.AddTemplate(MiningRegion.AssetName, BuildRegion);
        Region = new MiningRoot().region;
    }

    /// <summary>From the top down: '.' soft, '#' hard, 'o' with ore, 'T' with treasure, '_' hollow, and '?' dark if that is asked for.</summary>
    protected string Chart(bool withDark = false) => string.Join('\n', Maps.bound.Chunk(Maps.bound.Width).Reverse().Select(row =>
        string.Concat(row.Select(cell =>
            withDark && !Maps.dark.IsEmpty(cell) ? '?'
            : !Maps.treasure.IsEmpty(cell) ? 'T'
            : Maps.soil.IsEmpty(cell) ? '_'
            : !Maps.ore.IsEmpty(cell) ? 'o'
            : Maps.soil.tilemap[cell] == Hard ? '#' : '.'))));

    private static Node BuildRegion()
    {
        DefaultSoil[] soils = [new(Soft, 2), new(Hard, 1)];
        var region = WithLayers("border", "tunnel", "ornament", "treasure", "soil", "ore", "dark");
        region.Add<BombConfig>();
        // Columns run from -3 to 3 and rows from -8 to -1, so the top row is -1. The layers split
        // this into rows -4 to -1 and rows -8 to -5.
        return region.Add(new RegionConfig
        {
            bound = new(-3, -8, 7, 8),
            layers =
            [
                new("top", new(-3, -4, 7, 4), soils, [], []),
                new("deep", new(-3, -8, 7, 4), soils, [new(null, 3), new(Vein, 1)], [new(new Template("zone", BuildZone).Root, 2)]),
            ],
        }).Node;
    }

    /// <summary>A hollow row over a row of hard soil that hides a treasure.</summary>
    private static Node BuildZone()
    {
        var zone = WithLayers("ornament", "treasure", "soil", "ore", "config");
        zone.Find("config")!.Add<TilemapConfig>();
        // A zone has coordinates of its own, which here begin at (5, 5) and not at the origin.
        var bound = zone.Add(new ZoneConfig { bound = new(5, 5, 2, 2) }).bound;
        // A height of 1 keeps the lower row. The upper row gets no soil and becomes the hollow.
        foreach (var cell in bound with { Height = 1 })
        {
            zone.Find("soil")!.Require<Tilemap>()[cell] = Hard;
            // Offsets count from the zone's corner, so the two cells get (0, 0) and (1, 0) of one
            // treasure that is 2 wide. It shares its cells with the soil, which is why Chart looks
            // for treasure first.
            zone.Find("treasure")!.Require<Tilemap>()[cell] = new TreasureTile { offset = cell - bound.Min, size = new(2, 1) };
        }
        return zone;
    }

    private static Node WithLayers(params string[] names)
    {
        var grid = new Node("grid");
        foreach (string name in names)
            new Node(name, grid).Add<Tilemap>();
        return grid;
    }
}
