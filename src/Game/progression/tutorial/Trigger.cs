namespace Rubblefoot.Game.Progression;

/// <summary>What can start a tutorial. Tables hold the numbers.</summary>
public enum Trigger
{
    NONE = 0,
    LEVEL_START = 1,
    MISSION_COMPLETE = 2,
    MISSION_START = 3,
    LEVEL_FAILD = 4,
    LEVEL_SUCCEED = 5,
    SYSTEM_OPEN = 6,
    MISSION_COMPLETE_SOFT = 7,
    CURRENCY_COUNT = 8,
}

/// <summary>The scenes that a tutorial can be confined to, one bit each.</summary>
[Flags]
public enum TriggerScene
{
    NONE = 0,
}
