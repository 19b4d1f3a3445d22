namespace Rubblefoot.Game.Progression;

/// <summary>Draws among entries that carry the running sum of their weights.</summary>
internal static class WeightedDraw
{
    /// <returns>The default when there is no weight to draw from.</returns>
    public static T? Pick<T>(IEnumerable<T> entries, int totalWeight, Func<T, int> runningWeight)
    {
        if (totalWeight <= 0)
            return default;
        int roll = Rng.Range(1, totalWeight + 1);
        return entries.FirstOrDefault(entry => runningWeight(entry) >= roll);
    }
}
