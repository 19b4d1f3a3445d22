namespace Rubblefoot.Game.UI;

/// <summary>What a summon drew.</summary>
public sealed class UISummonResultModel(int summonPropType, List<int> idList) : UIModel
{
    public readonly int summonPropType = summonPropType;

    /// <summary>In the order drawn, with repeats. The summon system refills this very list at its next draw.</summary>
    public readonly List<int> idList = idList;

    public UISummonResultModel() : this(0, [])
    {
    }
}
