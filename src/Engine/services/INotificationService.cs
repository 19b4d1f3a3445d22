namespace Rubblefoot.Engine;

/// <summary>Reminders that the platform shows while the game is in the background.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    void Schedule(LocalNotification notification, string channelId);

    /// <summary>Cancels every notification of the game, scheduled or shown.</summary>
    void CancelAll();
}

/// <summary>One reminder. <paramref name="FireTime"/> is local wall-clock time.</summary>
public sealed record LocalNotification(
    string? Title, string? Text, string SmallIcon, string LargeIcon, DateTime FireTime, TimeSpan? RepeatInterval = null);
