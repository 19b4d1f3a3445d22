namespace Rubblefoot.Engine;

/// <summary>A scripted film: a template's nodes, moved by a clip, with a sound track.</summary>
public sealed record Video(string Name, Template Stage, SceneClip Script, string Sound);

/// <summary>Shows a <see cref="Video"/> below its node.</summary>
public sealed class VideoPlayer : Component
{
    private Node? stage;
    private SoundSource? speaker;
    private float position;

    /// <summary>The film reached its end. Stopping it does not raise this.</summary>
    public event Action<VideoPlayer>? Ended;

    public Video? Clip { get; set; }

    /// <summary>Read when the film starts or jumps.</summary>
    public bool Mute { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the film.</summary>
    public float Position
    {
        get => position;
        set
        {
            Show(value);
            if (IsPlaying)
                PlaySound();
        }
    }

    public void Play()
    {
        if (Clip is null || IsPlaying)
            return;
        if (stage is null)
        {
            stage = Clip.Stage.Instantiate(Node);
            stage.MakeFirstSibling();
            speaker = stage.Add(new SoundSource { Clip = Assets.Load<SoundClip>(Clip.Sound) });
            Show(position);
        }
        IsPlaying = true;
        PlaySound();
    }

    public void Pause()
    {
        IsPlaying = false;
        speaker?.Stop();
    }

    public void Stop()
    {
        Pause();
        stage?.Destroy();
        (stage, speaker, position) = (null, null, 0);
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        Show(MathF.Min(position + Time.Delta, Clip!.Script.Length));
        if (position < Clip.Script.Length)
            return;
        Pause();
        Ended?.Invoke(this);
    }

    private void Show(float moment)
    {
        position = moment;
        if (stage is not null)
            Clip!.Script.Apply(stage, position);
    }

    private void PlaySound()
    {
        speaker!.Mute = Mute;
        speaker.Play(from: position);
    }
}
