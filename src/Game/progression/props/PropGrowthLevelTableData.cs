namespace Rubblefoot.Game.Progression;

/// <summary>The whole of "item_level", column by column.</summary>
public sealed class PropGrowthLevelTableData(int count)
{
    public readonly int[] levels = new int[count];

    /// <summary>By prop type, the copies that it takes to rise from the level at the same index.</summary>
    public readonly Dictionary<int, int[]> upgradePrices = new()
    {
        [GameConstants.PROP_TYPE_EQUIPMENT] = new int[count],
        [GameConstants.PROP_TYPE_SKILL] = new int[count],
        [GameConstants.PROP_TYPE_PARTNER] = new int[count],
    };
}
