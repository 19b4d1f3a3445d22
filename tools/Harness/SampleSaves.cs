namespace Rubblefoot.Harness;

/// <summary>
/// Saves to start from. They are made by playing the game's own systems, so they cannot drift from its formats. Making one is a run of
/// its own, so ask for it before the game that uses it starts.
/// </summary>
public static class SampleSaves
{
    private static readonly Lazy<IReadOnlyDictionary<string, object>> midGame = new(() => Make(
        new(Stage: 45, Task: 63, Upgrades: 150, SummonLevel: 4, BestQuality: 4, Copies: 6, Partners: 3, Skills: 4, Diamonds: 3250)));

    private static readonly Lazy<IReadOnlyDictionary<string, object>> late = new(() => Make(
        new(Stage: 228, Task: 167, Upgrades: 1500, SummonLevel: 12, BestQuality: 7, Copies: 20, Partners: 5, Skills: 6, Diamonds: 48000,
        Merges: 2), blows: 6));

    /// <summary>A first start.</summary>
    public static IReadOnlyDictionary<string, object> New { get; } = new Dictionary<string, object>();

    /// <summary>A few days in: every feature is unlocked and has something to show, and the tutorial is over.</summary>
    public static IReadOnlyDictionary<string, object> MidGame => midGame.Value;

    /// <summary>
    /// Weeks in, with five partners and six skills, the commonest items maxed out with copies to merge, and some cells of the mine dug.
    /// </summary>
    public static IReadOnlyDictionary<string, object> Late => late.Value;

    public static IReadOnlyList<string> Names { get; } = ["new", "mid", "late"];

    public static IReadOnlyDictionary<string, object> Named(string name) => name switch
    {
        "new" => New,
        "mid" => MidGame,
        "late" => Late,
        _ => throw new PlayFailure($"There is no sample save \"{name}\"."),
    };

    /// <param name="blows">Struck in the mine, in a second game from the granted progress, whose loaded state then agrees with it.</param>
    private static Dictionary<string, object> Make(SampleProgress progress, int blows = 0)
    {
        Dictionary<string, object> granted;
        using (var game = new GameDriver())
        {
            game.RunToLogin();
            progress.Grant();
            granted = game.Store.Values;
        }
        if (blows == 0)
            return granted;

        using var player = new GameDriver(new() { Save = granted });
        player.EnterGame();
        player.EnterMine();
        var map = player.Mine.tilemaps;
        for (int blow = 0; blow < blows; blow++)
        {
            player.TapCell(map.bound.First(cell => SoilHelper.IsSoilTileVisible(map, cell)));
            player.Run(0.5);
        }
        player.Runtime.Quit();
        return player.Store.Values;
    }
}
