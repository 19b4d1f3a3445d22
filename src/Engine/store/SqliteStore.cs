using Microsoft.Data.Sqlite;

namespace Rubblefoot.Engine;

/// <summary>
/// The save on disk: <see cref="FileName"/> in the data folder. A file that passes its check at start is copied to the backup. One that
/// does not is kept under another name, and the backup takes its place, as it does for one that is missing; either way the start leaves a
/// <see cref="Recovery"/> to tell the player of.
/// </summary>
public sealed class SqliteStore : IPreferenceStore, IDisposable
{
    public const string FileName = "save.db";
    public const string BackupName = "save.backup.db";

    private const string LogSuffix = "-wal";
    private const string IndexSuffix = "-shm";

    private readonly string folder;
    private readonly FileStream folderLock;
    private readonly SaveDatabase database;

    /// <summary>The store opens before the run's log does, so its errors wait for <see cref="Load"/>.</summary>
    private readonly List<string> pendingErrors = [];

    /// <exception cref="SaveFolderException">Another game is using the folder, or it cannot be written.</exception>
    public SqliteStore(string folder)
    {
        this.folder = folder;
        try
        {
            folderLock = TakeLock();
            database = OpenOrRecover();
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the process may go on, and a later store in it must find the folder free.
            folderLock?.Dispose();
            if (IsDiskFailure(failure))
                throw new SaveFolderException($"The save in {folder} cannot be opened: {failure.Message}", failure);
            throw;
        }
    }

    public SaveRecovery? Recovery { get; private set; }

    private string SavePath => Path.Combine(folder, FileName);

    private string BackupPath => Path.Combine(folder, BackupName);

    public IEnumerable<KeyValuePair<string, object>> Load()
    {
        pendingErrors.ForEach(Log.Error);
        pendingErrors.Clear();
        return database.ReadAll();
    }

    public void Commit(IReadOnlyDictionary<string, object?> changes) => database.Commit(changes);

    public void Dispose()
    {
        database.Dispose();
        folderLock.Dispose();
    }

    private static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException or SqliteException;

    /// <summary>Puts a new file in place in one step, so that a kill or a power cut leaves either the old one or the new one.</summary>
    private static void Install(string path, Action<string> write)
    {
        string draft = path + ".new";
        File.Delete(draft);
        DeleteLog(draft);
        write(draft);
        using (var written = File.OpenWrite(draft))
            written.Flush(flushToDisk: true);

        // The old file's log would be replayed onto the new one.
        DeleteLog(path);
        File.Move(draft, path, overwrite: true);
    }

    private static void DeleteLog(string path)
    {
        File.Delete(path + LogSuffix);
        File.Delete(path + IndexSuffix);
    }

    /// <summary>The system drops the lock with the process, so a killed game leaves nothing to clean up.</summary>
    private FileStream TakeLock()
    {
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, "save.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(path))
        {
            throw new SaveFolderException($"Another game is already running on the save in {folder}.", failure);
        }
    }

    private SaveDatabase OpenOrRecover()
    {
        if (!File.Exists(SavePath) && !File.Exists(BackupPath))
            Install(SavePath, SaveDatabase.CreateEmpty);
        else if (IsMissing())
            Recover(keptSave: null);
        else if (SetAsideIfDamaged(SavePath) is { } kept)
            Recover(kept);
        else
            return BackUp(SaveDatabase.Open(SavePath));
        return SaveDatabase.Open(SavePath);
    }

    private SaveDatabase BackUp(SaveDatabase sound)
    {
        try
        {
            Install(BackupPath, sound.CopyTo);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            pendingErrors.Add($"The save could not be backed up: {failure.Message}");
        }
        return sound;
    }

    /// <param name="keptSave">Where the damaged save was kept, or null when it was missing.</param>
    private void Recover(string? keptSave)
    {
        int report = pendingErrors.Count - 1;
        string? keptBackup = File.Exists(BackupPath) ? SetAsideIfDamaged(BackupPath) : null;
        bool restorable = File.Exists(BackupPath) && keptBackup is null;
        var backedUp = restorable ? File.GetLastWriteTimeUtc(BackupPath) : default;
        Install(SavePath, restorable ? draft => File.Copy(BackupPath, draft) : SaveDatabase.CreateEmpty);
        pendingErrors[report] += restorable ? " The backup takes over." : " There is no sound backup, so a new game begins.";
        // A missing save loses all that was played since the backup as surely as a damaged one does.
        Recovery = new SaveRecovery(restorable ? new DateTimeOffset(backedUp, TimeSpan.Zero) : null, keptSave ?? keptBackup, keptSave is null);
    }

    private bool IsMissing()
    {
        if (File.Exists(SavePath))
            return false;
        pendingErrors.Add($"{FileName} is missing.");
        return true;
    }

    /// <returns>Where the file was kept, or null when it is sound.</returns>
    private string? SetAsideIfDamaged(string path)
    {
        if (SaveDatabase.FindDamage(path) is not { } damage)
            return null;

        string kept =
            Enumerable.InfiniteSequence(1, 1).Select(n => Path.ChangeExtension(path, $"damaged-{n}.db")).First(p => !File.Exists(p));
        File.Copy(path, kept);
        if (File.Exists(path + LogSuffix))
            File.Copy(path + LogSuffix, kept + LogSuffix, overwrite: true);
        pendingErrors.Add($"{Path.GetFileName(path)} is damaged ({damage}) and was kept as {Path.GetFileName(kept)}.");
        return kept;
    }
}
