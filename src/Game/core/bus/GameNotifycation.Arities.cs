/*
 * Gives the bus its typed surface, from no argument to nine. For each count, the add and remove
 * methods hand the callback to the untyped Add and Remove, which keep one combined delegate per
 * message in eventListeners. Notify fetches that delegate through Listeners, which casts it to the
 * type that the sender's arguments imply, and invokes it. The type arguments of sender and
 * listeners must therefore be identical for a message, and the compiler cannot check this.
 */
namespace Rubblefoot.Game.Core;

// One delegate and one add, remove and send for each number of arguments. The delegates are invariant on purpose: a listener
// with a looser signature could not be combined with the others.
public sealed partial class GameNotifycation
{
    public delegate void NotifycationDelegate();

    /// <summary>
    /// Adding the same callback twice makes it run twice for each send, and it then takes two
    /// removals to silence it.
    /// </summary>
    public void AddEventListener(ENUM_MSG_TYPE msgType, NotifycationDelegate callback) => Add(msgType, callback);

    /// <summary>
    /// Delegates match by target and method, so naming the same method of the same object again
    /// finds the earlier registration. A lambda written out a second time need not match, so keep
    /// its delegate in a variable.
    /// </summary>
    public void RemoveEventListener(ENUM_MSG_TYPE msgType, NotifycationDelegate callback) => Remove(msgType, callback);

    /// <summary>
    /// Without listeners the lookup gives null and the send does nothing.
    /// </summary>
    public void Notify(ENUM_MSG_TYPE msgType) => Listeners<NotifycationDelegate>(msgType)?.Invoke();

    public delegate void NotifycationDelegate<T1>(T1 a1);

    public void AddEventListener<T1>(ENUM_MSG_TYPE msgType, NotifycationDelegate<T1> callback) => Add(msgType, callback);

    public void RemoveEventListener<T1>(ENUM_MSG_TYPE msgType, NotifycationDelegate<T1> callback) => Remove(msgType, callback);

    /// <summary>
    /// T1 is inferred from the static type of the argument: sending 5 looks for listeners of int,
    /// and if the registered ones take long, the cast in Listeners throws InvalidCastException.
    /// With no listener registered, the mismatch passes unnoticed.
    /// </summary>
    public void Notify<T1>(ENUM_MSG_TYPE msgType, T1 a1) => Listeners<NotifycationDelegate<T1>>(msgType)?.Invoke(a1);

    public delegate void NotifycationDelegate<T1, T2>(T1 a1, T2 a2);

    /// <summary>
    /// The first listener of a message fixes its delegate type. Adding one with other type
    /// arguments makes Delegate.Combine throw ArgumentException until the last of the earlier ones
    /// is removed.
    /// </summary>
    public void AddEventListener<T1, T2>(ENUM_MSG_TYPE msgType, NotifycationDelegate<T1, T2> callback) => Add(msgType, callback);

    public void RemoveEventListener<T1, T2>(ENUM_MSG_TYPE msgType, NotifycationDelegate<T1, T2> callback) => Remove(msgType, callback);

    /// <summary>
    /// For MSG_COIN_MODIFY, whose second argument is an object, a bare long would be inferred as
    /// long and fail the cast, so the sender has to name the type arguments or convert the value to
    /// object.
    /// </summary>
    public void Notify<T1, T2>(ENUM_MSG_TYPE msgType, T1 a1, T2 a2) => Listeners<NotifycationDelegate<T1, T2>>(msgType)?.Invoke(a1, a2);

    public delegate void NotifycationDelegate<T1, T2, T3>(T1 a1, T2 a2, T3 a3);

    public void AddEventListener<T1, T2, T3>(ENUM_MSG_TYPE msgType, NotifycationDelegate<T1, T2, T3> callback) => Add(msgType, callback);

    public void RemoveEventListener<T1, T2, T3>(ENUM_MSG_TYPE msgType, NotifycationDelegate<T1, T2, T3> callback) =>
        Remove(msgType, callback);

    /// <summary>
    /// Types do not catch swapped arguments: MSG_LEVEL_JUDGE carries three ints, and only their
    /// agreed order tells them apart.
    /// </summary>
    public void Notify<T1, T2, T3>(ENUM_MSG_TYPE msgType, T1 a1, T2 a2, T3 a3) =>
        Listeners<NotifycationDelegate<T1, T2, T3>>(msgType)?.Invoke(a1, a2, a3);

    public delegate void NotifycationDelegate<T1, T2, T3, T4>(T1 a1, T2 a2, T3 a3, T4 a4);

    public void AddEventListener<T1, T2, T3, T4>(ENUM_MSG_TYPE msgType, NotifycationDelegate<T1, T2, T3, T4> callback) =>
        Add(msgType, callback);

    public void RemoveEventListener<T1, T2, T3, T4>(ENUM_MSG_TYPE msgType, NotifycationDelegate<T1, T2, T3, T4> callback) =>
        Remove(msgType, callback);

    public void Notify<T1, T2, T3, T4>(ENUM_MSG_TYPE msgType, T1 a1, T2 a2, T3 a3, T4 a4) =>
        Listeners<NotifycationDelegate<T1, T2, T3, T4>>(msgType)?.Invoke(a1, a2, a3, a4);

    public delegate void NotifycationDelegate<T1, T2, T3, T4, T5>(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5);

    public void AddEventListener<T1, T2, T3, T4, T5>(ENUM_MSG_TYPE msgType, NotifycationDelegate<T1, T2, T3, T4, T5> callback) =>
        Add(msgType, callback);

    public void RemoveEventListener<T1, T2, T3, T4, T5>(ENUM_MSG_TYPE msgType, NotifycationDelegate<T1, T2, T3, T4, T5> callback) =>
        Remove(msgType, callback);

    public void Notify<T1, T2, T3, T4, T5>(ENUM_MSG_TYPE msgType, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5) =>
        Listeners<NotifycationDelegate<T1, T2, T3, T4, T5>>(msgType)?.Invoke(a1, a2, a3, a4, a5);

    /// <summary>
    /// The argument lists given in ENUM_MSG_TYPE stop at five, and so does Subscriptions; a
    /// listener with six or more has to be removed by its owner.
    /// </summary>
    public delegate void NotifycationDelegate<T1, T2, T3, T4, T5, T6>(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6);

    public void AddEventListener<T1, T2, T3, T4, T5, T6>(ENUM_MSG_TYPE msgType, NotifycationDelegate<T1, T2, T3, T4, T5, T6> callback) =>
        Add(msgType, callback);

    public void RemoveEventListener<T1, T2, T3, T4, T5, T6>(ENUM_MSG_TYPE msgType, NotifycationDelegate<T1, T2, T3, T4, T5, T6> callback) =>
        Remove(msgType, callback);

    public void Notify<T1, T2, T3, T4, T5, T6>(ENUM_MSG_TYPE msgType, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6) =>
        Listeners<NotifycationDelegate<T1, T2, T3, T4, T5, T6>>(msgType)?.Invoke(a1, a2, a3, a4, a5, a6);

    public delegate void NotifycationDelegate<T1, T2, T3, T4, T5, T6, T7>(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6, T7 a7);

    public void AddEventListener<T1, T2, T3, T4, T5, T6, T7>(
        ENUM_MSG_TYPE msgType, NotifycationDelegate<T1, T2, T3, T4, T5, T6, T7> callback) => Add(msgType, callback);

    public void RemoveEventListener<T1, T2, T3, T4, T5, T6, T7>(
        ENUM_MSG_TYPE msgType, NotifycationDelegate<T1, T2, T3, T4, T5, T6, T7> callback) => Remove(msgType, callback);

    public void Notify<T1, T2, T3, T4, T5, T6, T7>(ENUM_MSG_TYPE msgType, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6, T7 a7) =>
        Listeners<NotifycationDelegate<T1, T2, T3, T4, T5, T6, T7>>(msgType)?.Invoke(a1, a2, a3, a4, a5, a6, a7);

    public delegate void NotifycationDelegate<T1, T2, T3, T4, T5, T6, T7, T8>(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6, T7 a7, T8 a8);

    public void AddEventListener<T1, T2, T3, T4, T5, T6, T7, T8>(
        ENUM_MSG_TYPE msgType, NotifycationDelegate<T1, T2, T3, T4, T5, T6, T7, T8> callback) => Add(msgType, callback);

    public void RemoveEventListener<T1, T2, T3, T4, T5, T6, T7, T8>(
        ENUM_MSG_TYPE msgType, NotifycationDelegate<T1, T2, T3, T4, T5, T6, T7, T8> callback) => Remove(msgType, callback);

    public void Notify<T1, T2, T3, T4, T5, T6, T7, T8>(ENUM_MSG_TYPE msgType, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6, T7 a7, T8 a8) =>
        Listeners<NotifycationDelegate<T1, T2, T3, T4, T5, T6, T7, T8>>(msgType)?.Invoke(a1, a2, a3, a4, a5, a6, a7, a8);

    public delegate void NotifycationDelegate<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
        T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6, T7 a7, T8 a8, T9 a9);

    public void AddEventListener<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
        ENUM_MSG_TYPE msgType, NotifycationDelegate<T1, T2, T3, T4, T5, T6, T7, T8, T9> callback) => Add(msgType, callback);

    public void RemoveEventListener<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
        ENUM_MSG_TYPE msgType, NotifycationDelegate<T1, T2, T3, T4, T5, T6, T7, T8, T9> callback) => Remove(msgType, callback);

    /// <summary>
    /// As with the smaller counts, a listener that throws ends the send, and those after it are not
    /// called.
    /// </summary>
    public void Notify<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
        ENUM_MSG_TYPE msgType, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6, T7 a7, T8 a8, T9 a9) =>
        Listeners<NotifycationDelegate<T1, T2, T3, T4, T5, T6, T7, T8, T9>>(msgType)?.Invoke(a1, a2, a3, a4, a5, a6, a7, a8, a9);
}
