namespace Rubblefoot.Engine;

/// <summary>The player's stored values. A key that holds another kind of value reads as the fallback.</summary>
public static class Preferences
{
    private static PreferenceTable Table => Runtime.Current.Preferences;

    public static bool Has(string key) => Table[key] is not null;

    public static int GetInt(string key, int fallback = 0) => Table[key] is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Table[key] is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Table[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Table[key] = value;

    public static void SetFloat(string key, float value) => Table[key] = value;

    public static void SetString(string key, string? value) => Table[key] = value ?? "";

    public static void Delete(string key) => Table[key] = null;

    /// <summary>Puts the value, whatever its kind, under another key.</summary>
    public static void Move(string key, string newKey) => (Table[newKey], Table[key]) = (Table[key], null);

    public static void DeleteAll() => Table.Clear();

    /// <summary>Has everything that changed committed at the end of this frame.</summary>
    public static void Save() => Table.SaveRequested = true;
}
