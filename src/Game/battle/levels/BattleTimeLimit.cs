namespace Rubblefoot.Game.Battle;

/// <summary>
/// A one-off time limit of the fight. It stands still while the battle is paused, which the scheduler does not heed, and runs on with
/// what it had left, since a fight that stands still loses no time.
/// </summary>
public sealed class BattleTimeLimit(Action onTimeout)
{
    private int _scheduleID;

    /// <summary>Milliseconds left while the battle pause holds it; null while it runs or when there is none.</summary>
    private long? _held;

    /// <summary>Milliseconds left, on the game's clock while it runs; null when there is no limit.</summary>
    public long? Left => _held ?? Scheduler.GetInstance().TimeLeft(_scheduleID);

    /// <param name="held">The battle is paused, so the limit waits for <see cref="Hold"/> to let it go.</param>
    public void Start(long milliseconds, bool held)
    {
        Stop();
        if (held)
            _held = milliseconds;
        else
            _scheduleID = Scheduler.GetInstance().Schedule(milliseconds, _ => onTimeout(), null, TimeType.LocalTimeConsiderPause);
    }

    public void Stop()
    {
        Scheduler.GetInstance().Unschedule(_scheduleID);
        (_scheduleID, _held) = (0, null);
    }

    /// <summary>Keeps what is left while <paramref name="hold"/>, and runs it on otherwise; it may be told the same twice.</summary>
    public void Hold(bool hold)
    {
        if (hold && _held is null && Scheduler.GetInstance().TimeLeft(_scheduleID) is { } left)
            Start(Math.Max(left, 0), held: true);
        else if (!hold && _held is { } held)
            Start(held, held: false);
    }
}
