namespace Rubblefoot.Game.Core;

/// <summary>
/// Base of the plain objects of which a run has one, made on first use. A constructor may ask for other singletons but never for its own.
/// </summary>
public abstract class SingletonObject<T> where T : class, IChangeUser, new()
{
    private static readonly PerRun<T?> _instance = new();
    private static readonly Lock syslock = new();

    public static T GetInstance() => _instance.Value ?? CreateInstance();

    public static T CreateInstance()
    {
        lock (syslock)
        {
            if (_instance.Value is { } existing)
                return existing;
            var created = _instance.Value = new T();
            SingletonManager.OnSingletonCreated(created);
            return created;
        }
    }

    /// <summary>Forgets the instance; the next request makes a new one.</summary>
    public void Destroy()
    {
        if (_instance.Value is { } instance)
            SingletonManager.Remove(instance);
        _instance.Value = null;
    }
}
