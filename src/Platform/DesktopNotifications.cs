namespace Rubblefoot.Platform;

/// <summary>
/// Shows reminders that fall due while the window is minimised, through the desktop's own notifier or else in the log. They live in
/// this process, so none fires after the game has quit. Frames stand still meanwhile, which is why the clock's timers do the waiting.
/// </summary>
public sealed class DesktopNotifications(Runtime runtime) : INotificationService
{
    private readonly HashSet<string> channels = [];
    private readonly List<(LocalNotification Notification, ITimer Timer)> scheduled = [];

    /// <summary>What was scheduled since the last cancellation, whether or not it has fired.</summary>
    public IEnumerable<LocalNotification> Scheduled => scheduled.Select(entry => entry.Notification);

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void Schedule(LocalNotification notification, string channelId)
    {
        if (!channels.Contains(channelId))
            throw new InvalidOperationException($"There is no notification channel \"{channelId}\".");

        var clock = runtime.Options.Clock;
        var fireTime = DateTime.SpecifyKind(notification.FireTime, DateTimeKind.Unspecified);
        var wait = new DateTimeOffset(fireTime, clock.LocalTimeZone.GetUtcOffset(fireTime)) - clock.GetUtcNow();
        var period = notification.RepeatInterval ?? Timeout.InfiniteTimeSpan;
        var timer = clock.CreateTimer(_ => Show(notification), null, wait > TimeSpan.Zero ? wait : TimeSpan.Zero, period);
        scheduled.Add((notification, timer));
    }

    public void CancelAll()
    {
        scheduled.ForEach(entry => entry.Timer.Dispose());
        scheduled.Clear();
    }

    private void Show(LocalNotification notification)
    {
        if (!runtime.IsPaused || runtime.HasQuit)
            return;

        var (title, text) = (notification.Title ?? "", notification.Text ?? "");
        if (runtime.Services.Find<IProgramLauncher>() is not { } launcher || !TryNotify(launcher, title, text, notification.LargeIcon))
            Log.Info($"Reminder: {title}: {text}");
    }

    // The texts travel as arguments of their own, so nothing in them is read as a script or as an option.
    private bool TryNotify(IProgramLauncher launcher, string title, string text, string icon)
    {
        if (OperatingSystem.IsMacOS())
        {
            const string script = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";
            return launcher.TryStart("osascript", "-e", script, "--", title, text);
        }

        var iconFile = Path.Combine(runtime.Options.ContentFolder, "icons", icon + ".svg");
        return OperatingSystem.IsLinux()
            && launcher.TryStart("notify-send", "--app-name=Rubblefoot", "--icon=" + iconFile, "--", title, text);
    }
}
