namespace Rubblefoot.Engine;

/// <summary>A store without a file. Handing the same one to a second run is a restart.</summary>
public sealed class MemoryStore : IPreferenceStore
{
    public Dictionary<string, object> Values { get; init; } = [];

    public IEnumerable<KeyValuePair<string, object>> Load() => Values;

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
                Values.Remove(key);
            else
                Values[key] = value;
        }
    }
}
