/*
 * Compares the time from launching a process to its ready line for two cases: the game up to its
 * login screen, and a bare window with one drawn frame. The parent runs the hidden probe command
 * on a virtual display and reads its output until that line comes. Dividing the medians gives the
 * start as a multiple of what any window costs here. The last game process is kept alive a while
 * longer to measure its processor use once paused.
 */
using System.CommandLine;
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Rubblefoot.Desktop;
using Xna = Microsoft.Xna.Framework;

namespace Rubblefoot.Playtest;

/// <summary>Times the start of the game as a player runs it, in processes of its own, and then what it costs while minimised.</summary>
internal static class StartBench
{
    private const string Probe = "probe";
    private const string Ready = "Ready.";
    private const int Starts = 5;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(10);

    /// <summary>What the processes run: the game on the save in a folder or, without one, an empty window.</summary>
    public static Command ProbeCommand()
    {
        var folder = new Argument<string?>("DIR") { Arity = ArgumentArity.ZeroOrOne };
        var command = new Command(Probe) { Hidden = true, Arguments = { folder } };
        command.SetAction(given =>
        {
            if (given.GetValue(folder) is { } dataFolder)
                DesktopGame.Play(dataFolder, debug: false, afterFrame: MinimiseAtLogin);
            else
                ShowEmptyWindow();
        });
        return command;
    }

    public static void Run()
    {
        using var save = new SaveFolder(SampleSaves.MidGame);

        // The game fits its window to the display, and this one leaves it 540 x 960.
        using var display = new VirtualDisplay(Screen.Width / 2, Screen.Height);
        List<double> empty = [], login = [];
        double minimisedShare = 0;
        // The two kinds alternate, so that a change in the machine's load touches both. Only the
        // fifth game start passes a callback, since that measurement takes 18 seconds.
        for (int start = 1; start <= Starts; start++)
        {
            empty.Add(TimeStart(display, []));
            login.Add(TimeStart(display, [save.Path], start < Starts ? null : game => minimisedShare = ProcessorShare(game)));
        }
        Figures.Print("start_ratio", login.Median / empty.Median, "0.0");
        Figures.Remark($"{login.Median:0} ms against {empty.Median:0} ms");
        Figures.Print("minimised_cpu_percent", minimisedShare * 100, "0.0");
    }

    private static double TimeStart(VirtualDisplay display, string[] arguments, Action<Process>? whenReady = null)
    {
        long start = Stopwatch.GetTimestamp();
        var (program, command) = PlaytestProcess.Command(["bench", Probe, .. arguments]);
        using var process = display.Start(program, command);
        // Read in the background, so that a child that writes many errors cannot fill the pipe and
        // block before it is ready.
        var complaints = process.StandardError.ReadToEndAsync();
        // Skips other output until the ready line; a null means that the child closed its output
        // first, and its errors then go into the failure.
        while ((process.StandardOutput.ReadLine() ?? throw new PlayFailure($"The start failed. {complaints.Result}")) != Ready) { }
        // Taken before the callback, whose waiting must not count as start time.
        double milliseconds = Figures.MillisecondsSince(start);

        whenReady?.Invoke(process);
        VirtualDisplay.Terminate(process);
        process.WaitForExit();
        return milliseconds;
    }

    private static double ProcessorShare(Process process)
    {
        Thread.Sleep(Settling);
        var before = process.TotalProcessorTime;
        Thread.Sleep(Watching);
        // Process keeps the values it has read, so without this the second reading could equal the
        // first.
        process.Refresh();
        // A share of one core: 0.5 s of processor time over the 10 s watched is 0.05, printed as
        // 5.0.
        return (process.TotalProcessorTime - before) / Watching;
    }

    private static void MinimiseAtLogin(Runtime runtime)
    {
        runtime.TargetFrameRate = 0;
        if (!UIManager.GetInstance().PanelIsOpen(UIViewDefine.UILoginView))
            return;
        // Written before pausing, so that the pause is not part of the measured start.
        Console.WriteLine(Ready);
        runtime.SetPaused(true);
    }

    private static void ShowEmptyWindow()
    {
        using var host = new Xna.Game();
        _ = new Xna.GraphicsDeviceManager(host)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = Screen.Width / 2,
            PreferredBackBufferHeight = Screen.Height / 2,
        };
        host.RunOneFrame();
        Console.WriteLine(Ready);
    }
}
