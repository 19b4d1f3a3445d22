/*
 * Turns a stored seed into the region's map. FillRegionData runs under a generator seeded with it:
 * zones and weighted tiles first, then the plain layers, then the damage bars. A refresh wipes the
 * saved state, takes a new seed and fills again.
 */
namespace Rubblefoot.Game.Mining;

/// <summary>
/// Generates the map from its seed, at every start and at every refresh. The order of the random draws is part of the save format.
/// </summary>
public static class InitializationHelper
{
    public const int SeedCount = 100;
    public const string BorderTile = "ti_sc_border";
    public const string TunnelTile = "ti_sc_tunnel";
    public const string DarkTile = "ti_sc_dark";

    /// <summary>The stored seed, or else a new one, which is stored.</summary>
    public static int GetSeed(RegionConfig config)
    {
        if (Preferences.Has(StorageKeyHelper.region_seed))
            return Preferences.GetInt(StorageKeyHelper.region_seed);

        int seed = Rng.Range(0, SeedCount);
        // A fixed-seed region picks from its list, and an empty list gives seed 0.
        if (config.fixedSeed >= 1)
            seed = config.seeds.Count > 0 ? config.seeds[Rng.Range(0, config.seeds.Count)] : 0;
        // Committed at once, because the same map can be generated again only from this number.
        Preferences.SetInt(StorageKeyHelper.region_seed, seed);
        Preferences.Save();
        return seed;
    }

    /// <summary>
    /// The bars come last because they compare stored hit points with the maximum of the soil tiles
    /// just placed.
    /// </summary>
    public static void FillRegionData(MiningRegion region) => Rng.Seeded(region.seed, () =>
    {
        InitializeLayers(region.config, region.tilemaps);
        InitialFill(region.tilemaps);
        InitializeHud(region.tilemaps);
    });

    public static void RefreshRegionData(MiningRegion region)
    {
        // Clearing deletes the stored seed; without that first, GetSeed would return the old one
        // and the same map would come back.
        ClearRegionData(region);
        region.seed = GetSeed(region.config);
        FillRegionData(region);
    }

    public static void ClearRegionData(MiningRegion region)
    {
        var maps = region.tilemaps;
        foreach (var layer in new[] { maps.border, maps.dark, maps.ornament, maps.ore, maps.soil, maps.treasure, maps.tunnel })
            layer.storage.DeleteAll();
        maps.hud.Clear();
        // Border, dark and tunnel are left out because InitialFill overwrites them whole.
        foreach (var layer in new[] { maps.ornament, maps.ore, maps.soil, maps.treasure })
            layer.tilemap.Clear();
        Preferences.Delete(StorageKeyHelper.region_seed);
        Preferences.Save();
    }

    public static void InitializeLayers(RegionConfig config, MiningTilemaps tilemaps)
    {
        foreach (var band in config.layers)
        {
            // Shared by the zones of one band, so they stay clear of each other. It starts empty
            // for each band, so a later band may overlap an earlier one's zones.
            List<GridRect> taken = [];
            foreach (var (template, count) in band.zones)
            {
                var zone = new MiningZone(template);
                foreach (var rect in TilemapHelper.GenerateRandomRects(config.bound, band.bound, zone.bound.Size, count, taken))
                    zone.Fill(tilemaps.ornament, tilemaps.treasure, tilemaps.soil, tilemaps.ore, rect.Min);
            }

            // Cells under zones are skipped, since random soil would fill in their hollows. They
            // also use no draws, so moving or resizing a zone changes the tiles that follow.
            foreach (var cell in band.bound.Except(taken.SelectMany(rect => rect)))
            {
                // Soil draws before ore on every cell; swapping the two would change existing
                // maps. A null tile leaves the cell empty.
                tilemaps.soil.SetTileConfig(cell, GetRandomTile(band.defaultSoils, soil => soil.weight)?.tile);
                tilemaps.ore.SetTileConfig(cell, GetRandomTile(band.defaultOres, ore => ore.weight)?.tile);
            }
        }
    }

    public static void InitialFill(MiningTilemaps tilemaps)
    {
        tilemaps.tunnel.Fill(tilemaps.bound, TunnelTile);
        tilemaps.dark.Fill(tilemaps.bound, DarkTile);
        // Has to follow the fill, which would darken the start cell again.
        tilemaps.dark.SetTileConfig(tilemaps.StartCell, null);
        tilemaps.border.Fill(tilemaps.bound.Grown(MiningRegion.BorderWidth), BorderTile);
    }

    public static void InitializeHud(MiningTilemaps tilemaps)
    {
        foreach (var cell in tilemaps.bound)
        {
            var (hp, maxHp) = (SoilHelper.GetHp(tilemaps, cell), SoilHelper.GetMaxHp(tilemaps, cell));
            // Only damaged soil gets a bar: 3 of 4 hit points shows 0.75, while full or missing
            // soil shows none.
            if (hp > 0 && hp < maxHp)
                tilemaps.hud.SetProgress(cell, (float)hp / maxHp);
        }
    }

    /// <summary>Lights the player's tunnels again after the dark layer's record was lost; otherwise nothing could be dug any more.</summary>
    public static void RestoreLiftedDark(MiningTilemaps tilemaps)
    {
        foreach (var hole in tilemaps.bound.Where(tilemaps.soil.storage.HasKey))
            ExplodeHelper.DigDarkAround(hole, tilemaps);
    }

    /// <summary>Always uses one draw. Null when nothing has any weight.</summary>
    public static T? GetRandomTile<T>(IReadOnlyList<T> list, Func<T, int> weight) where T : class
    {
        // Weights 2, 0 and 3 sum to 5: draws 0 and 1 pick the first entry, 2 to 4 the third, and
        // the second is never picked.
        int draw = Rng.Range(0, list.Sum(weight));
        int sum = 0;
        foreach (var entry in list)
        {
            sum += weight(entry);
            if (draw < sum)
                return entry;
        }
        return null;
    }
}
