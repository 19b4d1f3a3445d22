namespace Rubblefoot.Game.Fighters;

/// <summary>One sprite's starting attributes, each as the two parts of a big number.</summary>
public sealed class PropertyTableData
{
    private readonly Dictionary<int, (float Number, int Power)> AttributeDatas = [];

    public int TableID { get; private set; }

    public (float Number, int Power) this[int type] => AttributeDatas[type];

    public void SetSpriteID(int SpriteID) => TableID = SpriteID;

    public void AddATtribute(int type, (float Number, int Power) value) => AttributeDatas[type] = value;

    public bool ContainsKey(int type) => AttributeDatas.ContainsKey(type);
}
