/*
 * Builds named attempts that each spoil a save on disk, start a game on what is left and throw
 * PlayFailure when the outcome is not the one due. InFolder gives every attempt its own folder
 * with a sound save and backup, so no attempt depends on another. A spoiled save must lead to the
 * backup, a spoiled backup as well to a new game, and a store that refuses writes to a single
 * report while play goes on. Save, seed and camera are shared and only read.
 */
namespace Rubblefoot.Playtest;

/// <summary>What can befall the save file, each tried on a real folder with a save and its backup.</summary>
/// <param name="camera">Photographs the title screen after each damage, when given.</param>
internal sealed class FileDamages(IReadOnlyDictionary<string, object> save, int seed, TitleCamera? camera = null)
{
    /// <summary>
    /// Nothing is spoiled until an Attempt is invoked; reading the property only pairs names with
    /// delegates. The cut needs a save of at least 5000 bytes, as the range throws on a shorter
    /// one.
    /// </summary>
    public IEnumerable<(string Name, Action Attempt)> All =>
    [
        FallingBack("file cut short", path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..5000])),
        FallingBack("file emptied", path => File.WriteAllBytes(path, [])),
        FallingBack("file overwritten", path => Overwrite(path, from: 0)),
        FallingBack("file overwritten behind its header", path => Overwrite(path, from: 4096)),
        FallingBack("file deleted", File.Delete),
        BeginningAnew("file and its backup overwritten", path => Overwrite(path, from: 0)),
        BeginningAnew("file deleted and its backup overwritten", File.Delete),
        ("file read-only", ReadOnly),
        ("file on a full disk", DiskFull),
    ];

    private static void Expect(bool condition, string failure)
    {
        if (!condition)
            throw new PlayFailure(failure);
    }

    private static void ExpectReport(GameDriver game, string text)
    {
        string[] lines = game.TakeErrors();
        Expect(lines is [var line] && line.Contains(text), $"One report was due, but there were {lines.Length}: {string.Join(" | ", lines)}");
    }

    /// <summary>
    /// The first check also fails when Recovery is null, whichever outcome is due, so the second
    /// may read it without a test.
    /// </summary>
    private static void ExpectNotice(SqliteStore store, bool saveWasMissing, bool restored)
    {
        Expect(
            store.Recovery is { } recovery && (recovery.RestoredFrom is not null) == restored,
            restored ? "The title screen does not tell of the backup that took over." : "The title screen does not tell of the new game.");
        Expect(store.Recovery!.SaveWasMissing == saveWasMissing, "The title screen mistakes a missing save for a damaged one, or the reverse.");
    }

    private static void Overwrite(string path, int from)
    {
        byte[] bytes = File.ReadAllBytes(path);
        // The length stays the same: from 4096, bytes 0 to 4095 survive and the rest is filled. A
        // file shorter than that makes AsSpan throw.
        bytes.AsSpan(from).Fill(0xA5);
        File.WriteAllBytes(path, bytes);
    }

    private (string Name, Action Attempt) FallingBack(string name, Action<string> spoil) => (name, () => FallsBack(name, spoil));

    private void FallsBack(string name, Action<string> spoil) => InFolder(folder =>
    {
        string path = Path.Combine(folder, SqliteStore.FileName);
        spoil(path);
        // Read before the store opens, since recovery may change what stands at this path. It is
        // false only after File.Delete, when there is no wreck to keep and the notice must speak
        // of a missing save.
        bool wreckRemains = File.Exists(path);
        using var store = new SqliteStore(folder);
        using var game = Start(store, name);
        ExpectReport(game, "backup takes over");
        Expect(!wreckRemains || Directory.GetFiles(folder, "*.damaged-*").Length > 0, "The damaged file was not kept.");
        ExpectNotice(store, saveWasMissing: !wreckRemains, restored: true);
        game.VisitEverything(new Monkey(game, seed));
    });

    /// <param name="spoil">Spoils the save; the backup is overwritten.</param>
    private (string Name, Action Attempt) BeginningAnew(string name, Action<string> spoil) => (name, () => BeginsAnew(name, spoil));

    private void BeginsAnew(string name, Action<string> spoil) => InFolder(folder =>
    {
        string path = Path.Combine(folder, SqliteStore.FileName);
        spoil(path);
        bool wreckRemains = File.Exists(path);
        Overwrite(Path.Combine(folder, SqliteStore.BackupName), from: 0);
        using var store = new SqliteStore(folder);
        // Start would not do here: it demands every key of the save, which a new game cannot have.
        var game = new GameDriver(new() { Seed = seed, Disk = store });
        using (game)
        {
            game.RunToLogin();
            // Two reports are due even when the save was deleted, one for it and one for the
            // backup. They are taken before the game is entered.
            Expect(game.TakeErrors().Length == 2, "The save and the damaged backup were due to be reported.");
            camera?.Photograph(game, name);
            ExpectNotice(store, saveWasMissing: !wreckRemains, restored: false);
            game.EnterGame();
            game.VisitEverything(new Monkey(game, seed));
        }
    });

    private void ReadOnly() => InFolder(folder =>
    {
        // No permission binds the administrator, but every user is bound by a format version from the future.
        string path = Path.Combine(folder, SqliteStore.FileName);
        const int WriteVersionOffset = 18;
        byte[] bytes = File.ReadAllBytes(path);
        // In SQLite's header, byte 18 is the write version, of which 1 and 2 are defined. A higher
        // one makes the database read-only, even to a process that ignores file attributes.
        if (Environment.IsPrivilegedProcess)
            bytes[WriteVersionOffset] = 3;
        File.WriteAllBytes(path, bytes);
        // Set only after the bytes are written, as the attribute can refuse that write too.
        File.SetAttributes(path, FileAttributes.ReadOnly);

        using var store = new SqliteStore(folder);
        using var game = Start(store);
        PlayUnsaved(game);
        File.SetAttributes(path, FileAttributes.Normal);
    });

    private void DiskFull() => InFolder(folder =>
    {
        using var store = new SqliteStore(folder);
        // The lambda captures this variable itself, so clearing it below ends the failures without
        // a new store or game.
        bool full = true;
        using var game = Start(new WatchedStore(store, () =>
        {
            if (full)
                throw new IOException("The disk is full.");
        }));
        PlayUnsaved(game);

        full = false;
        Expect(game.TryRunUntil(IsStored, 2), "What was played meanwhile was not stored once there was room.");

        // Compares the whole stored state with the game's present values, so one key left unsaved
        // keeps it false.
        bool IsStored() => Digest.Of(store.Load()) == Digest.Of(game.Runtime.Preferences.Values);
    });

    private void PlayUnsaved(GameDriver game)
    {
        game.Tap("UIMainView/101/btn_Upgrade");
        game.Run(3);
        // Exactly one line may have been written, so a report for each failed try would fail here.
        ExpectReport(game, "could not be saved");
        game.VisitEverything(new Monkey(game, seed));
    }

    /// <param name="spoiled">Names the damage in the title screen's pictures.</param>
    private GameDriver Start(IPreferenceStore store, string? spoiled = null)
    {
        var game = new GameDriver(new() { Seed = seed, Disk = store });
        // Keys that the game added while starting are left out; a lost or altered value of the
        // save changes the digest. This must precede EnterGame, since play alters the values.
        Expect(Digest.Of(game.Runtime.Preferences.Values.Where(entry => save.ContainsKey(entry.Key))) == Digest.Of(save), "Keys were lost.");
        game.Clock.Advance(TimeSpan.FromHours(1));
        if (spoiled is not null)
            camera?.Photograph(game, spoiled);
        game.EnterGame();
        return game;
    }

    private void InFolder(Action<string> attempt)
    {
        using var folder = new SaveFolder(save);

        // The backup is made by a start that finds the file sound.
        new SqliteStore(folder.Path).Dispose();
        attempt(folder.Path);
    }
}
