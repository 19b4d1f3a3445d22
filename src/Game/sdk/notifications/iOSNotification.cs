namespace Rubblefoot.Game.Sdk;

/// <summary>The notifier for iOS, where reminders are built but not yet scheduled.</summary>
public sealed class iOSNotification : BaseNotification
{
    public override bool EnableNotification() => false;

    public override void DispatchNotification()
    {
        base.DispatchNotification();
        ScheduleAll(NotificationMessage);
    }

    public void NotificationMessage(NotificationMessage msg) { }
}
