using System.CommandLine;

namespace Rubblefoot.Playtest;

/// <summary>Leaves one game running in its window for a simulated day, and sees that nothing piles up.</summary>
internal sealed class SoakCommand : TrialCommand
{
    private const int Periods = 24;
    private const int SamplesPerPeriod = 12;
    private const int WarmUpRounds = 12;
    private const double MostHeapGrowth = 0.05;

    /// <summary>Counts follow the fight, so even their lows differ a little from one period to the next.</summary>
    private const double MostCountGrowth = 0.1;
    private const int CountSlack = 10;

    private readonly Option<int> minutes;

    public SoakCommand() : base("soak", "Run for a simulated day and watch the heap and the counts of objects.") =>
        minutes = AddOption("--minutes", 24 * 60, $"Of game time, in {Periods} periods of which the first sets the level.");

    protected override void Run(ParseResult given, int seed) => Attempt("the run", () =>
    {
        using var stage = new Stage((Screen.Width / 2, Screen.Height / 2));
        using var game = new GameDriver(new() { Seed = seed, Save = SampleSaves.MidGame });
        var monkey = new Monkey(game, seed);
        Gauge[] gauges =
        [
            new("heap KB", () => GC.GetTotalMemory(forceFullCollection: true) / 1024, MostHeapGrowth, Slack: 0),
            new("objects", () => Scene.Current.AllNodes.Sum(node => 1 + node.Components.Count)),
            new("timers", () => Scheduler.GetInstance().TimerCount + game.Runtime.TaskCount),
            new("tweens", () => game.Runtime.Tweens.Count),
            new("listeners", () => GameNotifycation.GetInstance().ListenerCount),
            new("textures", () => stage.Window.Renderer.TextureCount, Slack: 4),
        ];

        // A screen is built when it is first opened and then kept, which is no leak.
        game.EnterGame();
        for (int round = 0; round < WarmUpRounds; round++)
            game.VisitEverything(monkey);

        double secondsPerSample = given.GetValue(minutes) * 60.0 / Periods / SamplesPerPeriod;
        List<long[]> lows = [];
        for (int period = 1; period <= Periods; period++)
        {
            long[] low = [.. gauges.Select(_ => long.MaxValue)];
            for (int sample = 0; sample < SamplesPerPeriod; sample++)
            {
                double end = Time.RealElapsed + secondsPerSample;
                game.VisitAny(monkey);
                stage.Window.Show(game.Runtime);
                game.ReturnToHub();
                game.Run(Math.Max(0, end - Time.RealElapsed));
                stage.Window.Show(game.Runtime);
                game.CheckErrors();
                low = [.. gauges.Zip(low, (gauge, least) => Math.Min(least, gauge.Read()))];
            }
            lows.Add(low);
            Report($"{Time.RealElapsed / 3600:0.00} h: {string.Join(", ", gauges.Zip(low, (gauge, value) => $"{value} {gauge.Name}"))}");
        }

        foreach (var (gauge, first, last) in gauges.Zip(lows[0], lows[^1]))
        {
            Report($"{gauge.Name}: {first} to {last}");
            if (last > first * (1 + gauge.MostGrowth) + gauge.Slack)
                Fail(gauge.Name, "It grew.");
        }
    });

    private sealed record Gauge(string Name, Func<long> Read, double MostGrowth = MostCountGrowth, int Slack = CountSlack);
}
