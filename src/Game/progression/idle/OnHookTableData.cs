namespace Rubblefoot.Game.Progression;

/// <summary>One row of "drop": what a minute of idling pays.</summary>
public sealed class OnHookTableData
{
    private const int UnusedSlot = -1;

    public readonly int dropID;
    public readonly int dropGoldCountPerMinute;

    /// <summary>In slot order, which is also the order of <see cref="AwawrdTableDataComparer"/>.</summary>
    public readonly List<AwardTableData> dropAwardDatas;

    public readonly int totleWeightSum;

    public OnHookTableData(TableRow row)
    {
        dropID = row.Id;
        dropGoldCountPerMinute = row.Int("Gold");

        List<AwardTableData> awards = [];
        foreach (var (type, id, count, runningWeight) in WeightedDraw.ReadSlots(row, UnusedSlot))
            awards.Add(new(type, id, count, totleWeightSum = runningWeight));
        dropAwardDatas = [.. awards.Order(new AwawrdTableDataComparer())];
    }

    /// <param name="awardType">1 is a prop; drawing any other type gives nothing.</param>
    /// <param name="awardRandomWeight">The running sum of the weights up to and including this slot's.</param>
    public sealed record AwardTableData(int awardType, int awardPropID, int awardNum, int awardRandomWeight)
    {
        public bool IsProp => awardType == 1;
    }

    public sealed class AwawrdTableDataComparer : IComparer<AwardTableData>
    {
        public int Compare(AwardTableData? x, AwardTableData? y) => Nullable.Compare(x?.awardRandomWeight, y?.awardRandomWeight);
    }
}
