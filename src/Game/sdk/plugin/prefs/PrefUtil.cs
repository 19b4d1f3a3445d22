/*
 * Maps typed values onto the integers, floats and texts that Preferences holds. Flags become
 * integers, while doubles, dates and objects become texts, with the invariant culture for numbers
 * and dates so that a change of device language cannot break reading. Objects go through Read and
 * SetOrDelete, and each of the two object formats has its own pair of methods: what SetObj wrote
 * is for GetObj, and what SetObject wrote is for GetObject. Setters leave the saving to the
 * caller.
 */
using System.Globalization;
using VXSDK.Plugin.Utils;

namespace VXSDK.Plugin.Pref;

/// <summary>Typed access to the preferences. A missing or unreadable value gives the default, and only <see cref="Save"/> saves.</summary>
public static class PrefUtil
{
    public static bool HasKey(string key) => Preferences.Has(key);

    public static void DeleteKey(string key) => Preferences.Delete(key);

    /// <summary>The player's progress lives in the same store and goes too.</summary>
    public static void DeleteAll() => Preferences.DeleteAll();

    public static void Save() => Preferences.Save();

    public static int GetInt(string key, int defVal = 0) => Preferences.GetInt(key, defVal);

    public static void SetInt(string key, int val) => Preferences.SetInt(key, val);

    public static float GetFloat(string key, float defVal = 0) => Preferences.GetFloat(key, defVal);

    public static void SetFloat(string key, float val) => Preferences.SetFloat(key, val);

    /// <summary>
    /// TryParse refuses null, so a missing key takes the same way to the default as a text that is
    /// no number.
    /// </summary>
    public static double GetDouble(string key, double defVal = 0) =>
        double.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defVal;

    public static void SetDouble(string key, double val) => SetString(key, val.ToString(CultureInfo.InvariantCulture));

    public static bool GetBool(string key, bool defVal = false) => GetInt(key, defVal ? 1 : 0) > 0;

    public static void SetBool(string key, bool val) => SetInt(key, val ? 1 : 0);

    public static string? GetString(string key, string? defVal = null) => HasKey(key) ? Preferences.GetString(key) : defVal;

    public static void SetString(string key, string? val) => Preferences.SetString(key, val);

    public static DateTime GetDate(string key, DateTime? defVal = null) =>
        DateUtil.StringToDate(GetString(key), defVal ?? DateTime.MinValue);

    /// <summary>
    /// This format has no fraction and no time zone: 10:15:30.75 comes back as 10:15:30, with its
    /// kind unspecified.
    /// </summary>
    public static void SetDate(string key, DateTime val) => SetString(key, val.ToString(CultureInfo.InvariantCulture));

    /// <summary>Reads what <see cref="SetObj"/> wrote through <see cref="ObjParser"/>.</summary>
    public static T? GetObj<T>(string key, T? defVal = default) => Read(key, defVal, ObjParser.ParseObj<T>);

    public static void SetObj<T>(string key, T? val) => SetOrDelete(key, val is null ? null : ObjParser.ToJson<object>(val));

    /// <summary>Reads what <see cref="SetObject"/> wrote through the engine's record serialiser.</summary>
    public static T? GetObject<T>(string key, T? defVal = default) => Read(key, defVal, Json.Read<T>);

    public static void SetObject<T>(string key, T? val) => SetOrDelete(key, val is null ? null : Json.Write(val));

    internal static void SetOrDelete(string key, string? text)
    {
        // Null removes the key, so that the next read gives its default instead of an empty text.
        if (text is null)
            DeleteKey(key);
        else
            SetString(key, text);
    }

    private static T? Read<T>(string key, T? defVal, Func<string, T?> parse)
    {
        // An empty text counts as missing and never reaches the parser.
        if (GetString(key) is not { Length: > 0 } json)
            return defVal;

        try
        {
            return parse(json);
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return defVal;
        }
    }
}
