using Microsoft.Xna.Framework.Audio;

namespace Rubblefoot.Desktop;

/// <summary>Plays the engine's voices through the machine's sound device.</summary>
internal sealed class SoundDevice : ISoundDevice, IDisposable
{
    /// <summary>More effects than this at once are only noise, and their sum would clip. Loops always play.</summary>
    private const int MostVoices = 16;

    private readonly Dictionary<string, SoundEffect?> effects = [];
    private readonly Dictionary<int, SoundEffectInstance> voices = [];
    private bool paused;

    private SoundDevice() { }

    /// <summary>Null on a machine without a sound device, where the game plays on in silence.</summary>
    public static SoundDevice? TryOpen()
    {
        try
        {
            SoundEffect.Initialize();
            return new SoundDevice();
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    public void Play(int voice, SoundClip clip, float volume, bool loop)
    {
        if ((voices.Count >= MostVoices && !loop) || Load(clip) is not { } effect)
            return;
        var instance = voices[voice] = effect.CreateInstance();
        Adjust(voice, volume, loop);
        instance.Play();
        if (paused)
            instance.Pause();
    }

    public void Adjust(int voice, float volume, bool loop)
    {
        if (voices.TryGetValue(voice, out var instance))
            (instance.Volume, instance.IsLooped) = (volume, loop);
    }

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var instance))
            return;
        instance.Stop();
        instance.Dispose();
    }

    public void SetPaused(bool paused)
    {
        this.paused = paused;
        foreach (var instance in voices.Values)
        {
            if (paused)
                instance.Pause();
            else if (instance.State == SoundState.Paused)
                instance.Resume();
        }
    }

    public void Dispose()
    {
        foreach (int voice in voices.Keys)
            Stop(voice);
        foreach (var effect in effects.Values)
            effect?.Dispose();
    }

    private SoundEffect? Load(SoundClip clip)
    {
        if (effects.TryGetValue(clip.File, out var effect))
            return effect;
        try
        {
            effect = SoundEffect.FromFile(clip.File);
        }
        catch (Exception failure)
        {
            Log.Error($"{clip.File} cannot be played. {failure.Message}");
        }
        return effects[clip.File] = effect;
    }
}
