namespace Rubblefoot.Engine;

/// <summary>The preferences in memory. Changes reach the store only between frames, so it never holds half a purchase.</summary>
internal sealed class PreferenceTable(IPreferenceStore store)
{
    private const double SecondsBetweenCommits = 1.5;

    private readonly Dictionary<string, object> values = new(store.Load());
    private readonly Dictionary<string, object?> changes = [];
    private double lastAttempt;
    private bool failing;

    public bool SaveRequested { get; set; }

    public IReadOnlyDictionary<string, object> Values => values;

    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (Equals(this[key], value))
                return;
            changes[key] = value;
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    public void Clear()
    {
        foreach (string key in values.Keys)
            changes[key] = null;
        values.Clear();
    }

    public void EndFrame(double realTime)
    {
        // A failing disk is asked only at the slow pace, however often the game wants to save.
        if ((SaveRequested && !failing) || realTime - lastAttempt >= SecondsBetweenCommits)
        {
            lastAttempt = realTime;
            Commit();
        }
    }

    public void Commit()
    {
        SaveRequested = false;
        if (changes.Count == 0)
            return;
        try
        {
            store.Commit(changes);
            changes.Clear();
            failing = false;
        }
        catch (Exception failure)
        {
            if (!failing)
                Log.Error($"The game could not be saved and will keep trying: {failure.Message}");
            failing = true;
        }
    }
}
