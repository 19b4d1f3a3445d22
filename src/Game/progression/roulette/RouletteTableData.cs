namespace Rubblefoot.Game.Progression;

/// <summary>One prize of the wheel.</summary>
public sealed class RouletteTableData
{
    public int index;
    public AwardType awardType;
    public int awardID;
    public int awardNum;

    /// <summary>The sum of the weights up to and including this prize's.</summary>
    public int weight;

    public enum AwardType { Prop = 1, Currency = 2 }
}
