namespace Rubblefoot.Game.Progression;

/// <summary>
/// How one attribute grows and what it costs, as pieces that each start at a level. Both maps run from the highest level down.
/// </summary>
public sealed class AttributeGrowthTableData(AttributeParametersMark mark)
{
    private static readonly Comparer<int> Descending = Comparer<int>.Create((a, b) => b.CompareTo(a));

    public readonly SortedList<int, OperationData> attributeValueGrowthDic = new(Descending);
    public readonly SortedList<int, (OperationData basePrice, float offset, OperationData step)> priceDic = new(Descending);

    public AttributeParametersMark Mark => mark;

    public int parameterType => (int)mark.parameterType;

    public int affectedRoleType => mark.affectedRoleType;

    public int maxLv => attributeValueGrowthDic.Keys[0];
}
