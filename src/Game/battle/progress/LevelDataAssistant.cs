namespace Rubblefoot.Game.Battle;

/// <summary>Keeps the level flow's records in the preferences, each as JSON under its title.</summary>
public static class LevelDataAssistant
{
    /// <summary>The stored record or, when it is missing or damaged, a new one from <paramref name="creates"/>.</summary>
    public static T? LoadArchive<T>(Func<T?>? creates, string title) where T : class
    {
        if (LoadArchiveFromPersistence<T>(title) is { } stored)
            return stored;
        var created = creates?.Invoke();
        Put(created, title);
        return created;
    }

    public static T? LoadArchiveFromPersistence<T>(string title) where T : class => SavedRecord.Read(title, Json.Read<T>);

    public static void Put<T>(T? data, string title) where T : class
    {
        if (data is not null)
            Preferences.SetString(title, Json.Write(data));
    }

    public static void SaveArchive<T>(T? data, string title) where T : class
    {
        if (data is null)
            return;
        Put(data, title);
        SaveArchive();
    }

    public static void SaveArchive() => Preferences.Save();

    public static void ClearArchive(string title) => Preferences.Delete(title);

    public static bool HasArchive(string title) => Preferences.Has(title);
}
