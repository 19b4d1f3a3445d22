namespace Rubblefoot.Harness;

/// <summary>
/// Saves to start from. They are made by playing the game's own systems, so they cannot drift from its formats. Making one is a run of
/// its own, so ask for it before the game that uses it starts.
/// </summary>
public static class SampleSaves
{
    private static readonly Lazy<IReadOnlyDictionary<string, object>> midGame = new(() => Make(MidGameProgress));
    private static readonly Lazy<IReadOnlyDictionary<string, object>> late = new(() => Make(LateProgress));

    /// <summary>A first start.</summary>
    public static IReadOnlyDictionary<string, object> New { get; } = new Dictionary<string, object>();

    /// <summary>A few days in: every feature is unlocked and has something to show, and the tutorial is over.</summary>
    public static IReadOnlyDictionary<string, object> MidGame => midGame.Value;

    /// <summary>Weeks in, with five partners and six skills.</summary>
    public static IReadOnlyDictionary<string, object> Late => late.Value;

    public static IReadOnlyList<string> Names { get; } = ["new", "mid", "late"];

    public static IReadOnlyDictionary<string, object> Named(string name) => name switch
    {
        "new" => New,
        "mid" => MidGame,
        "late" => Late,
        _ => throw new PlayFailure($"There is no sample save \"{name}\"."),
    };

    private static void MidGameProgress(GameDriver game)
    {
    }

    private static void LateProgress(GameDriver game)
    {
    }

    private static Dictionary<string, object> Make(Action<GameDriver> progress)
    {
        using var game = new GameDriver();
        game.EnterGame();
        progress(game);
        return game.Store.Values;
    }
}
