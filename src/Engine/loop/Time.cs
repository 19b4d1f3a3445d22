namespace Rubblefoot.Engine;

/// <summary>Frame time and the wall clock, all from the run's injected clock. Durations are seconds.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    private static FrameClock Clock => Runtime.Current.Clock;

    /// <summary>Game time that this frame covers: clamped after a stall, then scaled.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>The sum of all frames' <see cref="Delta"/>. A double, because this game runs for weeks.</summary>
    public static double Elapsed => Clock.Elapsed;

    /// <summary>Real time since the run began, read now rather than at the frame's start.</summary>
    public static double RealElapsed => Clock.RealElapsed;

    public static long Frame => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static DateTimeOffset UtcNow => Clock.Source.GetUtcNow();

    public static DateTime LocalNow => Clock.Source.GetLocalNow().DateTime;

    public static TimeZoneInfo LocalZone => Clock.Source.LocalTimeZone;
}
