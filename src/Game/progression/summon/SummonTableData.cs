namespace Rubblefoot.Game.Progression;

/// <summary>The odds of one prop type at one summon level.</summary>
public sealed class SummonTableData
{
    /// <summary>In rising quality.</summary>
    public readonly OrderedDictionary<int, (int weight, int cumulative)> quality_probability = [];

    public int id;
    public int propType;
    public int level;
    public int totalProbability;
    public SummonLevelTableData levelTableData = null!;
}

/// <summary>What it takes to leave a summon level.</summary>
public sealed class SummonLevelTableData
{
    public int levelID;

    /// <summary>Draws, by prop type.</summary>
    public Dictionary<int, int> propType2CountOfUpgrage = [];
}

/// <summary>The terms of a prop type's ad summon, which draws more with every ad watched.</summary>
public sealed class SummonAdTableData
{
    public int id;
    public int propType;
    public int maxTimes_perday;

    /// <summary>The cool-down, in seconds.</summary>
    public int countdown;

    public int summonTimes_initial;
    public int summonTimes_max;
    public int summonTimes_increase;
}
