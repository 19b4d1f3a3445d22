using System.CommandLine;

namespace Rubblefoot.Playtest;

/// <summary>
/// The game that <see cref="KillCommand"/> kills. It plays on a real save without end and prints "EVENT FRAME DIGEST" lines: what it
/// loaded, what it holds after each frame, and what it is about to commit.
/// </summary>
internal sealed class VictimCommand : Command
{
    public const string CommandName = "victim";
    public const string Loaded = "loaded";
    public const string Playing = "playing";
    public const string FrameEnded = "frame";
    public const string Committing = "committing";

    private readonly Argument<string> folder = new("DIR");
    private readonly Argument<int> seed = new("SEED");
    private readonly Argument<int> life = new("LIFE") { Description = "How many games have played on this save before." };

    public VictimCommand() : base(CommandName)
    {
        Hidden = true;
        foreach (var argument in new Argument[] { folder, seed, life })
            Add(argument);
        SetAction(given => Play(given.GetRequiredValue(folder), given.GetValue(seed), given.GetValue(life)));
    }

    private static void Play(string folder, int seed, int life)
    {
        using var store = new SqliteStore(folder);
        Console.WriteLine($"{Loaded} 0 {Digest.Of(store.Load())}");

        using var game = new GameDriver(new()
        {
            Seed = seed,
            Disk = new WatchedStore(store, () => Tell(Committing)),
            Prepare = runtime => runtime.FrameStarting += () => Tell(FrameEnded),
        });

        // Hours between the lives refill the pickaxes and the purse.
        game.Clock.Advance(TimeSpan.FromHours(3 * life));
        game.EnterGame();
        Tell(Playing);

        var monkey = new Monkey(game, seed);
        while (true)
        {
            if (monkey.OneIn(3))
                game.Dig(monkey);
            else if (monkey.OneIn(2))
                game.Shop(monkey);
            else
                game.VisitAny(monkey);
        }
    }

    private static void Tell(string what) => Console.WriteLine($"{what} {Time.Frame} {Digest.Of(Runtime.Current.Preferences.Values)}");
}
