namespace Rubblefoot.Game.Core;

/// <summary>Which clock a timer follows.</summary>
public enum TimeType
{
    /// <summary>The wall clock, never stopped.</summary>
    LocalTimeIngorePause,

    /// <summary>The wall clock, stopped while the application is paused.</summary>
    LocalTimeConsiderPause,

    /// <summary>The real-time source, never stopped.</summary>
    RealTime,
}
