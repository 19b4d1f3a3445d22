/*
 * Holds one volume under each playing voice's number, and sorting by number gives the oldest first
 * as long as the numbers rise. Play throws if the number is in use, and Stop fails the test if the
 * voice is not playing.
 */
namespace Rubblefoot.Tests.Engine.Audio;

/// <summary>Keeps the volume of each voice that is playing, oldest first.</summary>
public sealed class RecordingSoundDevice : ISoundDevice
{
    private readonly SortedDictionary<int, float> voices = [];

    public float[] Volumes => [.. voices.Values];
    public bool Paused { get; private set; }

    public void Play(int voice, SoundClip clip, float volume, bool loop, float from) => voices.Add(voice, volume);

    public void Adjust(int voice, float volume, bool loop) => voices[voice] = volume;

    public void Stop(int voice) => Assert.True(voices.Remove(voice));

    public void SetPaused(bool paused) => Paused = paused;
}
