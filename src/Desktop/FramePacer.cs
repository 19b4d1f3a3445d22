using System.Diagnostics;

namespace Rubblefoot.Desktop;

/// <summary>Holds a loop to a frame rate by sleeping, never by spinning: this game stays open for days.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan due;

    /// <param name="framesPerSecond">Zero or less does not wait.</param>
    public void WaitForNextFrame(int framesPerSecond)
    {
        if (framesPerSecond <= 0)
            return;
        var interval = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        due += interval;
        var wait = due - watch.Elapsed;
        if (wait > TimeSpan.Zero)
            Thread.Sleep(wait);
        else if (-wait > interval)
            due = watch.Elapsed;
    }
}
