using System.Diagnostics;
using Rubblefoot.Playtest;

namespace Rubblefoot.Tests.Playtest;

public sealed class MachineLoadTests
{
    private static readonly TimeSpan Burnt = TimeSpan.FromSeconds(0.5);

    /// <summary>
    /// What the bench itself burns, on its own threads or in a process that it started and waited for, is not counted as others' work:
    /// each spends half a second of processor time here, however busy the machine is, and the bench's own share must hold all of it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBenchsOwnWorkIsNotTakenForOthers(bool inAChild)
    {
        long start = Stopwatch.GetTimestamp();
        var load = MachineLoad.Begin()!;
        if (inAChild)
            BurnInAChild();
        else
            BurnHere();
        var (_, own) = load.BusyCores();
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;

        // The counts tick a hundred times a second, so a tick may fall either side of each reading.
        Assert.InRange(own * seconds, Burnt.TotalSeconds - 0.03, double.MaxValue);
    }

    private static void BurnHere()
    {
        var until = Environment.CpuUsage.TotalTime + Burnt;
        while (Environment.CpuUsage.TotalTime < until) { }
    }

    private static void BurnInAChild()
    {
        using var child = Process.Start(new ProcessStartInfo("sh", ["-c", "while :; do :; done"]))!;
        try
        {
            while (child.TotalProcessorTime < Burnt)
            {
                Thread.Sleep(10);
                child.Refresh();
            }
        }
        finally
        {
            child.Kill();
            child.WaitForExit();
        }
    }
}
