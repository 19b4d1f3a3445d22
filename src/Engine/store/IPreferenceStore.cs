namespace Rubblefoot.Engine;

/// <summary>Where preferences outlast a run. Values are <see cref="int"/>, <see cref="float"/> or <see cref="string"/>.</summary>
public interface IPreferenceStore
{
    IEnumerable<KeyValuePair<string, object>> Load();

    /// <summary>Set when the store found its save damaged at its start and gave way to the backup or to a new game.</summary>
    SaveRecovery? Recovery => null;

    /// <summary>Stores all of the changes or none; a null value deletes its key. Throws when it cannot.</summary>
    void Commit(IReadOnlyDictionary<string, object?> changes);
}
