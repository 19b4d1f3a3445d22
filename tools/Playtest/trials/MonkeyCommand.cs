using System.CommandLine;

namespace Rubblefoot.Playtest;

/// <summary>Random play in bouts. A bout depends on its own seed alone, so a failure replays in seconds.</summary>
internal sealed class MonkeyCommand : TrialCommand
{
    private const int GesturesPerBout = 2500;
    private const int GesturesPerUpheaval = 120;
    private const int GesturesPerHubCheck = 500;
    private const int GesturesPerDig = 1000;
    private const int BoutsPerReport = 20;

    private readonly Option<int> gestures;
    private readonly Dictionary<string, int> tally = [];
    private readonly HashSet<string> screens = [], allScreens = [];

    public MonkeyCommand() : base("monkey", "Tap, hold and drag at random, through restarts and jumps of the clock.") =>
        gestures = AddOption("--gestures", 1_000_000, "How many taps, holds and drags.");

    protected override void Run(ParseResult given, int seed)
    {
        for (int left = given.GetValue(gestures), bout = 1; left > 0; left -= GesturesPerBout, bout++, seed++)
        {
            int count = Math.Min(left, GesturesPerBout);
            Attempt($"--seed {seed} --gestures {count}", () => Bout(seed, count));
            if (bout % BoutsPerReport == 0 || left == count)
                Report(string.Join(", ", tally.OrderByDescending(kind => kind.Value).Select(kind => $"{kind.Value} {kind.Key}")));
        }
        Report($"{screens.Count} screens seen; not {string.Join(", ", allScreens.Except(screens))}");
    }

    private void Bout(int seed, int count)
    {
        string save = SampleSaves.Names[(int)((uint)seed % SampleSaves.Names.Count)];
        using var game = new GameDriver(new() { Seed = seed, Save = SampleSaves.Named(save), Tutorial = true });
        var monkey = new Monkey(game, seed) { Tally = tally };
        int done = 0;
        try
        {
            game.EnterGame();
            allScreens.UnionWith(game.RegisteredViews);
            while (done++ < count)
            {
                monkey.Gesture();
                screens.UnionWith(game.RegisteredViews.Where(game.IsOpen));
                if (monkey.OneIn(GesturesPerUpheaval))
                    monkey.Upheaval();
                if (done % GesturesPerHubCheck == 0 || done == count)
                    game.ReturnToHub();
                if (done % GesturesPerDig == 0)
                    game.Dig(monkey);
            }
        }
        catch (PlayFailure failure)
        {
            throw new PlayFailure(
                string.Join("\n  ", [$"{failure.Message}\nThe {save} save, gesture {done}, after", .. monkey.LatestActions]));
        }
    }
}
