using System.CommandLine;
using Rubblefoot.Desktop;

namespace Rubblefoot.Playtest;

/// <summary>Measures what the game costs the machine. Figures go to the standard output, and remarks on them to the error output.</summary>
internal sealed class BenchCommand : Command
{
    private static readonly string[] AllBenches = ["openings", "busy", "start", "sim"];

    private readonly Option<string[]> benches = new("--only")
    {
        Description = "Run only these benches.",
        DefaultValueFactory = _ => AllBenches,
        AllowMultipleArgumentsPerToken = true,
    };

    public BenchCommand() : base("bench", "Measure frame times, allocation, start-up, memory and the speed of a headless game.")
    {
        benches.AcceptOnlyFromAmong(AllBenches);
        Add(benches);
        Add(StartBench.ProbeCommand());
        SetAction(given => Run(given.GetRequiredValue(benches)));
    }

    // The openings come first: they must find the process as cold as a player's is.
    private static void Run(string[] benches)
    {
        if (benches.Contains("openings") || benches.Contains("busy"))
        {
            using var stage = new Stage((Screen.Width / 2, Screen.Height / 2));
            WarmUp.PrepareScreens(stage.Window.Art);
            if (benches.Contains("openings"))
                new OpeningsBench(stage).Run();
            if (benches.Contains("busy"))
                BusyBench.Run(stage);
            Figures.Print("rss_mb", Environment.WorkingSet / (1024.0 * 1024), "0");
        }
        if (benches.Contains("start"))
            StartBench.Run();
        if (benches.Contains("sim"))
            SimulationBench.Run();
    }
}
