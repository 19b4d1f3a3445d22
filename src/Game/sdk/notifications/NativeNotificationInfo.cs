namespace Rubblefoot.Game.Sdk;

/// <summary>Tells the rest of the game whether this platform shows reminders.</summary>
public sealed class NativeNotificationInfo(NotificationController? _nc) : IServiceHandler
{
    public bool EnableNotification() => _nc?.EnableNotification() ?? false;

    public void ChangeUser() { }
}
