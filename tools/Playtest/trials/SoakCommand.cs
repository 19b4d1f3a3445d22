using System.CommandLine;

namespace Rubblefoot.Playtest;

/// <summary>Leaves one game running in its window for a simulated day, and sees that nothing piles up.</summary>
internal sealed class SoakCommand : TrialCommand
{
    private const int MinutesPerSample = 5;

    /// <summary>Counts follow the fight, so even their lows differ a little from one period to the next.</summary>
    private const double MostCountGrowth = 0.1;
    private const int CountSlack = 10;

    private readonly Option<int> periods;
    private readonly Option<int> samples;
    private readonly Option<int> heapPercent;

    public SoakCommand() : base("soak", "Run for a simulated day and watch the heap and the counts of objects.")
    {
        periods = AddOption("--periods", 24, "The first sets the level, and the last quarter is held against it.");
        samples = AddOption("--samples", 60 / MinutesPerSample, $"In each period, {MinutesPerSample} minutes apart.");
        heapPercent = AddOption("--heap-percent", 5, "How much the heap may grow.");
    }

    protected override void Run(ParseResult given, int seed) => Attempt("the run", () => Soak(given, seed), Timeout.InfiniteTimeSpan);

    private void Soak(ParseResult given, int seed)
    {
        using var stage = new Stage((Screen.Width / 2, Screen.Height / 2));
        using var game = new GameDriver(new() { Seed = seed, Save = SampleSaves.MidGame });
        var monkey = new Monkey(game, seed);
        Gauge[] gauges =
        [
            new("heap KB", () => GC.GetTotalMemory(forceFullCollection: true) / 1024, given.GetValue(heapPercent) / 100.0, Slack: 0),
            new("objects", () => Scene.Current.AllNodes.Sum(node => 1 + node.Components.Count)),
            new("timers", () => Scheduler.GetInstance().TimerCount + game.Runtime.TaskCount),
            new("tweens", () => game.Runtime.Tweens.Count),
            new("listeners", () => GameNotifycation.GetInstance().ListenerCount),
            new("textures", () => stage.Window.Renderer.TextureCount, Slack: 4),
        ];

        // Screens and drawings are built once and then kept, which is no leak.
        stage.Window.Art.RecordAll();
        game.EnterGame();
        for (int round = 0; round < given.GetValue(samples); round++)
            game.VisitEverything(monkey);

        List<long[]> lows = [];
        for (int period = 1; period <= given.GetValue(periods); period++)
        {
            long[] low = [.. gauges.Select(_ => long.MaxValue)];
            for (int sample = 0; sample < given.GetValue(samples); sample++)
            {
                double end = Time.RealElapsed + MinutesPerSample * 60;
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

        // The drawing's pooled buffers, megabytes of them, come and go by the real clock; a leak raises every one of the last lows.
        var ending = lows[^Math.Max(1, lows.Count / 4)..];
        foreach (var (index, gauge) in gauges.Index())
        {
            var (first, last) = (lows[0][index], ending.Min(low => low[index]));
            Report($"{gauge.Name}: {first} to {last}");
            if (last > first * (1 + gauge.MostGrowth) + gauge.Slack)
                Fail(gauge.Name, "It grew.");
        }
    }

    private sealed record Gauge(string Name, Func<long> Read, double MostGrowth = MostCountGrowth, int Slack = CountSlack);
}
