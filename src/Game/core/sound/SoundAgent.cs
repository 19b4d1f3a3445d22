namespace Extend.Sound;

/// <summary>Hosts an agent's wait for the end of its clip.</summary>
public sealed class SoundAgentBehaviour : Component;

/// <summary>One player of sounds, on a node of its own.</summary>
public sealed class SoundAgent
{
    private readonly SoundSource source;
    private readonly SoundAgentBehaviour behaviour;
    private readonly Action<SoundAgent>? onPlayFinished;

    /// <param name="onPlayFinished">Called when a sound that does not loop has ended, or turns out not to exist.</param>
    public SoundAgent(Action<SoundAgent>? onPlayFinished)
    {
        var node = new Node("Sound");
        source = node.Add<SoundSource>();
        behaviour = node.Add<SoundAgentBehaviour>();
        Scene.KeepAcrossLoads(node);
        this.onPlayFinished = onPlayFinished;
    }

    public IdStruct Id { get; set; } = IdStruct.None;

    /// <summary>The clip that was played last.</summary>
    public string name { get; private set; } = "";

    /// <summary>Held silent because too many loops share its name.</summary>
    public bool block { get; set; }

    public bool loop
    {
        get => source.Loop;
        set => source.Loop = value;
    }

    public float volume
    {
        get => source.Volume;
        set => source.Volume = value;
    }

    public bool mute
    {
        get => source.Mute;
        set => source.Mute = value;
    }

    public void Play(string soundName)
    {
        Logger.Log($"play sound ：{soundName}");
        name = soundName;
        if (Assets.Load<SoundClip>(soundName) is not { } clip)
        {
            Logger.LogError($"找不到声音：{soundName}");
            if (!loop)
                onPlayFinished?.Invoke(this);
            return;
        }

        source.Clip = clip;
        source.Play();
        if (!loop)
            behaviour.StartTask(FinishAfter(clip.Length));
    }

    public void PlayAtPoint(string soundName, Vector3 point)
    {
        if (Assets.Load<SoundClip>(soundName) is { } clip)
            Mixer.PlayAt(clip, point);
    }

    public void Stop() => source.Stop();

    private IEnumerator<Wait> FinishAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        onPlayFinished?.Invoke(this);
    }
}
