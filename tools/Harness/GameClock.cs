using Microsoft.Extensions.Time.Testing;

namespace Rubblefoot.Harness;

/// <summary>A clock that moves only when told to. Its wall time can also be set, backwards too, as a player can set a device's.</summary>
public sealed class GameClock : TimeProvider
{
    /// <summary>A Monday at noon, well away from the change of day.</summary>
    public static readonly DateTimeOffset Start = new(2027, 3, 1, 12, 0, 0, TimeSpan.Zero);

    private readonly FakeTimeProvider steady = new(Start);
    private TimeSpan wallOffset;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => steady.TimestampFrequency;

    /// <summary>Lets time pass without a frame, as it does while the game is closed or minimised.</summary>
    public void Advance(TimeSpan by) => steady.Advance(by);

    /// <summary>Moves the date and time of day alone; no time passes.</summary>
    public void Jump(TimeSpan by) => wallOffset += by;

    public void JumpTo(DateTimeOffset moment) => Jump(moment - GetUtcNow());

    public override DateTimeOffset GetUtcNow() => steady.GetUtcNow() + wallOffset;

    public override long GetTimestamp() => steady.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        steady.CreateTimer(callback, state, dueTime, period);
}
