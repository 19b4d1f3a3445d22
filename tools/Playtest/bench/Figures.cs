using System.Diagnostics;
using System.Globalization;

namespace Rubblefoot.Playtest;

/// <summary>What the benches share: a little statistics, and the form of their output.</summary>
internal static class Figures
{
    /// <summary>A quiet machine runs a few processes beside the bench; more than this, and the times come out longer.</summary>
    private const double MostLoadPerCore = 0.25;

    public static void Print(string name, double value, string format) =>
        Console.WriteLine($"{name}: {value.ToString(format, CultureInfo.InvariantCulture)}");

    public static void Remark(FormattableString text) => Console.Error.WriteLine($"  ({FormattableString.Invariant(text)})");

    /// <summary>
    /// Says how busy the machine is, from the load averages of Linux. Other work on the machine stretches every absolute time, while
    /// bytes, draw calls and ratios hold.
    /// </summary>
    /// <param name="when">Such as "at the start".</param>
    public static void RemarkLoad(string when)
    {
        const string LoadFile = "/proc/loadavg";
        if (!File.Exists(LoadFile))
            return;
        string[] averages = File.ReadAllText(LoadFile).Split(' ');
        float lastMinute = Invariant.ParseFloat(averages[0]);
        int cores = Environment.ProcessorCount;
        Remark($"the machine's load {when}: {averages[0]} over a minute, {averages[1]} over five, on {cores} cores");
        if (lastMinute > cores * MostLoadPerCore)
            Remark($"that is too loaded to judge the times against their aims: compare bytes, draw calls and ratios only");
    }

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    extension(List<double> samples)
    {
        public double Median => samples.Percentile(50);

        public double Percentile(int percent) => samples.Order().ElementAt((samples.Count - 1) * percent / 100);
    }
}
