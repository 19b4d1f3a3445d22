namespace Rubblefoot.Game.Progression;

/// <summary>Draws among entries that carry the running sum of their weights.</summary>
internal static class WeightedDraw
{
    private const int SlotsOfADrop = 10;

    /// <summary>The slots of a row of either drop table, in order and without those of the unused type.</summary>
    public static IEnumerable<(int Type, int ID, int Count, int RunningWeight)> ReadSlots(TableRow row, int unusedType)
    {
        int runningWeight = 0;
        for (int slot = 1; slot <= SlotsOfADrop; slot++)
        {
            int type = row.Int($"ItemType{slot}");
            if (type != unusedType)
                yield return (type, row.Int($"itemID{slot}"), row.Int($"Num{slot}"), runningWeight += row.Int($"Weight{slot}"));
        }
    }

    /// <returns>The default when there is no weight to draw from.</returns>
    public static T? Pick<T>(IEnumerable<T> entries, int totalWeight, Func<T, int> runningWeight)
    {
        if (totalWeight <= 0)
            return default;
        int roll = Rng.Range(1, totalWeight + 1);
        return entries.FirstOrDefault(entry => runningWeight(entry) >= roll);
    }
}
