namespace Rubblefoot.Playtest;

/// <summary>A store that tells of each commit just before making it.</summary>
internal sealed class WatchedStore(IPreferenceStore store, Action committing) : IPreferenceStore
{
    public IEnumerable<KeyValuePair<string, object>> Load() => store.Load();

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        committing();
        store.Commit(changes);
    }
}
