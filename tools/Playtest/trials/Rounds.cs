namespace Rubblefoot.Playtest;

/// <summary>Purposeful play for the trials, for what a monkey comes upon too seldom.</summary>
internal static class Rounds
{
    private const int GesturesPerScreen = 6;
    private const int BlowsPerDig = 15;

    private static readonly string[] ToSummon = ["tab_Shop", "Item_2/btn_Summon11"];
    private static readonly string[] ToMine = ["tab_Castle", "Mine/btn_Enter"];

    private static readonly string[][] Routes =
    [
        ["UIMainView/101/btn_Upgrade"], ["UITaskView/btn_Collect"], ["tab_Role", "slot_Weapon"], ["tab_Role", "tab_Skills"],
        ["tab_Partners"], ["tab_Dungeons", "UIDungeonView/2/btn_Enter"], ToSummon,
        ["tab_Castle", "Research/btn_Enter"], ToMine, ["btn_Blessings"], ["btn_Wheel"], ["btn_Quests"],
        ["btn_Idle"], ["btn_Mail"], ["btn_CheckIn"], ["btn_Collection"], ["btn_Settings"],
    ];

    /// <summary>Goes to every feature that is open and lets the monkey loose on it for a moment.</summary>
    public static void VisitEverything(this GameDriver game, Monkey monkey)
    {
        foreach (string[] route in Routes)
            game.Visit(route, monkey, GesturesPerScreen);
        game.Dig(monkey);
        game.ReturnToHub();
    }

    public static void VisitAny(this GameDriver game, Monkey monkey) => game.Visit(monkey.Pick(Routes), monkey, gestures: 30);

    public static void Shop(this GameDriver game, Monkey monkey) => game.Visit(ToSummon, monkey, gestures: 30);

    /// <summary>Strikes at soil that lies open, which a random tap on the map seldom finds.</summary>
    public static void Dig(this GameDriver game, Monkey monkey)
    {
        game.Visit(ToMine, monkey, gestures: 0);
        for (int blows = 0; blows < BlowsPerDig && game.TopScreen?.UIName == UIViewDefine.UIMiningView; blows++)
        {
            var map = game.Mine.tilemaps;
            GridPoint[] open = [.. map.bound.Where(cell => SoilHelper.IsSoilTileVisible(map, cell))];
            if (open.Length == 0)
                return;
            game.TapCell(monkey.Pick(open));
            game.Run(0.2);
            game.CheckErrors();
        }
    }

    private static void Visit(this GameDriver game, string[] route, Monkey monkey, int gestures)
    {
        game.ReturnToHub();
        foreach (string path in route.TakeWhile(game.CanTap))
        {
            game.Tap(path);
            game.Run(0.5);
        }
        for (int i = 0; i < gestures; i++)
            monkey.Gesture();
    }
}
