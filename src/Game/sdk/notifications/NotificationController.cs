namespace Rubblefoot.Game.Sdk;

/// <summary>Stands in front of the platform's notifier.</summary>
public sealed class NotificationController : INotification
{
    private readonly BaseNotification _notification = new AndroidNotification();

    /// <summary>The notifier, which holds the chain of builders.</summary>
    public BaseNotification Handler => _notification;

    public bool EnableNotification() => _notification.EnableNotification();

    public void Init() => _notification.Init();

    public void Register() => _notification.Register();

    public void DispatchNotification() => _notification.DispatchNotification();

    public void Reset() => _notification.Reset();
}
