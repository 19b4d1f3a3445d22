namespace Rubblefoot.Game.Sdk;

/// <summary>One reminder, due at a date or after a delay, whichever was set last.</summary>
public sealed class NotificationMessage
{
    private bool _isRepeat;
    private NotificationDateMode _dateMode;
    private DateTime _dateTime;
    private TimeSpan _timeSpan;

    public enum NotificationDateMode { DateTime, TimeSpan }

    public string? title { get; set; }

    public string? message { get; set; }

    /// <summary>Repeats every 24 hours.</summary>
    public bool isRepeat { get => _isRepeat; set => _isRepeat = value; }

    public NotificationDateMode DateMode { get => _dateMode; set => _dateMode = value; }

    /// <summary>Local time unless it is marked as UTC.</summary>
    public DateTime dateTime
    {
        get => _dateTime;
        set => (_dateTime, _dateMode) = (value, NotificationDateMode.DateTime);
    }

    public TimeSpan timeSpan
    {
        get => _timeSpan;
        set => (_timeSpan, _dateMode) = (value, NotificationDateMode.TimeSpan);
    }
}
