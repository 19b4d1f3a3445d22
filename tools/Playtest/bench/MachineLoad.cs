using System.Diagnostics;
using System.Globalization;

namespace Rubblefoot.Playtest;

/// <summary>
/// How much of the machine other work took while the benches ran: the busy time of all cores less what this process and the processes
/// that it waited for used. The load average counts the bench's own packaging and its own threads too, so it cannot say that alone.
/// </summary>
internal sealed class MachineLoad
{
    /// <summary>A quiet machine runs a few processes beside the bench; when others keep more cores busy, the times come out longer.</summary>
    public const double MostBusyShare = 0.25;

    private const string MachineFile = "/proc/stat";
    private const string OwnFile = "/proc/self/stat";

    /// <summary>Both files count in these on every Linux, whatever the kernel's own tick.</summary>
    private const double TicksPerSecond = 100;

    private readonly (long Machine, long Own) start;
    private readonly long startTime = Stopwatch.GetTimestamp();

    private MachineLoad() => start = Read();

    /// <summary>Null where the system keeps no such counts.</summary>
    public static MachineLoad? Begin() => File.Exists(MachineFile) && File.Exists(OwnFile) ? new MachineLoad() : null;

    /// <summary>
    /// Cores that others kept busy since <see cref="Begin"/>, and that this process and those that it has waited for kept busy, on average.
    /// </summary>
    public (double Others, double Own) BusyCores()
    {
        var now = Read();
        double ticks = Stopwatch.GetElapsedTime(startTime).TotalSeconds * TicksPerSecond;
        var (machine, own) = ((now.Machine - start.Machine) / ticks, (now.Own - start.Own) / ticks);
        return (Math.Max(0, machine - own), own);
    }

    public static bool TooBusy(double cores) => cores > Environment.ProcessorCount * MostBusyShare;

    /// <summary>The load averages, and what others keep busy over a second.</summary>
    public static void RemarkAtStart()
    {
        RemarkAverages("at the start");
        if (Begin() is not { } sample)
            return;
        Thread.Sleep(TimeSpan.FromSeconds(1));
        RemarkOthers(sample, "over the last second");
    }

    /// <summary>The load averages, and what others kept busy while the benches ran.</summary>
    public void RemarkAtEnd()
    {
        RemarkAverages("at the end");
        RemarkOthers(this, $"over the {Stopwatch.GetElapsedTime(startTime).TotalSeconds:0} s of the benches");
    }

    /// <summary>Kept as it was, so that earlier reports compare; the load averages include the bench's own work.</summary>
    private static void RemarkAverages(string when)
    {
        const string LoadFile = "/proc/loadavg";
        if (!File.Exists(LoadFile))
            return;
        string[] averages = File.ReadAllText(LoadFile).Split(' ');
        Figures.Remark($"the machine's load {when}: {averages[0]} over a minute, {averages[1]} over five, on {Environment.ProcessorCount} cores");
    }

    private static void RemarkOthers(MachineLoad load, string span)
    {
        var (others, own) = load.BusyCores();
        Figures.Remark($"other processes kept {others:0.0} cores busy {span}, and the bench {own:0.0}");
        if (TooBusy(others))
            Figures.Remark($"that is too loaded to judge the times against their aims: compare bytes, draw calls and ratios only");
    }

    /// <summary>
    /// The machine's busy ticks (user, nice, system, interrupts and stolen; not idle or waiting for disks), and this process's own with
    /// those of the children that it has waited for, which include theirs in turn.
    /// </summary>
    private static (long Machine, long Own) Read()
    {
        long[] machine = [.. File.ReadLines(MachineFile).First().Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(ParseTicks)];
        long busy = machine[0] + machine[1] + machine[2] + machine[5] + machine[6] + machine[7];

        // The process's name, in brackets, may hold spaces; the fields after it begin with its state.
        string own = File.ReadAllText(OwnFile);
        long[] fields = [.. own[(own.LastIndexOf(')') + 2)..].Split(' ').Skip(11).Take(4).Select(ParseTicks)];
        return (busy, fields.Sum());
    }

    private static long ParseTicks(string text) => long.Parse(text, CultureInfo.InvariantCulture);
}
