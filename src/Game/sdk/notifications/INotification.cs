namespace Rubblefoot.Game.Sdk;

/// <summary>Schedules reminders when the game leaves the foreground and takes them back when it returns.</summary>
public interface INotification
{
    bool EnableNotification();

    void Init();

    void Register();

    /// <summary>Runs the builders and schedules what they make.</summary>
    void DispatchNotification();

    /// <summary>Cancels everything.</summary>
    void Reset();
}
