namespace Rubblefoot.Game.Mining;

/// <summary>What a region is generated from. A saved mine is only a seed, so any change here reshapes the mines of all players.</summary>
public sealed class RegionConfig : Component
{
    public GridRect bound;

    /// <summary>From 1 on, a new seed is picked from <see cref="seeds"/>.</summary>
    public int fixedSeed;

    public List<int> seeds = [];

    /// <summary>Generated in this order; a later band overwrites what an earlier one has put on its cells.</summary>
    public List<LayerConfig> layers = [];

    /// <summary>A band of the region: its zones, and the weighted tiles of the cells between them.</summary>
    public sealed record LayerConfig(
        string description, GridRect bound, IReadOnlyList<DefaultSoil> defaultSoils, IReadOnlyList<DefaultOre> defaultOres,
        IReadOnlyList<Zone> zones);

    public sealed record DefaultSoil(SoilTile? tile, int weight);

    public sealed record DefaultOre(OreTile? tile, int weight);

    /// <param name="zone">The root of a zone's template; see <see cref="MiningZone"/>.</param>
    public sealed record Zone(Node zone, int count);
}
