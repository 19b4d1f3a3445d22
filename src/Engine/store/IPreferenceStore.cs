namespace Rubblefoot.Engine;

/// <summary>Where preferences outlast a run. Values are <see cref="int"/>, <see cref="float"/> or <see cref="string"/>.</summary>
public interface IPreferenceStore
{
    IEnumerable<KeyValuePair<string, object>> Load();

    /// <summary>Stores all of the changes or none; a null value deletes its key. Throws when it cannot.</summary>
    void Commit(IReadOnlyDictionary<string, object?> changes);
}
