using System.Text.Json;
using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Data;

/// <summary>The JSON forms that the save records share: maps as arrays of entries, dates, and members added in later versions.</summary>
internal static class RecordJson
{
    public static JsonArray Entries<T>(Dictionary<int, T> map, Func<int, T, JsonObject> entry) =>
        [.. map.Select(pair => entry(pair.Key, pair.Value))];

    public static JsonArray Pairs(Dictionary<int, int> map, string keyName = "key", string valueName = "value") =>
        Entries(map, (key, value) => new() { [keyName] = key, [valueName] = value });

    public static JsonObject Date((int Year, int Month, int Day) date) =>
        new() { ["Item1"] = date.Year, ["Item2"] = date.Month, ["Item3"] = date.Day };

    /// <summary>Leaves out the named arrays while they are empty.</summary>
    public static JsonObject WithoutEmpty(this JsonObject record, params ReadOnlySpan<string> names)
    {
        foreach (string name in names)
        {
            if (record[name] is JsonArray { Count: 0 })
                record.Remove(name);
        }
        return record;
    }

    /// <summary>An array that may be left out.</summary>
    public static JsonNode? OptionalArray(this JsonNode record, string name) => record.Has(name) ? record.Member(name) : new JsonArray();

    /// <summary>A number that older records lack.</summary>
    public static T Optional<T>(this JsonNode record, string name) where T : struct, INumber<T> =>
        record.Has(name) ? record.Lenient<T>(name) : T.Zero;

    /// <param name="unique">A repeated key makes the record unreadable; otherwise the later entry wins.</param>
    public static Dictionary<int, T> ToMap<T>(this JsonNode? entries, string keyName, Func<JsonNode?, T> value, bool unique = false)
    {
        Dictionary<int, T> map = [];
        foreach (var entry in entries.Items)
        {
            int key = entry.Lenient<int>(keyName);
            if (unique && map.ContainsKey(key))
                throw new JsonException($"The key {key} is repeated.");
            map[key] = value(entry);
        }
        return map;
    }

    public static Dictionary<int, int> ToPairs(
        this JsonNode? entries, string keyName = "key", string valueName = "value", bool unique = false) =>
        entries.ToMap(keyName, entry => entry.Lenient<int>(valueName), unique);

    public static (int Year, int Month, int Day) ToDate(this JsonNode? date) =>
        (date.Lenient<int>("Item1"), date.Lenient<int>("Item2"), date.Lenient<int>("Item3"));
}
