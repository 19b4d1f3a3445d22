namespace Rubblefoot.Engine;

/// <summary>What all <see cref="SoundSource"/>s share. Without a device everything works alike, in silence.</summary>
public static class Mixer
{
    private static readonly PerRun<bool> paused = new();
    private static readonly PerRun<int> lastVoice = new();

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused
    {
        get => paused.Value;
        set
        {
            paused.Value = value;
            Device?.SetPaused(value);
        }
    }

    internal static ISoundDevice? Device => Runtime.Current.Services.Find<ISoundDevice>();

    /// <summary>Plays a clip on a node of its own, which goes when the clip ends. Position does not change the sound.</summary>
    public static void PlayAt(SoundClip clip, Vector3 position)
    {
        var source = new Node(clip.Name) { Position = position }.Add(new SoundSource { Clip = clip });
        source.Play();
        source.StartTask(DestroyWhenSilent(source));
    }

    internal static int NewVoice() => ++lastVoice.Value;

    private static IEnumerator<Wait> DestroyWhenSilent(SoundSource source)
    {
        while (source.IsPlaying)
            yield return Wait.Frame;
        source.Node.Destroy();
    }
}
