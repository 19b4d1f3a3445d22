namespace Rubblefoot.Engine;

/// <summary>A component that hears the end events of the <see cref="ClipPlayer"/> on its node.</summary>
public interface IClipListener
{
    /// <param name="text">The clip's <see cref="SceneClip.EndText"/>.</param>
    void OnClipEnd(string? text);
}

/// <summary>Plays one <see cref="SceneClip"/> at a time on its node. Hiding the node stops the clip without an end event.</summary>
public sealed class ClipPlayer : Component
{
    private SceneClip? playing;
    private long startFrame;
    private float time;

    /// <summary>The clips that can be played; the first is the default.</summary>
    public List<SceneClip> Clips { get; } = [];

    /// <summary>Plays the default clip whenever the node is shown.</summary>
    public bool PlaysOnShow { get; set; }

    /// <summary>The layout's own reaction to the end of a clip, given the clip's name.</summary>
    public Action<string>? EndAction { get; set; }

    public bool IsPlaying => playing is not null;

    public bool IsPlayingClip(string name) => playing?.Name == name;

    public void Play()
    {
        if (Clips.Count > 0)
            Begin(Clips[0]);
    }

    /// <summary>Plays from the start, in place of what was playing, whose end event then never comes.</summary>
    public void Play(string name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == name)
            {
                Begin(clip);
                return;
            }
        }
        Log.Error($"{Node.Path} has no clip \"{name}\".");
    }

    public void Stop() => playing = null;

    /// <summary>Jumps to the end of the clip that is playing, end event included.</summary>
    public void Finish()
    {
        if (playing is not { } clip)
            return;
        playing = null;
        clip.Apply(Node, clip.Length);
        EndAction?.Invoke(clip.Name);
        Node.Get<IClipListener>()?.OnClipEnd(clip.EndText);
    }

    protected override void OnEnable()
    {
        if (PlaysOnShow)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (playing is not { } clip || Time.Frame == startFrame)
            return;
        time += Time.Delta;
        if (clip.Loops)
            time %= clip.Length;
        if (time < clip.Length)
            clip.Apply(Node, time);
        else
            Finish();
    }

    private void Begin(SceneClip clip)
    {
        if (!Node.ActiveInHierarchy)
            return;
        (playing, time, startFrame) = (clip, 0, Time.Frame);
        clip.Apply(Node, 0);
    }
}
