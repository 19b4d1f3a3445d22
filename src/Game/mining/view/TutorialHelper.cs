namespace Rubblefoot.Game.Mining;

/// <summary>The hand that points at the start cell until the player has dug out a first cell.</summary>
public static class TutorialHelper
{
    public const string FirstMark = "first1";

    private const int Due = 1;
    private const int Done = 0;

    public static void ShowFirst(MiningTilemaps tilemaps)
    {
        if (Preferences.GetInt(StorageKeyHelper.mining_tutorial_1, Due) != Due)
            return;
        var area = tilemaps.bound.Area;
        tilemaps.tutorial.Add(FirstMark, tilemaps.tunnel.CellToWorld(area.Center.X + 0.7f, area.Top - 1.2f));
    }

    public static void CloseFirst(MiningTilemaps tilemaps)
    {
        if (tilemaps.tutorial.Remove(FirstMark))
            Preferences.SetInt(StorageKeyHelper.mining_tutorial_1, Done);
    }
}
