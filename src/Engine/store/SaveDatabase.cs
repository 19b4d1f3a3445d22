using Microsoft.Data.Sqlite;

namespace Rubblefoot.Engine;

/// <summary>One SQLite file holding the table <c>prefs(key, value)</c>. A value's storage class says which kind it is.</summary>
internal sealed class SaveDatabase : IDisposable
{
    private const int GenericError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection connection;

    private SaveDatabase(string path)
    {
        // The timeout is in seconds: a tool that holds the file must fail a commit rather than freeze the game.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
    }

    public static void CreateEmpty(string path)
    {
        using var database = new SaveDatabase(path);
        database.Run("CREATE TABLE prefs(key TEXT PRIMARY KEY NOT NULL, value)");
    }

    /// <summary>What is wrong with the file's content, or null. A file that merely cannot be reached throws instead.</summary>
    public static string? FindDamage(string path)
    {
        try
        {
            using var database = new SaveDatabase(path);
            database.Run("SELECT key, value FROM prefs LIMIT 1");
            return database.Run("PRAGMA integrity_check(1)") is "ok" ? null : "it failed its integrity check";
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is GenericError or Corrupt or NotADatabase)
        {
            return failure.Message;
        }
    }

    public static SaveDatabase Open(string path)
    {
        var database = new SaveDatabase(path);
        try
        {
            // With a write-ahead log, NORMAL keeps every commit whole through a power cut without making a frame wait for the disk.
            database.Run("PRAGMA journal_mode = WAL");
            database.Run("PRAGMA synchronous = NORMAL");
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    public Dictionary<string, object> ReadAll()
    {
        using var command = new SqliteCommand("SELECT key, value FROM prefs", connection);
        using var rows = command.ExecuteReader();
        Dictionary<string, object> values = [];
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long integer => int.CreateSaturating(integer),
                double real => (float)real,
                DBNull => float.NaN,
                _ => rows.GetString(1),
            };
        }
        return values;
    }

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            string sql = value is null ? "DELETE FROM prefs WHERE key = $key" : "REPLACE INTO prefs(key, value) VALUES ($key, $value)";
            using var command = new SqliteCommand(sql, connection, transaction);
            command.Parameters.AddWithValue("$key", key);

            // SQLite refuses a NaN, and one refused value would block every later commit.
            command.Parameters.AddWithValue("$value", value is null or float.NaN ? DBNull.Value : value);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>Writes everything, what is still in the log included, to a new file.</summary>
    public void CopyTo(string path)
    {
        using var copy = new SaveDatabase(path);
        connection.BackupDatabase(copy.connection);
    }

    public void Dispose() => connection.Dispose();

    private object? Run(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
