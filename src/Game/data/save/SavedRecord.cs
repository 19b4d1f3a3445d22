namespace Rubblefoot.Game.Data;

/// <summary>Loads stored records so that a damaged one costs that record and nothing else.</summary>
public static class SavedRecord
{
    public const string DamagedSuffix = "_damaged";

    /// <summary>
    /// The record under <paramref name="key"/>, or null when the owner should start afresh: the key is missing, or
    /// <paramref name="read"/> threw. Unreadable text is reported and moved to the key plus <see cref="DamagedSuffix"/>.
    /// </summary>
    /// <param name="read">Must depend on the text alone, or a fault elsewhere would discard a sound record.</param>
    public static T? Read<T>(string key, Func<string, T> read) where T : class
    {
        if (!StorageHelper.HasKey(key))
            return null;

        string text = StorageHelper.LoadString(key);
        try
        {
            return read(text);
        }
        catch (Exception failure)
        {
            Log.Error($"The saved record \"{key}\" is damaged and was moved to \"{key}{DamagedSuffix}\": {failure.Message}");
            Preferences.Move(key, key + DamagedSuffix);
            return null;
        }
    }

    /// <summary>
    /// For a record that reads but holds what play could never have stored: reports it and keeps a copy of its text under the key plus
    /// <see cref="DamagedSuffix"/>, before the owner mends the record in place.
    /// </summary>
    public static void SetAside(string key, string what)
    {
        Log.Error($"The saved record \"{key}\" holds {what}, and was copied to \"{key}{DamagedSuffix}\" before it was mended.");
        Preferences.SetString(key + DamagedSuffix, StorageHelper.LoadString(key));
    }

    /// <summary>For readers: JSON lets a null stand where a record has none, and that is damage too.</summary>
    public static void RequireAll<T>(IEnumerable<T?>? entries) where T : class
    {
        if (entries is null || entries.Contains(null))
            throw new InvalidDataException("An entry is null.");
    }

    /// <summary>Writes a plain record as JSON and commits the store at once.</summary>
    public static void Commit(string key, object record)
    {
        StorageHelper.SaveString(key, Json.Write(record));
        StorageHelper.Save();
    }
}
