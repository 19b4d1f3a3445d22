namespace Rubblefoot.Game.Core;

/// <summary>Base of, and way to, the components of which a run has one. They live on the node "GameRoot".</summary>
public abstract class Singleton<T> : Component where T : Component, IChangeUser, new()
{
    private const string HostName = "GameRoot";

    private static readonly PerRun<T?> _instance = new();
    private static readonly PerRun<Node?> _game = new();
    private static readonly PerRun<bool> applicationIsQuitting = new();
    private static readonly Lock _lock = new();

    public static Node game => _game.Value.Exists() ? _game.Value : _game.Value = Scene.Find(HostName) ?? new Node(HostName);

    /// <summary>Null only once the application has quit, which matters to code that runs while the scene is destroyed.</summary>
    public static T Instance
    {
        get
        {
            if (applicationIsQuitting.Value)
            {
                Logger.LogWarning(
                    $"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. Won't create again - returning null.");
                return null!;
            }

            lock (_lock)
            {
                if (!_instance.Value.Exists())
                    SingletonManager.OnSingletonCreated(_instance.Value = game.Get<T>() ?? game.Add<T>());
                return _instance.Value;
            }
        }
    }

    /// <summary>A singleton destroyed before then, with its node or alone, is made again when next asked for.</summary>
    protected override void OnQuit() => applicationIsQuitting.Value = true;
}
