using System.Diagnostics.CodeAnalysis;

namespace Rubblefoot.Game.Mining;

/// <summary>Finds and collects buried treasures. Each call takes any one cell of a treasure.</summary>
public static class TreasureHelper
{
    public static bool GetTreasure(MiningTilemaps tilemaps, GridPoint cell, out GridRect bound, [NotNullWhen(true)] out TreasureTile? mainTile)
    {
        var layer = tilemaps.treasure.tilemap;
        if (layer[cell] is TreasureTile part && layer[cell - part.offset] is TreasureTile main)
            (bound, mainTile) = (new GridRect(cell - part.offset, main.size), main);
        else
            (bound, mainTile) = (default, null);
        return mainTile is not null;
    }

    public static bool IsTreasureComeOut(
        MiningTilemaps tilemaps, GridPoint cell, out GridRect bound, [NotNullWhen(true)] out TreasureTile? mainTile) =>
        GetTreasure(tilemaps, cell, out bound, out mainTile) && bound.All(tilemaps.IsOpen);

    /// <summary>Asks for no commit: the removal and the reward are saved together by the next one.</summary>
    public static bool TryToClickTreasure(MiningTilemaps tilemaps, GridPoint cell)
    {
        if (!IsTreasureComeOut(tilemaps, cell, out var bound, out var mainTile))
            return false;
        foreach (var part in bound)
            tilemaps.treasure.UpdateTile(part, null);
        Digs.PayOut(mainTile.drops, tilemaps, cell);
        return true;
    }
}
