namespace Rubblefoot.Game.Progression;

/// <summary>One row of "drop": what a minute of idling pays.</summary>
public sealed class OnHookTableData
{
    private const int Slots = 10;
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
        for (int slot = 1; slot <= Slots; slot++)
        {
            int type = row.Int($"ItemType{slot}");
            if (type == UnusedSlot)
                continue;
            totleWeightSum += row.Int($"Weight{slot}");
            awards.Add(new(type, row.Int($"itemID{slot}"), row.Int($"Num{slot}"), totleWeightSum));
        }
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
