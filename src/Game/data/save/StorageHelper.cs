/*
 * Wraps the preferences store with defaults and debug tracing. Loads give 0 or an empty string for
 * a missing key, so a caller that must tell missing from a stored zero has to ask HasKey itself.
 * Saves hand the value to the store, and Save must follow to request the commit.
 */
using System.Runtime.CompilerServices;

namespace Rubblefoot.Game.Data;

/// <summary>The save records' way into the preferences store. Only <see cref="Save"/> asks for a commit.</summary>
public static class StorageHelper
{
    public static bool HasKey(string key)
    {
        bool present = Preferences.Has(key);
        if (!present)
            Logger.Log("@StorageHelper doesn't HasKey key = " + key);
        return present;
    }

    public static int LoadInt(string key) => HasKey(key) ? Traced(key, Preferences.GetInt(key)) : 0;

    public static float LoadFloat(string key) => HasKey(key) ? Traced(key, Preferences.GetFloat(key)) : 0;

    public static string LoadString(string key) => HasKey(key) ? Traced(key, Preferences.GetString(key)) : "";

    public static void SaveInt(string key, int value) => Preferences.SetInt(key, Traced(key, value));

    public static void SaveFloat(string key, float value) => Preferences.SetFloat(key, Traced(key, value));

    public static void SaveString(string key, string value) => Preferences.SetString(key, Traced(key, value));

    public static void Save() => Preferences.Save();

    /// <summary>
    /// Returns the value unchanged, so it can sit inside the calling expression. CallerMemberName
    /// fills operation, so a call from LoadInt is logged under "LoadInt".
    /// </summary>
    private static T Traced<T>(string key, T value, [CallerMemberName] string operation = "")
    {
        if (GameConstants.DEBUG_MODEL)
            Logger.Log(Logger.StrFormat("@StorageHelper {0}() key = {1}, value = {2}", operation, key, value));
        return value;
    }
}
