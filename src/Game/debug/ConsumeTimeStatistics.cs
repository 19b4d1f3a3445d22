using System.Diagnostics;

namespace ProDebug;

/// <summary>A named stopwatch for finding out where real time goes.</summary>
public sealed class ConsumeTimeStatistics(string name)
{
    private readonly Stopwatch watch = new();

    /// <summary>Starts, or goes on after a pause.</summary>
    public void Start() => watch.Start();

    public void Pause() => watch.Stop();

    /// <summary>Logs and returns the time so far, and begins again from zero at the next start.</summary>
    public string Stop()
    {
        string report = $@"{name}: {watch.Elapsed:hh\:mm\:ss\.fffffff}";
        watch.Reset();
        Logger.LogError(report);
        return report;
    }
}
