namespace Rubblefoot.Game.Data;

/// <summary>A table that can be converted once instead of being parsed at each read.</summary>
public interface ITableData
{
    void CacheTableData();
}

/// <summary>The table "sprite" is read rarely enough to need no cache.</summary>
public sealed class SpriteTableDataCenter : ITableData
{
    public void CacheTableData() { }
}
