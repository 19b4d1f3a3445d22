namespace Rubblefoot.Game.Core;

/// <summary>
/// The message bus. A send runs the listeners that were registered when it began, at once and in order of registration. The bus
/// catches nothing: a listener's failure, or arguments of the wrong types, reach the sender.
/// </summary>
public sealed partial class GameNotifycation : SingletonObject<GameNotifycation>, IChangeUser
{
    private readonly Dictionary<ENUM_MSG_TYPE, Delegate> eventListeners = [];

    internal int ListenerCount => eventListeners.Values.Sum(listeners => listeners.GetInvocationList().Length);

    public bool HasEventListener(ENUM_MSG_TYPE msgType) => eventListeners.ContainsKey(msgType);

    /// <summary>Removes every listener of the message.</summary>
    public void RemoveEventListener(ENUM_MSG_TYPE msgType) => eventListeners.Remove(msgType);

    public void ChangeUser() => Logger.Log("GameNotification ChangeUser");

    internal void Add(ENUM_MSG_TYPE msgType, Delegate callback) =>
        eventListeners[msgType] = Delegate.Combine(eventListeners.GetValueOrDefault(msgType), callback);

    internal void Remove(ENUM_MSG_TYPE msgType, Delegate callback)
    {
        if (Delegate.Remove(eventListeners.GetValueOrDefault(msgType), callback) is { } rest)
            eventListeners[msgType] = rest;
        else
            eventListeners.Remove(msgType);
    }

    private T? Listeners<T>(ENUM_MSG_TYPE msgType) where T : Delegate => (T?)eventListeners.GetValueOrDefault(msgType);
}
