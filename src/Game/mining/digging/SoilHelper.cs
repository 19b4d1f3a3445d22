/*
 * Keeps each cell's remaining hit points in the soil layer's storage, while its tile supplies the
 * maximum. ChangeHp lowers them, and at zero OnSoilDugOut removes the soil, lifts the dark and
 * pays out any ore.
 */
namespace Rubblefoot.Game.Mining;

/// <summary>The hit points of soil, which soil can be reached, and what follows when a cell breaks.</summary>
public static class SoilHelper
{
    public static int GetMaxHp(MiningTilemaps tilemaps, GridPoint cell) => tilemaps.soil.tilemap[cell] is SoilTile soil ? soil.hp : 0;

    /// <summary>
    /// Soil without a stored entry is untouched and has full hit points; a cell without soil has 0.
    /// </summary>
    public static int GetHp(MiningTilemaps tilemaps, GridPoint cell) =>
        tilemaps.soil.tilemap[cell] is SoilTile soil ? tilemaps.soil.storage.GetInt(StorageKeyHelper.GetHpStorageKey(cell), soil.hp) : 0;

    /// <summary>Whether the player may use a tool on the cell.</summary>
    public static bool IsSoilTileVisible(MiningTilemaps tilemaps, GridPoint cell) =>
        tilemaps.dark.IsEmpty(cell) && tilemaps.soil.tilemap[cell] is SoilTile && IsSoilTileAdjacentTunnel(tilemaps, cell);

    /// <summary>
    /// The cross includes the cell itself, but a cell with soil is not open, so only its neighbours
    /// can count.
    /// </summary>
    public static bool IsSoilTileAdjacentTunnel(MiningTilemaps tilemaps, GridPoint cell) => Digs.Cross(cell).Any(tilemaps.IsOpen);

    /// <param name="deltaHp">Negative for damage.</param>
    public static void ChangeHp(MiningTilemaps tilemaps, GridPoint cell, int deltaHp)
    {
        int hp = GetHp(tilemaps, cell);
        if (deltaHp == 0 || hp == 0)
            return;

        // Clamped at zero: 3 hit points and a delta of -5 leave 0, which breaks the cell.
        int left = Math.Max(0, hp + deltaHp);
        tilemaps.hud.SetProgress(cell, (float)left / GetMaxHp(tilemaps, cell));
        tilemaps.soil.storage.SetInt(StorageKeyHelper.GetHpStorageKey(cell), left);
        if (left == 0)
            OnSoilDugOut(tilemaps, cell);
    }

    public static void OnSoilDugOut(MiningTilemaps tilemaps, GridPoint cell)
    {
        TutorialHelper.CloseFirst(tilemaps);
        // Must precede the lifting of the dark, which spreads only through cells without soil.
        tilemaps.soil.UpdateTile(cell, null);
        StorageHelper.SaveInt(StorageKeyHelper.soil_dug_count, StorageHelper.LoadInt(StorageKeyHelper.soil_dug_count) + 1);
        ExplodeHelper.DigDarkAround(cell, tilemaps);

        if (tilemaps.ore.tilemap[cell] is OreTile ore)
        {
            tilemaps.ore.UpdateTile(cell, null);
            Digs.PayOut(ore.drops, tilemaps, cell);
        }
    }
}
