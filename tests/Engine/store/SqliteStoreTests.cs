/*
 * Runs the preferences on a real SQLite store in a temporary folder and checks what survives
 * restarts, kills, damage and failed commits. Configure opens the store on that folder for each
 * run of the game, so Restart closes the old store and reads the files afresh. Tests that need a
 * backup call PlayTwoRuns first, harm the closed files with Damage or by deleting them, and
 * restart. What the store did then shows in the preferences, in the errors taken and in its
 * Recovery.
 */
using Microsoft.Data.Sqlite;

namespace Rubblefoot.Tests.Engine.Store;

public sealed class SqliteStoreTests : EngineTest
{
    /// <summary>
    /// Field initialisers run before the base constructor, so the folder exists by the time
    /// Configure can be called.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("rubblefoot-store").FullName;
    private SqliteStore? store;

    private string SavePath => Path.Combine(folder, SqliteStore.FileName);

    public static TheoryData<string> Damages => ["emptied", "cut short", "overwritten", "scribbled on"];

    public override void Dispose()
    {
        // The store goes first, because an open database file cannot be deleted on every platform.
        store?.Dispose();
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void Every_kind_of_value_comes_back_as_it_was_set()
    {
        Preferences.SetInt("int", int.MinValue);
        Preferences.SetFloat("whole float", 3);
        // SQLite has no NaN and turns it into NULL, and a whole number such as 3 can come back as
        // an integer, so both need care to return as the same float.
        Preferences.SetFloat("fraction", 0.1f);
        Preferences.SetFloat("nan", float.NaN);
        Preferences.SetString("digits", "12");
        Preferences.SetString("金", "it's \"鑽石\"");
        Preferences.SetInt("deleted", 1);
        // This restart puts "deleted" on disk, so the later Delete has to remove a stored row and
        // not merely a pending value.
        Restart();
        Preferences.Delete("deleted");
        Restart();

        Assert.Equal(int.MinValue, Preferences.GetInt("int"));
        // The comparison uses Equals, under which NaN equals NaN; with == this could not pass.
        Assert.Equal([3, 0.1f, float.NaN], new[] { "whole float", "fraction", "nan" }.Select(key => Preferences.GetFloat(key)));
        Assert.Equal(("12", "it's \"鑽石\""), (Preferences.GetString("digits"), Preferences.GetString("金")));
        Assert.False(Preferences.Has("deleted"));
    }

    [Fact]
    public void A_killed_game_keeps_what_was_set_two_seconds_before_and_nothing_of_the_frame_in_progress()
    {
        Preferences.SetInt("gold", 100);
        Run(2);
        Preferences.SetInt("gold", 40);
        // No frame runs after this call, so Save alone must not put the 40 into the files.
        Preferences.Save();

        // The files as a kill would leave them: the log not yet folded into the database.
        string snapshot = Directory.CreateDirectory(Path.Combine(folder, "killed")).FullName;
        // The trailing star also picks up the log files that SQLite keeps beside the database
        // under the same name.
        foreach (string file in Directory.GetFiles(folder, SqliteStore.FileName + "*"))
            File.Copy(file, Path.Combine(snapshot, Path.GetFileName(file)));
        // The copy lies in a folder of its own because the running store still holds the first
        // one.
        using var reopened = new SqliteStore(snapshot);

        Assert.Equal([new("gold", 100)], reopened.Load());
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_kept_aside_and_the_backup_takes_over(string damage)
    {
        PlayTwoRuns();
        // The time is read before the restart, since a later opening may write the backup anew.
        var backedUp = File.GetLastWriteTimeUtc(Path.Combine(folder, SqliteStore.BackupName));
        byte[] damaged = Damage(SavePath, damage);
        Restart();

        Assert.Equal(1, Preferences.GetInt("level"));
        Assert.Contains("backup takes over", Assert.Single(TakeErrors()));
        // The wreck must hold the damaged bytes unchanged, so that something might still be
        // rescued from it.
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder, "save.damaged-1.db")));
        // The player is told from when the restored progress dates and where the wreck lies.
        Assert.Equal(
            new SaveRecovery(new DateTimeOffset(backedUp, TimeSpan.Zero), Path.Combine(folder, "save.damaged-1.db"), SaveWasMissing: false),
            store!.Recovery);

        // The restored save must work as a normal one: it takes new values, and the next opening
        // has no recovery to report.
        Preferences.SetInt("level", 3);
        Restart();
        Assert.Equal(3, Preferences.GetInt("level"));
        Assert.Null(store!.Recovery);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deleted_file_gives_way_to_the_backup_or_to_a_new_game_and_the_player_is_told(bool backupDamaged)
    {
        PlayTwoRuns();
        string backup = Path.Combine(folder, SqliteStore.BackupName);
        var backedUp = new DateTimeOffset(File.GetLastWriteTimeUtc(backup), TimeSpan.Zero);
        File.Delete(SavePath);
        if (backupDamaged)
            Damage(backup, "overwritten");
        Restart();

        // With neither file usable the key does not exist, and GetInt returns 0.
        Assert.Equal(backupDamaged ? 0 : 1, Preferences.GetInt("level"));
        Assert.StartsWith("save.db is missing.", TakeErrors()[0]);
        // The date is null when no progress was restored. The path names the damaged backup, or is
        // null when nothing was set aside.
        var told = backupDamaged
            ? new SaveRecovery(null, Path.Combine(folder, "save.backup.damaged-1.db"), SaveWasMissing: true)
            : new SaveRecovery(backedUp, null, SaveWasMissing: true);
        Assert.Equal(told, store!.Recovery);
    }

    [Fact]
    public void With_the_backup_damaged_too_a_new_game_begins_and_no_earlier_wreck_is_overwritten()
    {
        PlayTwoRuns();
        // The first free-looking name is taken in advance, so the new wreck has to become
        // save.damaged-2.db.
        File.WriteAllText(Path.Combine(folder, "save.damaged-1.db"), "earlier");
        Damage(SavePath, "overwritten");
        Damage(Path.Combine(folder, SqliteStore.BackupName), "cut short");
        Restart();

        Assert.False(Preferences.Has("level"));
        Assert.Equal(2, TakeErrors().Length);
        // The three are the earlier wreck, the damaged save and the damaged backup. Recovery names
        // the save's wreck, not the backup's.
        Assert.Equal(3, Directory.GetFiles(folder, "*.damaged-*.db").Length);
        Assert.Equal(new SaveRecovery(null, Path.Combine(folder, "save.damaged-2.db"), SaveWasMissing: false), store!.Recovery);
    }

    [Fact]
    public void A_failed_commit_stores_none_of_its_keys_and_is_tried_again_while_play_goes_on()
    {
        // Without pooling, disposing the connection really closes the file, so that the folder can
        // be deleted afterwards.
        using var outside = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        outside.Open();
        // The trigger rejects one key of the two. Since gold must not be stored either, both have
        // to go in one transaction.
        Sql("CREATE TRIGGER full BEFORE INSERT ON prefs WHEN new.key = 'level' BEGIN SELECT raise(ABORT, 'disk full'); END");
        Preferences.SetInt("gold", 40);
        Preferences.SetInt("level", 2);
        Run(5);

        Assert.Contains("disk full", Assert.Single(TakeErrors()));
        Assert.Equal(0L, Sql("SELECT count(*) FROM prefs"));

        Sql("DROP TRIGGER full");
        // Nothing is set again here, so the two rows can come only from values the store kept
        // after the failure.
        Run(2);
        Assert.Equal(2L, Sql("SELECT count(*) FROM prefs"));

        object? Sql(string text)
        {
            using var command = new SqliteCommand(text, outside);
            return command.ExecuteScalar();
        }
    }

    [Fact]
    public void A_second_game_on_the_folder_is_refused_and_touches_nothing()
    {
        string[] files = Directory.GetFiles(folder);

        Assert.Contains("already running", Assert.Throws<SaveFolderException>(() => new SqliteStore(folder)).Message);
        Assert.Equal(files, Directory.GetFiles(folder));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_reported() =>
        Assert.Contains("cannot be opened", Assert.Throws<SaveFolderException>(() => new SqliteStore(Path.Combine(SavePath, "x"))).Message);

    [Fact]
    public void An_opening_that_fails_otherwise_than_on_the_disk_still_leaves_the_folder_free()
    {
        string other = Directory.CreateDirectory(Path.Combine(folder, "other")).FullName;
        using (var tool = new SqliteConnection($"Data Source={Path.Combine(other, SqliteStore.FileName)};Pooling=false"))
        {
            // A tool holds the save, so the store's first read of it waits, and that wait is interrupted.
            tool.Open();
            Sql(tool, "CREATE TABLE prefs(key TEXT PRIMARY KEY NOT NULL, value)");
            Sql(tool, "BEGIN EXCLUSIVE");
            Exception? failure = null;
            // The interruption gets a thread of its own, so that it cannot strike the test
            // runner's. The exception is caught there, as an unhandled one would end the process.
            var opener = new Thread(() =>
            {
                // An interrupt of a running thread stays pending until that thread next blocks,
                // which here is the wait for the locked save.
                Thread.CurrentThread.Interrupt();
                try
                {
                    new SqliteStore(other).Dispose();
                }
                catch (Exception thrown)
                {
                    failure = thrown;
                }
            });
            opener.Start();
            opener.Join();
            Assert.IsType<ThreadInterruptedException>(failure);
        }

        // The tool's lock is gone by now, so this opening would fail only if the interrupted
        // constructor still held the folder.
        using var reopened = new SqliteStore(other);
        Assert.Empty(reopened.Load());

        static void Sql(SqliteConnection connection, string text)
        {
            using var command = new SqliteCommand(text, connection);
            command.ExecuteNonQuery();
        }
    }

    protected override RunOptions Configure(RunOptions options)
    {
        // A folder admits one store at a time, so the previous one must close before the next
        // opens. It may have been disposed already, so Dispose has to bear a second call.
        store?.Dispose();
        return options with { Store = store = new SqliteStore(folder) };
    }

    private static byte[] Damage(string path, string damage)
    {
        byte[] bytes = File.ReadAllBytes(path);
        // The last case leaves the start of the file intact, so the header alone does not betray
        // the damage. It needs a file of at least 4096 bytes, SQLite's default page size.
        bytes = damage switch
        {
            "emptied" => [],
            "cut short" => bytes[..(bytes.Length / 2)],
            "overwritten" => [.. bytes.Select(_ => (byte)'x')],
            _ => [.. bytes[..^4096], .. Enumerable.Repeat((byte)0xFF, 4096)],
        };
        File.WriteAllBytes(path, bytes);
        // The written bytes are returned so that a test can compare the wreck with them.
        return bytes;
    }

    /// <summary>Leaves level 1 in the backup and level 2 in the save, with the game closed.</summary>
    private void PlayTwoRuns()
    {
        Preferences.SetInt("level", 1);
        Restart();
        Preferences.SetInt("level", 2);
        Runtime.Quit();
        // The store must let go of its files before a test damages or deletes them.
        store!.Dispose();
    }
}
