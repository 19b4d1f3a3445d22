namespace Rubblefoot.Game.Fighters;

/// <summary>Decides which of its owner's damage bonuses a skill gets.</summary>
public enum SkillType
{
    /// <summary>A basic attack.</summary>
    COMMON = 1,
    SKILL = 2,
}

/// <summary>Whether a skill waits for its owner's other sequential skills, or starts at once beside them.</summary>
public enum ReleaseType
{
    SEQUENTIAL = 1,
    PARALLEL = 2,
}

/// <summary>The shape in which a skill looks for targets.</summary>
public enum ScopeType
{
    BOX = 0,
    SCREEN = 1,
    POINT = 2,
    CIRCLE = 3,
}

/// <summary>The order in which a skill takes the targets that it has found.</summary>
public enum ChooseType
{
    NONE = 0,
    NEARST = 1,
    RANDOM = 2,
}

/// <summary>What a skill does at each of its release moments.</summary>
public enum SkillAction
{
    IMPACT = 1,
    BULLET = 2,
    SUMMONER = 3,
    BUFF = 4,
}

/// <summary>A value of a skill that can grow with its level or be named in its description.</summary>
public enum VariableType
{
    CD_TIME = 1,
    SUMMONER_TIME = 2,
    DAMAGE_PERCENT = 3,
    RELEASE_COUNT = 4,
    RELEASE_INTERVAL = 5,
    RELEASE_TIME = 6,
    BUFF_VALUE = 7,
    BUFF_TIME = 8,
}
