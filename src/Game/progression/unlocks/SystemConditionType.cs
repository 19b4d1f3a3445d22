namespace Rubblefoot.Game.Progression;

/// <summary>What an unlock condition waits for, and what kind of progress an event reports. Tables hold the numbers.</summary>
public enum SystemConditionType
{
    UNKNOWN = 0,
    LEVEL_COMPLETE = 1,
    TASK_COMPLETE = 2,
    TASK_START = 3,
    TUTORIAL_END = 4,
}

/// <summary>What a progress event is about.</summary>
public sealed class SMValue
{
    /// <summary>A level, task or tutorial id.</summary>
    public int value1;

    public int value2;
}
