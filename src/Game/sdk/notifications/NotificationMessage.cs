namespace Rubblefoot.Game.Sdk;

/// <summary>One reminder, due at a date or after a delay, whichever was set last.</summary>
public sealed class NotificationMessage
{
    public enum NotificationDateMode { DateTime, TimeSpan }

    public string? title { get; set; }

    public string? message { get; set; }

    /// <summary>Repeats every 24 hours.</summary>
    public bool isRepeat { get; set; }

    public NotificationDateMode DateMode { get; set; }

    /// <summary>Local time unless it is marked as UTC.</summary>
    public DateTime dateTime
    {
        get;
        set => (field, DateMode) = (value, NotificationDateMode.DateTime);
    }

    public TimeSpan timeSpan
    {
        get;
        set => (field, DateMode) = (value, NotificationDateMode.TimeSpan);
    }
}
