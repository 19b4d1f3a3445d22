namespace Rubblefoot.Game.Sdk;

/// <summary>Where a feature registers the builder of its reminders.</summary>
public sealed class EventHub : IServiceHandler
{
    public readonly NativeNotificationHandler notificationHandler = new();

    public void ChangeUser() { }
}
