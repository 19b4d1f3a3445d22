namespace Rubblefoot.Game.Fighters;

/// <summary>One sprite's starting attributes, each as the two parts of a big number.</summary>
/// <remarks>
/// A row holds eight attributes and there are thousands of rows, read only when a fighter is made: a list that is looked through
/// takes a quarter of the memory of a map.
/// </remarks>
public sealed class PropertyTableData
{
    private readonly List<(int Type, (float Number, int Power) Value)> AttributeDatas = new(8);

    public int TableID { get; private set; }

    /// <exception cref="KeyNotFoundException">The row has no such attribute.</exception>
    public (float Number, int Power) this[int type] =>
        AttributeDatas[IndexOf(type) is >= 0 and var index ? index : throw new KeyNotFoundException($"No attribute {type}.")].Value;

    public void SetSpriteID(int SpriteID) => TableID = SpriteID;

    public void AddATtribute(int type, (float Number, int Power) value)
    {
        if (IndexOf(type) is >= 0 and var index)
            AttributeDatas[index] = (type, value);
        else
            AttributeDatas.Add((type, value));
    }

    public bool ContainsKey(int type) => IndexOf(type) >= 0;

    private int IndexOf(int type)
    {
        for (int i = 0; i < AttributeDatas.Count; i++)
        {
            if (AttributeDatas[i].Type == type)
                return i;
        }
        return -1;
    }
}
