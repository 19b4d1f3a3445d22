namespace Rubblefoot.Game.Battle;

/// <summary>One instance of an effect. When its template is missing it has no node, and all its operations do nothing.</summary>
public sealed class EffectEntity
{
    public EffectEntity(string name)
    {
        this.name = name;
        startTime = Time.RealElapsed;
        transform = ResourceManager.GetInstance().LoadAssets<Template>(name)?.Instantiate();
        particleSystem = transform?.Get<ParticleEmitter>();
        if (transform is null)
            Logger.LogError($"{name}  EffectEntity Transform Is Null!");
        else if (particleSystem is null)
            Logger.LogError("Can't Find ParticleSystem");

        loop = particleSystem is { Loop: true };
        lifeTime = particleSystem is { Loop: false } ? particleSystem.Delay + particleSystem.Duration : 0;
    }

    /// <summary>The template's name, and the key of its pool.</summary>
    public string name { get; }

    public bool inPool { get; set; }
    public bool loop { get; }

    /// <summary>Seconds of real time.</summary>
    public float lifeTime { get; }

    public double startTime { get; private set; }

    /// <summary>Null also once the node has been destroyed along with what it hung on.</summary>
    public Node? transform => field.Exists() ? field : null;

    public ParticleEmitter? particleSystem => field.Exists() ? field : null;

    public void Play(bool force = false)
    {
        if (force || particleSystem is { IsPlaying: false })
            particleSystem?.Play();
    }

    public void Stop() => particleSystem?.Stop();

    public void SetActive(bool active) => transform?.Active = active;

    public void SetWorldPosition(Vector3 position) => transform?.Position = position;

    public void SetLocalPosition(Vector3 position) => transform?.LocalPosition = position;

    public void SetLocalScale(Vector3 scale) => transform?.LocalScale = scale;

    /// <summary>The effect keeps its local values, so that no turn of a former parent stays with it.</summary>
    public void SetParent(Node? parent) => transform?.SetParent(parent, keepWorld: false);

    public void Reset()
    {
        SetParent(null);
        SetLocalScale(Vector3.One);
        startTime = Time.RealElapsed;
    }

    public void Release() => transform?.Destroy();

    public bool LifeEnd(double now) => !loop && lifeTime <= now - startTime;
}
