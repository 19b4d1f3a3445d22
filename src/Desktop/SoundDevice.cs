using System.Diagnostics;
using Microsoft.Xna.Framework.Audio;

namespace Rubblefoot.Desktop;

/// <summary>Plays the engine's voices through the machine's sound device.</summary>
internal sealed class SoundDevice : ISoundDevice, IDisposable
{
    /// <summary>More effects than this at once are only noise. Loops always play.</summary>
    private const int MostVoices = 16;

    /// <summary>One blow that fells five enemies would otherwise play five copies in step, as one at five times the level.</summary>
    private static readonly TimeSpan ShortestRepeat = TimeSpan.FromMilliseconds(45);

    private readonly Dictionary<(string File, float From), SoundEffect?> effects = [];
    private readonly Dictionary<string, long> lastStarts = [];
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

    public void Play(int voice, SoundClip clip, float volume, bool loop, float from)
    {
        bool isRepeat = from == 0 && Stopwatch.GetElapsedTime(lastStarts.GetValueOrDefault(clip.File)) < ShortestRepeat;
        if ((!loop && (isRepeat || voices.Count >= MostVoices)) || Load(clip, from) is not { } effect)
            return;
        lastStarts[clip.File] = Stopwatch.GetTimestamp();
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

        // Only this makes MonoGame forget stopped instances, and it refuses to play once it knows of a few hundred.
        Xna.FrameworkDispatcher.Update();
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

    private SoundEffect? Load(SoundClip clip, float from)
    {
        if (effects.TryGetValue((clip.File, from), out var effect))
            return effect;
        try
        {
            effect = from == 0 ? SoundEffect.FromFile(clip.File) : RestOf(File.ReadAllBytes(clip.File), from);
        }
        catch (Exception failure)
        {
            Log.Error($"{clip.File} cannot be played. {failure.Message}");
        }
        return effects[(clip.File, from)] = effect;
    }

    /// <summary>
    /// MonoGame cannot seek, so a clip that starts late is a clip of its own. The layout is that of ContentBuilder's files.
    /// </summary>
    private static SoundEffect RestOf(byte[] wave, float from)
    {
        const int RateAt = 24, SizeAt = 40, SamplesAt = 44;
        int rate = BitConverter.ToInt32(wave, RateAt), size = BitConverter.ToInt32(wave, SizeAt);
        int skipped = (int)(from * rate) * sizeof(short);
        return new SoundEffect(wave[(SamplesAt + skipped)..(SamplesAt + size)], rate, AudioChannels.Mono);
    }
}
