/*
 * Sends measured values to the standard output and remarks to the error output, so the figures can
 * be read apart from the commentary.
 */
using System.Diagnostics;
using System.Globalization;

namespace Rubblefoot.Playtest;

/// <summary>What the benches share: a little statistics, and the form of their output.</summary>
internal static class Figures
{
    public static void Print(string name, double value, string format) =>
        Console.WriteLine($"{name}: {value.ToString(format, CultureInfo.InvariantCulture)}");

    public static void Remark(FormattableString text) => Console.Error.WriteLine($"  ({FormattableString.Invariant(text)})");

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    extension(List<double> samples)
    {
        public double Median => samples.Percentile(50);

        // Sorts a copy and rounds the index down, so the median of four samples is the second
        // smallest; an empty list throws.
        public double Percentile(int percent) => samples.Order().ElementAt((samples.Count - 1) * percent / 100);
    }
}
