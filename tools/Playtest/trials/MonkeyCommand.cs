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

    /// <summary>Random play finds the way in by itself nearly always; past this many gestures the harness takes it in.</summary>
    private const int MostGesturesOutside = 200;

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
        string[] unseen = [.. allScreens.Except(screens)];
        Report($"{screens.Count} screens seen; {(unseen.Length == 0 ? "none missed" : $"not {string.Join(", ", unseen)}")}");
    }

    /// <summary>
    /// The seed picks the save, whether the bout starts cold with the start-up screens to tap through, and whether the developers'
    /// switches are on. The three cycle at different lengths, so that every mix comes round within 42 bouts.
    /// </summary>
    private void Bout(int seed, int count)
    {
        string save = SampleSaves.Names[(int)((uint)seed % SampleSaves.Names.Count)];
        bool cold = seed % 2 == 1, debug = seed % 7 == 3;
        using var game = new GameDriver(new()
        {
            Seed = seed,
            Save = SampleSaves.Named(save),
            Tutorial = true,
            Debug = debug,
            ExpectedError = IsDebugNotice,
        });
        var monkey = new Monkey(game, seed) { Tally = tally };
        int done = 0, outside = 0;
        try
        {
            if (!cold)
                game.EnterGame();
            while (done++ < count)
            {
                monkey.Gesture();
                screens.UnionWith(game.RegisteredViews.Where(game.IsOpen));
                if (monkey.OneIn(GesturesPerUpheaval))
                    monkey.Upheaval();
                bool hubCheck = done % GesturesPerHubCheck == 0 || done == count;
                if (game.IsInLevel && outside > 0)
                    Count("ways in by random play");
                outside = game.IsInLevel ? 0 : outside + 1;
                if (outside > MostGesturesOutside || (outside > 0 && hubCheck))
                {
                    Count("ways in by the harness");
                    game.EnterGame();
                    outside = 0;
                }
                if (hubCheck)
                    game.ReturnToHub();
                if (done % GesturesPerDig == 0)
                    game.Dig(monkey);
            }
            allScreens.UnionWith(game.RegisteredViews);
        }
        catch (PlayFailure failure)
        {
            string start = $"the {save} save{(cold ? ", cold" : "")}{(debug ? ", --debug" : "")}";
            throw new PlayFailure(string.Join("\n  ", [$"{failure.Message}\nFrom {start}, gesture {done}, after", .. monkey.LatestActions]));
        }
    }

    /// <summary>
    /// What the developers' switches write at the error level on purpose: every change of ore, and a translators' character file
    /// that is yet to be made.
    /// </summary>
    private static bool IsDebugNotice(string line) => line.StartsWith("矿石被改了：", StringComparison.Ordinal)
        || line.EndsWith(" 文件不存在", StringComparison.Ordinal);

    private void Count(string kind) => tally[kind] = tally.GetValueOrDefault(kind) + 1;
}
