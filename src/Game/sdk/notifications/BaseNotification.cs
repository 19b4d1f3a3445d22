namespace Rubblefoot.Game.Sdk;

/// <summary>The base of each platform's notifier: the chain of builders and the count of dispatches.</summary>
public abstract class BaseNotification : INotification, INotify
{
    private const string _idHeader = "notification";

    private int _badgeNumber;
    private Delegate? _handler;

    /// <summary>Dispatches since the last reset.</summary>
    public int BadgeNumber => _badgeNumber;

    public virtual Delegate? Handler { get => _handler; set => _handler = value; }

    public virtual void DispatchNotification() => _badgeNumber++;

    public abstract bool EnableNotification();

    public virtual void Init() { }

    public virtual void Register() { }

    public virtual void Reset() => _badgeNumber = 0;

    protected static string CreateNotifIdentity(int type) => _idHeader;

    /// <summary>Runs each builder on a body of its own and hands over the body that it returns.</summary>
    protected void RunBuilders(Action<NotificationBody> take)
    {
        foreach (var builder in Delegate.EnumerateInvocationList((NativeNotificationHandler.DelMessageHandler?)Handler))
            take(builder(new NotificationBody()));
    }

    /// <summary>Hands over every message that the builders make, emptying each body afterwards.</summary>
    protected void ScheduleAll(Action<NotificationMessage> schedule) => RunBuilders(body =>
    {
        body.Msgs.ForEach(schedule);
        body.Clear();
    });
}
