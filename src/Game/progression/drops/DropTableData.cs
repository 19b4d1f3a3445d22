namespace Rubblefoot.Game.Progression;

/// <summary>The weighted rewards behind one drop id.</summary>
public sealed class DropTableData
{
    public readonly int dropID;
    public readonly int totleWeightSum;
    public readonly List<DropItemTableData> dropItemDatas = [];

    public DropTableData(TableRow row)
    {
        dropID = row.Id;
        foreach (var (type, id, count, runningWeight) in WeightedDraw.ReadSlots(row, (int)DropSystem.DropTypeEnum.Ignore))
            dropItemDatas.Add(new(type, id, count, totleWeightSum = runningWeight));
    }

    /// <param name="Type">A <see cref="DropSystem.DropTypeEnum"/>.</param>
    /// <param name="RandomWeight">The sum of the weights up to and including this slot's.</param>
    public sealed record DropItemTableData(int Type, int ID, int Count, int RandomWeight);
}
