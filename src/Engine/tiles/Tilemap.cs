using System.Collections.Immutable;

namespace Rubblefoot.Engine;

/// <summary>A sparse grid of tiles. Its cells are one unit square, with y up, and the cell (0, 0) has its lower-left corner on the node.</summary>
public sealed class Tilemap : Renderer
{
    // Immutable, so that a clone can start from its original's tiles without sharing later changes.
    [Setting]
    private ImmutableDictionary<GridPoint, Tile> tiles = [];

    /// <summary>How many cells a picture may reach beyond its own. Cells this far out of view are still drawn.</summary>
    public int Overhang { get; set; } = 1;

    /// <summary>The smallest rectangle that holds every tile.</summary>
    public GridRect CellBounds => tiles.IsEmpty ? default : GridRect.Spanning(
        new GridPoint(tiles.Keys.Min(cell => cell.X), tiles.Keys.Min(cell => cell.Y)),
        new GridPoint(tiles.Keys.Max(cell => cell.X), tiles.Keys.Max(cell => cell.Y)));

    /// <summary>Null for an empty cell.</summary>
    public Tile? this[GridPoint cell]
    {
        get => tiles.TryGetValue(cell, out var tile) ? tile : null;
        set => tiles = value is null ? tiles.Remove(cell) : tiles.SetItem(cell, value);
    }

    public void Clear() => tiles = [];

    /// <summary>What the cell shows, given its neighbours as they are now.</summary>
    public Sprite? PictureAt(GridPoint cell) => this[cell]?.PictureAt(this, cell);

    public GridPoint WorldToCell(Vector3 point) => GridPoint.Floor(Node.WorldToLocal(point).XY);

    /// <summary>The cell's lower-left corner.</summary>
    public Vector3 CellToWorld(GridPoint cell) => CellToWorld(cell.X, cell.Y);

    public Vector3 CellToWorld(float x, float y) => Node.LocalToWorld(new Vector3(x, y, 0));

    public Vector3 CellCenter(GridPoint cell) => CellToWorld(cell.X + 0.5f, cell.Y + 0.5f);

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var toScreen = Node.ToWorld * worldToScreen;
        if (!Matrix3x2.Invert(toScreen, out var toCells))
            return;
        var view = new Quad(list.Clip).Transform(toCells).Bounds;
        foreach (var cell in GridRect.Spanning(GridPoint.Floor(view.Min), GridPoint.Floor(view.Max)).Grown(Overhang))
        {
            if (PictureAt(cell) is { WorldBounds: var area } picture)
                list.Add(picture, new Rect(area.Min + new Vector2(cell.X + 0.5f, cell.Y + 0.5f), area.Size), toScreen, Color.White);
        }
    }
}
