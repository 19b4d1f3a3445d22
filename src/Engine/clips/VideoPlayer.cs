namespace Rubblefoot.Engine;

/// <summary>A scripted film: a template's nodes, moved by a clip, with a sound track.</summary>
public sealed record Video(string Name, Template Stage, SceneClip Script, string Sound);

/// <summary>Shows a <see cref="Video"/> below its node.</summary>
public sealed class VideoPlayer : Component
{
    private Node? stage;
    private float position;

    /// <summary>The film reached its end. Stopping it does not raise this.</summary>
    public event Action<VideoPlayer>? Ended;

    public Video? Clip { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the film.</summary>
    public float Position
    {
        get => position;
        set
        {
            position = value;
            if (stage is not null)
                Clip!.Script.Apply(stage, position);
        }
    }

    public void Play()
    {
        if (Clip is null)
            return;
        if (stage is null)
        {
            stage = Clip.Stage.Instantiate(Node);
            stage.MakeFirstSibling();
            Clip.Script.Apply(stage, position);
        }
        IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        Pause();
        stage?.Destroy();
        (stage, position) = (null, 0);
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        Position = MathF.Min(position + Time.Delta, Clip!.Script.Length);
        if (position < Clip.Script.Length)
            return;
        Pause();
        Ended?.Invoke(this);
    }
}
