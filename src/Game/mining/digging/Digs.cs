namespace Rubblefoot.Game.Mining;

/// <summary>What soil, dark and treasure have in common.</summary>
internal static class Digs
{
    /// <summary>A cell and its four edge neighbours.</summary>
    public static GridPoint[] Cross(GridPoint cell) =>
        [cell with { X = cell.X - 1 }, cell with { Y = cell.Y - 1 }, cell, cell with { Y = cell.Y + 1 }, cell with { X = cell.X + 1 }];

    /// <summary>Has the drop system pay each drop, with icons that fly from the cell.</summary>
    public static void PayOut(IReadOnlyList<int> drops, MiningTilemaps tilemaps, GridPoint cell)
    {
        Vector2 from = tilemaps.tunnel.CellToScreen(cell);
        foreach (int dropId in drops)
        {
            GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_DROP, dropId, CurrencyObtainPass.挖矿, from);
            BIEventHelper.SendMining(dropId);
        }
    }
}
