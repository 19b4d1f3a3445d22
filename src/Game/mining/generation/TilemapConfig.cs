namespace Rubblefoot.Game.Mining;

/// <summary>Gives table ids to cells of the tile map on its node.</summary>
public sealed class TilemapConfig : Component
{
    public List<CellConfig> cells = [];

    private readonly Dictionary<GridPoint, CellConfig> cellConfigDic = [];

    public void InitDict()
    {
        cellConfigDic.Clear();
        foreach (var cell in cells)
            cellConfigDic[cell.coordinate] = cell;
    }

    /// <summary>0 for a cell that is not listed, and before <see cref="InitDict"/>.</summary>
    public int GetTableId(GridPoint cell) => cellConfigDic.GetValueOrDefault(cell)?.tableId ?? 0;

    public sealed record CellConfig(GridPoint coordinate, int tableId);
}
