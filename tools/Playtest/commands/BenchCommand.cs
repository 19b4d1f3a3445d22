using System.CommandLine;
using Rubblefoot.Desktop;

namespace Rubblefoot.Playtest;

/// <summary>
/// Measures what the game costs the machine, in the Linux package by default. Figures go to the standard output, and remarks on them to
/// the error output.
/// </summary>
internal sealed class BenchCommand : Command
{
    private static readonly string[] AllBenches = ["openings", "busy", "resume", "start", "sim"];

    private readonly Option<string[]> benches = new("--only")
    {
        Description = "Run only these benches.",
        DefaultValueFactory = _ => AllBenches,
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<bool> tree = new("--tree") { Description = "Measure the tree's build, in this process, instead of the package." };

    private readonly Option<string> archive = new("--package")
    {
        Description = "The Linux package to measure. Without it, ./package.sh makes one from the tree.",
        HelpName = "FILE",
    };

    public BenchCommand() : base("bench", "Measure frame times, allocation, start-up, memory and the speed of a headless game.")
    {
        benches.AcceptOnlyFromAmong(AllBenches);
        Add(benches);
        Add(tree);
        Add(archive);
        Add(StartBench.ProbeCommand());
        Validators.Add(given =>
        {
            if (given.GetValue(tree) && given.GetValue(archive) is not null)
                given.AddError("--tree and --package measure different builds: give one of them.");
        });
        SetAction(given =>
        {
            if (PlaytestProcess.IsInPackage)
                return RunHere(given.GetRequiredValue(benches));
            MachineLoad.RemarkAtStart();
            return given.GetValue(tree)
                ? Measured(() => RunHere(given.GetRequiredValue(benches)))
                : RunInPackage(given.GetRequiredValue(benches), given.GetValue(archive));
        });
    }

    /// <summary>The benches run in the package's own process, so that every figure comes from its compiled assemblies.</summary>
    private static int RunInPackage(string[] benches, string? archive)
    {
        var file = archive is null ? PackageArchives.Make("linux-x64") : new FileInfo(archive);
        using var package = new LinuxPackage(file);
        Figures.Remark($"measuring {file.Name}");
        return Measured(() => PlaytestProcess.RunInPackage(package.Launcher, ["bench", "--only", .. benches]));
    }

    /// <summary>Judges the machine's load over the benches alone: the packaging before them is the bench's own work.</summary>
    private static int Measured(Func<int> benches)
    {
        var load = MachineLoad.Begin();
        int exitCode = benches();
        load?.RemarkAtEnd();
        return exitCode;
    }

    /// <summary>
    /// On Linux the remark splits the resident memory into the heaps and the mapped files, which are mostly code; the atlas pages'
    /// textures are in the heaps.
    /// </summary>
    private static void PrintMemory(DrawListRenderer renderer)
    {
        Figures.Print("rss_mb", Environment.WorkingSet / (1024.0 * 1024), "0");
        Figures.Remark($"{renderer.TextureCount} atlas pages hold {renderer.CachedPictures} pictures");
        const string Status = "/proc/self/status";
        if (!File.Exists(Status))
            return;
        var kilobytes = File.ReadLines(Status).Select(line => line.Split(':', 2)).Where(pair => pair[0] is "RssAnon" or "RssFile")
            .ToDictionary(pair => pair[0], pair => Invariant.ParseInt(pair[1].Trim().Split(' ')[0]) / 1024);
        var managed = GC.GetGCMemoryInfo();
        Figures.Remark($"{kilobytes["RssAnon"]} MB of heaps, {kilobytes["RssFile"]} MB of mapped files");
        Figures.Remark($"the collector holds {managed.TotalCommittedBytes >> 20} MB, of which {managed.HeapSizeBytes >> 20} MB in use");
    }

    // The openings come first: they must find the process as cold as a player's is.
    private static int RunHere(string[] benches)
    {
        Figures.Remark($"the game's assemblies from {Path.GetDirectoryName(typeof(GameWindow).Assembly.Location)}");
        if (benches.Intersect(["openings", "busy", "resume"]).Any())
        {
            using var stage = new Stage((Screen.Width / 2, Screen.Height / 2));
            using var warmUp = WarmUp.PrepareScreens(stage.Window.Art);
            if (benches.Contains("openings"))
                new OpeningsBench(stage).Run();
            if (benches.Contains("busy"))
                BusyBench.Run(stage);
            if (benches.Contains("openings") || benches.Contains("busy"))
                PrintMemory(stage.Window.Renderer);
            if (benches.Contains("resume"))
                ResumeBench.Run(stage);
        }
        if (benches.Contains("start"))
            StartBench.Run();
        if (benches.Contains("sim"))
            SimulationBench.Run();
        return 0;
    }
}
