/*
 * Plays a mid-game save past a warm-up and then divides the seconds played by the time they took:
 * 1200 seconds played in 4 give 300.
 */
using System.Diagnostics;

namespace Rubblefoot.Playtest;

/// <summary>How fast ordinary play runs without a window.</summary>
internal static class SimulationBench
{
    private const int WarmUpSeconds = 120;
    private const int Seconds = 1200;

    public static void Run()
    {
        using var game = new GameDriver(new GameSetup { Save = SampleSaves.MidGame });
        game.EnterGame();
        game.Run(WarmUpSeconds);

        var (start, processorStart) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        game.Run(Seconds);
        Figures.Print("sim_speed", Seconds / Stopwatch.GetElapsedTime(start).TotalSeconds, "0");
        // Processor time adds up all threads of this process, so work on several at once lowers
        // this figure but not the printed one.
        Figures.Remark($"{Seconds / (Environment.CpuUsage.TotalTime - processorStart).TotalSeconds:0} per second of processor time");
    }
}
