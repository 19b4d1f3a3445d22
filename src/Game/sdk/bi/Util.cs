using System.Globalization;
using VXSDK.Plugin;

namespace Vexlor.SDK.BI;

/// <summary>Writes parameter maps as the native side wants them.</summary>
public static class Util
{
    /// <summary>The empty text for no map. Dates are replaced by their texts in the caller's map.</summary>
    public static string dic2json(Dictionary<string, object>? map)
    {
        if (map is null)
            return "";
        foreach (var (key, value) in map.Where(entry => entry.Value is DateTime).ToList())
            map[key] = WithDateAsText(value);
        return PlainJson.Write(map);
    }

    internal static object WithDateAsText(object value) =>
        value is DateTime date ? date.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture) : value;
}
