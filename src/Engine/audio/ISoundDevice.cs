namespace Rubblefoot.Engine;

/// <summary>
/// What makes the sound; install one in the run's services. A voice is one playing of a clip, under a number that is never used again.
/// Every voice that is started is also stopped, even when its clip has ended by itself.
/// </summary>
public interface ISoundDevice
{
    /// <param name="volume">0 to 1; a muted voice plays on at 0.</param>
    /// <param name="from">Seconds into the clip.</param>
    void Play(int voice, SoundClip clip, float volume, bool loop, float from);

    void Adjust(int voice, float volume, bool loop);

    void Stop(int voice);

    /// <summary>Holds or resumes every voice, including those that start meanwhile.</summary>
    void SetPaused(bool paused);
}
