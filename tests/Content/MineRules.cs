/*
 * Checks the mine: its generated layouts, soil bands, drops, tools and settings. The largest test
 * fills the same region once for each seed and digs to every treasure with DigTo, which obeys the
 * visibility rule of SoilHelper, so a treasure out of reach shows up as one that cannot be
 * collected. The other tests read the assets and tables directly and need no generated region.
 */
using Rubblefoot.Content;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Content;

public sealed class MineRules : ContentCheck
{
    private const string Place = MiningRegion.AssetName;

    /// <summary>
    /// Must stay in ascending order of value, because the tool test compares it with the sorted
    /// coin ids of the shapes.
    /// </summary>
    private static readonly int[] Tools = [CURRENCY_TYPE_PICKAXE, CURRENCY_TYPE_SMALL_BOOM, CURRENCY_TYPE_BIG_BOOM];

    private static Node Asset => Assets.Require<Template>(MiningRegion.AssetName).Root;

    [Fact]
    public void EverySeedCanBeDugFromTheStartToEveryTreasure()
    {
        var region = new MiningRoot().region;
        var maps = region.tilemaps;
        // The number of treasures the plans ask for does not depend on the seed, so it is summed
        // once and compared with what each seed really placed.
        int planned = Stratum.All.SelectMany(stratum => stratum.Zones).Where(zone => zone.Plan.Treasure is not null).Sum(zone => zone.Count);
        for (int seed = 0; seed < InitializationHelper.SeedCount; seed++)
        {
            // The region is reused from seed to seed and has been dug up by the previous round, so
            // it is cleared before the new seed fills it.
            InitializationHelper.ClearRegionData(region);
            region.seed = seed;
            InitializationHelper.FillRegionData(region);
            string place = $"{Place}, seed {seed}";
            Expect(SoilHelper.IsSoilTileVisible(maps, maps.StartCell), place, "the start cell cannot be dug");
            Expect(maps.bound.All(cell => maps.ore.IsEmpty(cell) || !maps.soil.IsEmpty(cell)), place, "ore lies outside the soil");
            maps.ore.tilemap.Clear(); // There is no player here to pay.

            // A treasure covers several cells but is counted by its master cell. The list is made
            // before any digging, so the count and the loop below use the same cells.
            var mainCells = maps.bound.Where(cell => maps.treasure.tilemap[cell] is TreasureTile { master: true }).ToList();
            Expect(mainCells.Count == planned, place, $"{mainCells.Count} of {planned} treasures found room");
            foreach (var main in mainCells)
            {
                TreasureHelper.GetTreasure(maps, main, out var bound, out _);
                // Each cell must hold a tile whose offset leads back to this main cell: with main
                // at (3, -5), the tile at (4, -5) needs the offset (1, 0). An empty cell gives
                // null and fails, as does a piece of another treasure.
                Expect(bound.All(cell => (maps.treasure.tilemap[cell] as TreasureTile)?.offset == cell - main), place, $"the treasure at {main} is cut");
                // Soil dug for earlier treasures stays dug, so later ones may be reached through
                // those tunnels too.
                DigTo(maps, bound);
                Expect(TreasureHelper.IsTreasureComeOut(maps, main, out _, out _), place, $"the treasure at {main} cannot be collected");
            }
            var pieces = maps.bound.Where(cell => !maps.treasure.IsEmpty(cell));
            Expect(pieces.All(cell => TreasureHelper.GetTreasure(maps, cell, out _, out _)), place, "a piece belongs to no treasure");
        }
    }

    [Fact]
    public void TheBandsCoverTheRegionWithSoilThatCanBeDug()
    {
        var config = Asset.Require<RegionConfig>();
        // Compares sets of cells, so a gap or a cell outside the bound fails, while a cell covered
        // by two bands does not.
        Expect(config.layers.SelectMany(band => band.bound).ToHashSet().SetEquals(config.bound), Place, "the bands do not match the bound");
        foreach (var band in config.layers)
            Expect(band.defaultSoils.All(soil => soil is { tile.hp: > 0, weight: > 0 }), band.description, "has a default that is not soil");

        // The root is built for its effect alone, before moveBound is read. A width or height of 0
        // still passes: the view then just fits.
        _ = new MiningRoot();
        Expect(MiningCamera.moveBound is { Width: >= 0, Height: >= 0 }, Place, "is smaller than the view");
    }

    [Fact]
    public void EveryDropIsARowThatPaysSomethingThatExists()
    {
        var ores = Runtime.Assets.Names<Tile>().Select(Assets.Require<Tile>).OfType<OreTile>().SelectMany(ore => ore.drops);
        var treasures = Stratum.All.SelectMany(stratum => stratum.Zones).SelectMany(zone => zone.Plan.Treasure?.Drops ?? []);
        foreach (var row in ores.Concat(treasures).Distinct().Select(id => Row("drop_true", id)))
        {
            // Slots of other types are passed over here. Type 1 looks up its id in item, type 2 in
            // currency.
            foreach (int slot in Enumerable.Range(1, 10).Where(slot => row.Int($"ItemType{slot}") is 1 or 2))
            {
                row.ExpectRowOf(row.Int($"ItemType{slot}") == 1 ? "item" : "currency", $"itemID{slot}");
                row.Expect(row.Int($"Num{slot}") > 0 && row.Int($"Weight{slot}") > 0, $"slot {slot} pays nothing");
            }
        }
    }

    [Fact]
    public void EachToolHasOneShapeThatHitsTheTappedCellAndAnAdOfItsOwn()
    {
        var shapes = Asset.Require<BombConfig>().prefabs;
        // Comparing whole sequences catches a missing tool, an extra one and two shapes for the
        // same coin.
        Assert.Equal(Tools, shapes.Select(shape => shape.coinId).Order());
        foreach (var shape in shapes)
        {
            Expect(shape.Node.Require<Tilemap>()[shape.center] is BombTile { attack: > 0 }, Place, $"tool {shape.coinId} misses its centre");
            var currency = Row("currency", shape.coinId);
            // The count includes the tool's own row, so 1 means that no other currency uses this
            // ad.
            currency.Expect(Rows("currency").Count(row => row.Int("Advert_ID") == currency.Int("Advert_ID")) == 1, "shares its ad");
        }
    }

    [Fact]
    public void TheMinesSettingsAreAboveZero()
    {
        foreach (var row in new[] { 23, 207, 208, 209, 1004403 }.Select(id => Row("baseconfig", id)))
            row.Expect(row.Float("Parameter1") >= 1, "Parameter1 must be at least 1");
        var pickaxes = Row("currency", CURRENCY_TYPE_PICKAXE);
        pickaxes.Expect(pickaxes.Int("Initial") > 0, "a new player could not dig");
    }

    /// <summary>Digs down from the start and then across, and only ever where a player could.</summary>
    private static void DigTo(MiningTilemaps maps, GridRect goal)
    {
        var start = maps.StartCell;
        var shaft = GridRect.Spanning(start with { Y = goal.Y }, start).Reverse();
        // Ordered outwards from the shaft, so each cell borders one already dug. With the start at
        // column 5 and the goal at column 2, the order is 5, 4, 3, 2.
        var gallery = GridRect.Spanning(new(Math.Min(start.X, goal.X), goal.Y), new(Math.Max(start.X, goal.X), goal.Y))
            .OrderBy(cell => Math.Abs(cell.X - start.X));
        // The filter is lazy and must stay so: each cell's visibility is tested only after the
        // cells before it have been dug. Collecting the cells into a list first would test them
        // against untouched soil. A cell that is not visible is skipped, and the caller's check
        // then reports the treasure.
        foreach (var cell in shaft.Concat(gallery).Concat(goal).Where(cell => SoilHelper.IsSoilTileVisible(maps, cell)))
            SoilHelper.ChangeHp(maps, cell, -SoilHelper.GetHp(maps, cell));
    }
}
