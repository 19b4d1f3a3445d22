namespace Rubblefoot.Game.Battle;

/// <summary>The saved record of the levels that were visited.</summary>
public sealed class LevelExperienceData
{
    public ExperienceDetails[] _experience = [];
}

/// <summary>A visited level and how often it was won.</summary>
public sealed class ExperienceDetails
{
    public int _levelID;
    public int _count;
}
