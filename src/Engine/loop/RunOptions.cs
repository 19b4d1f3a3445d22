namespace Rubblefoot.Engine;

/// <summary>All that a run takes from outside. The same options and the same input give the same run.</summary>
public sealed record RunOptions
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Taken from the clock when absent.</summary>
    public int? Seed { get; init; }

    public IPreferenceStore Store { get; init; } = new MemoryStore();

    /// <summary>Needed only by runs that lay out text.</summary>
    public ITextMeasurer? TextMeasurer { get; init; }

    public Action<LogLine>? LogSink { get; init; }

    /// <summary>
    /// On any clock but the real one a <see cref="FileRequest"/> takes exactly one frame however slow the disk is, so that the run replays.
    /// </summary>
    public bool WaitForReads => Clock != TimeProvider.System;

    /// <summary>The packaged folder.</summary>
    public string ContentFolder { get; init; } = AssetCatalog.FindContentFolder();

    /// <summary>The persistent folder.</summary>
    public string DataFolder { get; init; } = Path.Combine(Path.GetTempPath(), "rubblefoot");
}
