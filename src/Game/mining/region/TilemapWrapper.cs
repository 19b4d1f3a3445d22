namespace Rubblefoot.Game.Mining;

/// <summary>One layer of the mine together with the player's stored changes to it, which win over whatever is generated.</summary>
public sealed class TilemapWrapper(Tilemap tilemap, string regionId)
{
    public Tilemap tilemap { get; } = tilemap;
    public Storage storage { get; } = new($"{regionId}_{tilemap.Node.Name}");

    public GridPoint WorldToCell(Vector3 worldPoint) => tilemap.WorldToCell(worldPoint);

    /// <summary>The cell's lower-left corner.</summary>
    public Vector3 CellToWorld(GridPoint cell) => tilemap.CellToWorld(cell);

    public Vector3 CellToWorld(float x, float y) => tilemap.CellToWorld(x, y);

    public Vector2 CellToScreen(GridPoint cell) => MiningCamera.camera.WorldToScreen(CellToWorld(cell)).XY;

    public bool IsEmpty(GridPoint cell) => tilemap[cell] is null;

    /// <summary>Changes a cell and stores the change. Without a name the tile is removed.</summary>
    public void UpdateTile(GridPoint cell, string? tileName)
    {
        tilemap[cell] = Load(tileName);
        storage.SetString(cell, tileName ?? "");
    }

    /// <summary>Places a generated tile, unless the player has changed the cell. Stores nothing.</summary>
    public void SetTileConfig(GridPoint cell, Tile? tile) => tilemap[cell] = storage.HasKey(cell) ? Load(storage.GetString(cell, "")) : tile;

    public void Fill(GridRect rectangle, string tileName)
    {
        var tile = Load(tileName);
        foreach (var cell in rectangle)
            SetTileConfig(cell, tile);
    }

    private static Tile? Load(string? name) => string.IsNullOrEmpty(name) ? null : ResourceManager.GetInstance().LoadAssets<Tile>(name);
}
