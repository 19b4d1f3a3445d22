namespace Rubblefoot.Harness;

/// <summary>What a driven game starts from.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>As the game's --debug option.</summary>
    public bool Debug { get; init; }

    /// <summary>Lets tutorials start, as they do for a player; see <see cref="GameDriver.FollowTutorial"/>.</summary>
    public bool Tutorial { get; init; }

    /// <summary>The stored preferences; see <see cref="SampleSaves"/>. They are copied, so one save can start many games.</summary>
    public IReadOnlyDictionary<string, object> Save { get; init; } = SampleSaves.New;

    /// <summary>Takes the place of <see cref="Save"/> and the driver's own store, for a game that plays on a real file.</summary>
    public IPreferenceStore? Disk { get; init; }

    /// <summary>Error lines that count as expected, as if <see cref="GameDriver.TakeErrors"/> had taken them.</summary>
    public Func<string, bool>? ExpectedError { get; init; }

    /// <summary>Called at every start, after content and services are installed and before the game wakes.</summary>
    public Action<Runtime>? Prepare { get; init; }
}
