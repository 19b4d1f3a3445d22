namespace Rubblefoot.Engine;

/// <summary>What a cell of a <see cref="Tilemap"/> holds: an asset that any number of cells share. Subclasses add data.</summary>
public class Tile
{
    /// <summary>Each cell keeps one of these, drawn with its pivot on the cell's centre. With none the tile is invisible.</summary>
    public Sprite[] Pictures { get; init; } = [];

    public virtual Sprite? PictureAt(Tilemap map, GridPoint cell) => Scatter(Pictures, cell);

    /// <summary>Picks by the cell's place alone, so that drawing takes nothing from the game's random source.</summary>
    protected static Sprite? Scatter(Sprite[] pictures, GridPoint cell)
    {
        uint hash = (uint)cell.X * 0x9E3779B1 ^ (uint)cell.Y * 0x85EBCA6B;
        hash = (hash ^ hash >> 15) * 0xC2B2AE35;
        return pictures.Length == 0 ? null : pictures[(hash >> 16) % pictures.Length];
    }
}
