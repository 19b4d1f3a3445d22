namespace Rubblefoot.Game.Mining;

/// <summary>The region's seven layers, back to front, with the bars and hints that are shown over them.</summary>
public sealed class MiningTilemaps
{
    public MiningTilemaps(Node region, GridRect bound, string regionId)
    {
        border = Layer("border");
        tunnel = Layer("tunnel");
        ornament = Layer("ornament");
        treasure = Layer("treasure");
        soil = Layer("soil");
        ore = Layer("ore");
        dark = Layer("dark");
        this.bound = bound;
        hud = new MiningHud(region.Parent!, this);
        tutorial = new MiningTutorial(region.Parent!, this);

        TilemapWrapper Layer(string name) => new(region.Find(name)!.Require<Tilemap>(), regionId);
    }

    public TilemapWrapper border { get; }
    public TilemapWrapper tunnel { get; }
    public TilemapWrapper ornament { get; }
    public TilemapWrapper treasure { get; }
    public TilemapWrapper soil { get; }
    public TilemapWrapper ore { get; }
    public TilemapWrapper dark { get; }
    public GridRect bound { get; }
    public MiningHud hud { get; }
    public MiningTutorial tutorial { get; }

    /// <summary>The top centre cell, the only one of a new map that is not dark.</summary>
    public GridPoint StartCell => new((bound.X + bound.Right) / 2, bound.Top - 1);

    /// <summary>Neither soil nor dark lies on the cell, as is true of everything outside the bound.</summary>
    public bool IsOpen(GridPoint cell) => soil.IsEmpty(cell) && dark.IsEmpty(cell);
}
