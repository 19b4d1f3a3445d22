namespace Rubblefoot.Game.Sdk;

/// <summary>Adds builders to a notifier's chain and takes them off it.</summary>
public sealed class NativeNotificationHandler : BaseHandler<NativeNotificationHandler.DelMessageHandler>
{
    /// <summary>A builder adds its messages to the body and returns it.</summary>
    public delegate NotificationBody DelMessageHandler(NotificationBody body);
}
