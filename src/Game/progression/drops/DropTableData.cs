namespace Rubblefoot.Game.Progression;

/// <summary>The weighted rewards behind one drop id.</summary>
public sealed class DropTableData
{
    private const int Slots = 10;

    public readonly int dropID;
    public readonly int totleWeightSum;
    public readonly List<DropItemTableData> dropItemDatas = [];

    public DropTableData(TableRow row)
    {
        dropID = row.Id;
        for (int slot = 1; slot <= Slots; slot++)
        {
            int type = row.Int($"ItemType{slot}");
            if (type == (int)DropSystem.DropTypeEnum.Ignore)
                continue;
            totleWeightSum += row.Int($"Weight{slot}");
            dropItemDatas.Add(new(type, row.Int($"itemID{slot}"), row.Int($"Num{slot}"), totleWeightSum));
        }
    }

    /// <param name="Type">A <see cref="DropSystem.DropTypeEnum"/>.</param>
    /// <param name="RandomWeight">The sum of the weights up to and including this slot's.</param>
    public sealed record DropItemTableData(int Type, int ID, int Count, int RandomWeight);
}
