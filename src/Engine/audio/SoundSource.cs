namespace Rubblefoot.Engine;

/// <summary>Plays one clip at a time while it is running. Loop, volume and mute also act on the sound that is playing.</summary>
public sealed class SoundSource : Component
{
    private int voice;
    private float secondsLeft;
    private float length;

    public SoundClip? Clip { get; set; }

    public bool Loop
    {
        get;
        set => Adjust(ref field, value);
    }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get;
        set => Adjust(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    public bool Mute
    {
        get;
        set => Adjust(ref field, value);
    }

    public bool IsPlaying => voice != 0;

    private float Loudness => Mute ? 0 : Volume;

    /// <summary>Starts <see cref="Clip"/> from its beginning, or so many seconds into it.</summary>
    public void Play(float from = 0)
    {
        Stop();
        if (Clip is null || !IsRunning || from >= Clip.Length)
            return;
        voice = Mixer.NewVoice();
        (length, secondsLeft) = (Clip.Length, Clip.Length - from);
        Mixer.Device?.Play(voice, Clip, Loudness, Loop, from);
    }

    public void Stop()
    {
        if (IsPlaying)
            Mixer.Device?.Stop(voice);
        voice = 0;
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || Mixer.Paused)
            return;

        // The end is noticed a frame late, so that the device is never cut off short of the last samples.
        if (secondsLeft > 0)
            secondsLeft -= Time.UnscaledDelta;
        else if (Loop)
            secondsLeft += length - Time.UnscaledDelta;
        else
            Stop();
    }

    protected override void OnDisable() => Stop();

    private void Adjust<T>(ref T setting, T value)
    {
        setting = value;
        if (IsPlaying)
            Mixer.Device?.Adjust(voice, Loudness, Loop);
    }
}
