/*
 * Commits the given entries to a store in a new folder, which lasts until Dispose.
 */
namespace Rubblefoot.Playtest;

/// <summary>A temporary folder with a save in it.</summary>
internal sealed class SaveFolder : IDisposable
{
    public SaveFolder(IReadOnlyDictionary<string, object> save)
    {
        // Path's initializer has already made the folder, and the store is disposed before the
        // constructor returns.
        using var store = new SqliteStore(Path);
        store.Commit(save.ToDictionary(entry => entry.Key, object? (entry) => entry.Value));
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("rubblefoot-save-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
