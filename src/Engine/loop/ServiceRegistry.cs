namespace Rubblefoot.Engine;

/// <summary>The device's services, by the interface through which the game uses them.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> services = [];

    public void Set<T>(T service) where T : class => services[typeof(T)] = service;

    public T? Find<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is installed.");
}
