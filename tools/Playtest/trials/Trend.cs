namespace Rubblefoot.Playtest;

/// <summary>
/// The straight line that the median of the slopes between every two readings gives. A reading that swings far, or a few of them,
/// hardly moves it, while growth that goes on lifts it with every reading.
/// </summary>
internal readonly record struct Trend(double Start, double Rise)
{
    /// <param name="levels">Taken at even steps.</param>
    public static Trend Through(IReadOnlyList<long> levels)
    {
        List<double> slopes = [];
        for (int i = 0; i < levels.Count; i++)
        {
            for (int j = i + 1; j < levels.Count; j++)
                slopes.Add((double)(levels[j] - levels[i]) / (j - i));
        }
        double slope = Median(slopes);
        double start = Median([.. levels.Select((level, step) => level - slope * step)]);
        return new(start, slope * (levels.Count - 1));
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values.Count == 0 ? 0 : (values[(values.Count - 1) / 2] + values[values.Count / 2]) / 2;
    }
}
