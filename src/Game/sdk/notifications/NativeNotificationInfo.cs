namespace Rubblefoot.Game.Sdk;

/// <summary>Tells the rest of the game whether this platform shows reminders.</summary>
public sealed class NativeNotificationInfo(NotificationController? controller) : IServiceHandler
{
    public bool EnableNotification() => controller?.EnableNotification() ?? false;

    public void ChangeUser() { }
}
