/*
 * Pictures the mine in states set up partly by taps and partly by writing to the game's data.
 * Every stop enters the mine; Dig and Reveal do so first, because they read game.Mine afterwards,
 * while the empty stop changes the stock before it enters.
 */
using Rubblefoot.Content;

namespace Rubblefoot.Playtest;

/// <summary>The mine: new, dug into, at each depth, and with no tools left.</summary>
internal sealed class MineLeg : ITourLeg
{
    public IEnumerable<TourStop> Stops =>
    [
        new("UIMiningView", game => game.EnterMine()),
        new("UIMiningView.dug", Dig) { SettleSeconds = 2 },
        .. Stratum.All.Select(stratum => new TourStop("UIMiningView." + stratum.Name, game => Reveal(game, stratum)) { SettleSeconds = 3 }),
        new("UIMiningView.empty", game =>
        {
            // Pickaxes go with their timer, so the stamp is set along with the counts.
            MiningProxy.GetInstance().PickaxeStamp = TimeHelper.GetTimeStamp(false);
            foreach (int tool in new[] { GameConstants.CURRENCY_TYPE_PICKAXE, GameConstants.CURRENCY_TYPE_BIG_BOOM })
                CoinProxy.GetInstance().SetNumber(tool, 0);
            game.EnterMine();
        }),
    ];

    private static void Dig(GameDriver game)
    {
        game.EnterMine();
        // Cells are taken relative to the start, wherever the map puts it: from (5, 10) the taps
        // fall on (5, 10), (5, 8) and (7, 10).
        var start = game.Mine.tilemaps.StartCell;
        game.Tap("UIMiningView/btn_SmallBomb");
        game.TapCell(start);
        game.TapCell(start - new GridPoint(0, 2));
        game.Tap("UIMiningView/btn_Pickaxe");
        game.TapCell(start + new GridPoint(2, 0));
    }

    /// <summary>Lifts all dark and bares the treasures.</summary>
    private static void Reveal(GameDriver game, Stratum stratum)
    {
        game.EnterMine();
        var maps = game.Mine.tilemaps;
        maps.dark.tilemap.Clear();
        // Taking away a cell's whole hp leaves it at 0: a cell with 3 gets a change of -3.
        foreach (var cell in maps.bound.Where(cell => !maps.treasure.IsEmpty(cell)))
            SoilHelper.ChangeHp(maps, cell, -SoilHelper.GetHp(maps, cell));
        // Aims at the middle of the stratum: with LowestRow 20 and 10 rows that is row 25,
        // measured from the top bound and scaled by ratio.Y.
        MiningCamera.MoveCamera(0, (stratum.LowestRow + Stratum.Rows / 2f - MiningCamera.moveBound.Top) * MiningCamera.ratio.Y);
    }
}
