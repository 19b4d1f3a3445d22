namespace Rubblefoot.Game.Mining;

/// <summary>A hand-made piece of map, such as a hollow or a buried treasure, ready to be stamped onto the region.</summary>
public sealed class MiningZone
{
    public MiningZone(Node grid)
    {
        bound = grid.Require<ZoneConfig>().bound;
        (ornament, treasure, soil, ore) = (Layer("ornament"), Layer("treasure"), Layer("soil"), Layer("ore"));

        var marks = Layer("config");
        var config = marks.Node.Require<TilemapConfig>();
        config.InitDict();
        configIds = marks.CellBounds.ToDictionary(cell => cell - bound.Min, config.GetTableId);

        Tilemap Layer(string name) => grid.Find(name)!.Require<Tilemap>();
    }

    public Tilemap ornament { get; }
    public Tilemap treasure { get; }
    public Tilemap soil { get; }
    public Tilemap ore { get; }
    public GridRect bound { get; }

    /// <summary>Table ids by cell, counted from the zone's lower-left one.</summary>
    public IReadOnlyDictionary<GridPoint, int> configIds { get; }

    /// <summary>Copies empty cells too, which is what makes a hollow.</summary>
    public static void CopyTo(Tilemap source, TilemapWrapper destination, GridPoint position, GridRect bound)
    {
        foreach (var cell in bound)
            destination.SetTileConfig(position + (cell - bound.Min), source[cell]);
    }

    public void Fill(TilemapWrapper ornament, TilemapWrapper treasure, TilemapWrapper soil, TilemapWrapper ore, GridPoint position)
    {
        CopyTo(this.ornament, ornament, position, bound);
        CopyTo(this.treasure, treasure, position, bound);
        CopyTo(this.soil, soil, position, bound);
        CopyTo(this.ore, ore, position, bound);
    }
}
