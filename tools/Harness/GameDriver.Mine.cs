namespace Rubblefoot.Harness;

// The mine, whose cells are no nodes and so have no paths.
public sealed partial class GameDriver
{
    /// <summary>The part of the screen that the mine's bars leave free.</summary>
    private static readonly Rect MineWindow = new(0, Screen.Height / 6f, Screen.Width, Screen.Height * 4 / 6f);

    public MiningRegion Mine => Find("Boot/GameRoot").Require<GameRoot>().miningRoot.region;

    /// <summary>From the play screen, by way of the castle.</summary>
    public void EnterMine()
    {
        if (!IsOpen(UIViewDefine.UICastleView))
            Tap("UIMainView/tab_Castle");
        Tap("UICastleView/Mine/btn_Enter");
        WaitFor("UIMiningView/btn_Pickaxe");
    }

    /// <summary>Drags the map until the cell is in view, and taps it.</summary>
    public void TapCell(GridPoint cell)
    {
        var tiles = Mine.tilemaps.tunnel.tilemap;
        Vector2 reach = MineWindow.Size * 0.45f;
        for (int drags = 0; !MineWindow.Contains(OnScreen()); drags++)
        {
            if (drags == Mine.bound.Height)
                throw Failure($"The cell {cell} does not come into view.");
            Drag(MineWindow.Center, MineWindow.Center + Vector2.Clamp(MineWindow.Center - OnScreen(), -reach, reach));
        }
        Tap(OnScreen());

        Vector2 OnScreen() => MiningCamera.camera.WorldToScreen(tiles.CellCenter(cell)).XY;
    }
}
