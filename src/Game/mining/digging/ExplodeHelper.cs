namespace Rubblefoot.Game.Mining;

/// <summary>Uses tools on the map, and lifts the dark from what they open up. A pickaxe is a bomb of one cell.</summary>
public static class ExplodeHelper
{
    /// <summary>Pays for the selected tool and uses it.</summary>
    public static void Explode(Vector3 worldPoint, MiningTilemaps tilemaps, BombConfig config)
    {
        if (OperateExplosionCoin(config, out var bomb))
            Explode(worldPoint, bomb, tilemaps);
    }

    public static bool OperateExplosionCoin(BombConfig config, out BombConfig.Bomb bomb)
    {
        int id = MiningProxy.GetInstance().SelectedID;
        bomb = config.GetBomb(id);
        bool paid = CoinProxy.GetInstance().OperateCoin(id, bomb.coinCount, MonitorOperation.Minus, isFree: true, CurrencyObtainPass.击杀怪物);
        if (!paid)
            GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_MINING_DIG_FAILED, id);
        return paid;
    }

    /// <summary>Hits every cell of the shape that lies in the region, also those still under dark.</summary>
    public static void Explode(Vector3 worldPoint, BombConfig.Bomb bomb, MiningTilemaps tilemaps)
    {
        var cell = tilemaps.tunnel.WorldToCell(worldPoint);
        if (!tilemaps.bound.Contains(cell))
            return;

        foreach (var side in bomb.GetSides())
        {
            var target = cell - bomb.center + side;
            if (!tilemaps.bound.Contains(target))
                continue;
            SoilHelper.ChangeHp(tilemaps, target, -bomb.GetAttack(side));
            bomb.GetExplosion(side)?.Position = tilemaps.tunnel.tilemap.CellCenter(target);
        }
        Preferences.Save();
    }

    /// <summary>Lifts the dark from a cell and on through hollow ground, up to and including the soil that walls it in.</summary>
    public static void DigDark(GridPoint cell, MiningTilemaps tilemaps)
    {
        Stack<GridPoint> pending = new([cell]);
        while (pending.TryPop(out cell))
        {
            if (tilemaps.dark.IsEmpty(cell))
                continue;
            tilemaps.dark.UpdateTile(cell, null);
            if (!tilemaps.soil.IsEmpty(cell))
                continue;
            foreach (var next in Digs.Cross(cell))
                pending.Push(next);
        }
    }

    internal static void DigDarkAround(GridPoint hole, MiningTilemaps tilemaps)
    {
        foreach (var cell in Digs.Cross(hole))
            DigDark(cell, tilemaps);
    }
}
