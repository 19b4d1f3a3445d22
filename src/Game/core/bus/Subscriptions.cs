/*
 * Wraps the add and remove calls of the bus for one owner. Each Add overload only fixes the
 * listener's type and goes to Listen, which registers it and notes the pair. Clear later replays
 * those pairs as removals.
 */
using static Rubblefoot.Game.Core.GameNotifycation;

namespace Rubblefoot.Game.Core;

/// <summary>An owner's bus listeners, remembered so that one call removes them all and none can be forgotten.</summary>
public sealed class Subscriptions
{
    private readonly List<(ENUM_MSG_TYPE Message, Delegate Listener)> added = [];

    public void Add(ENUM_MSG_TYPE message, NotifycationDelegate listener) => Listen(message, listener);

    public void Add<T1>(ENUM_MSG_TYPE message, NotifycationDelegate<T1> listener) => Listen(message, listener);

    public void Add<T1, T2>(ENUM_MSG_TYPE message, NotifycationDelegate<T1, T2> listener) => Listen(message, listener);

    public void Add<T1, T2, T3>(ENUM_MSG_TYPE message, NotifycationDelegate<T1, T2, T3> listener) => Listen(message, listener);

    public void Add<T1, T2, T3, T4>(ENUM_MSG_TYPE message, NotifycationDelegate<T1, T2, T3, T4> listener) => Listen(message, listener);

    public void Add<T1, T2, T3, T4, T5>(ENUM_MSG_TYPE message, NotifycationDelegate<T1, T2, T3, T4, T5> listener) =>
        Listen(message, listener);

    public void Clear()
    {
        foreach (var (message, listener) in added)
            GameNotifycation.GetInstance().Remove(message, listener);
        // Forgetting the pairs lets the owner subscribe afresh and makes a second Clear do
        // nothing.
        added.Clear();
    }

    private void Listen(ENUM_MSG_TYPE message, Delegate listener)
    {
        // The bus goes first: if it throws because the listener's type differs from the registered
        // ones, no pair is noted.
        GameNotifycation.GetInstance().Add(message, listener);
        added.Add((message, listener));
    }
}
