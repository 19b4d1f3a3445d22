/*
 * Makes a trip into the mine once enough pickaxes have gathered, then taps one chosen cell after
 * another until the pickaxes, the cells or the allowed taps run out, or another screen ends the
 * visit.
 */
namespace Rubblefoot.Playtest;

/// <summary>Spends the pickaxes on the ore in sight, or else on going deeper, and takes the treasures that come free.</summary>
internal sealed class Dig() : Errand("10044", 500)
{
    private const int MostTaps = 90;
    private const int PickaxesWorthATrip = 10;

    protected override bool IsWorthIt => Wallet.Pickaxe >= PickaxesWorthATrip;

    protected override void Do(Hands hands)
    {
        hands.Tap("UIMainView/tab_Castle");
        hands.Tap("UICastleView/Mine/btn_Enter");
        hands.Game.FollowTutorial();
        var mine = hands.Game.Mine.tilemaps;
        for (int taps = 0; taps < MostTaps && hands.Game.IsOpen("UIMiningView") && !hands.Game.IsOpen("UIChangeFailedView"); taps++)
        {
            if (Wallet.Pickaxe == 0 && hands.WatchesAds && hands.TryTap("UIMiningView/btn_Pickaxe"))
                hands.WatchAd();
            // Counted again, since the ad may have brought no pickaxes.
            if (Wallet.Pickaxe == 0 || Choose(mine) is not { } cell)
                return;
            hands.TapCell(cell);
            hands.Game.Run(0.2);
        }
    }

    /// <summary>
    /// False sorts before true, so cells holding treasure come first, then ore, then the smallest
    /// Y. The cast makes an empty choice null instead of a default point.
    /// </summary>
    private static GridPoint? Choose(MiningTilemaps mine) => mine.bound
        .Where(cell => TreasureHelper.IsTreasureComeOut(mine, cell, out _, out _) || SoilHelper.IsSoilTileVisible(mine, cell))
        .OrderBy(cell => mine.treasure.IsEmpty(cell)).ThenBy(mine.ore.IsEmpty).ThenBy(cell => cell.Y)
        .Cast<GridPoint?>().FirstOrDefault();
}
