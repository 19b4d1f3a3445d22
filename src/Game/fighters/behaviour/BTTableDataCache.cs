/*
 * Reads the constants table once, in the constructor, and sorts its rows into one dictionary per
 * value type. The TryGet methods all go through Find, each with its own dictionary and fallback. A
 * constant is found only under the type its row declares: an Int constant asked for as a float
 * counts as missing.
 */
using GraphicTree;

namespace Rubblefoot.Game.Fighters;

/// <summary>The tuning constants of the trees. A missing one reads as the lowest value of its kind.</summary>
public sealed class BTTableDataCache
{
    public const string tableName = "behaviortree_key";

    private readonly Dictionary<string, float> floatKeyValue = [];
    private readonly Dictionary<string, int> intKeyValue = [];
    private readonly Dictionary<string, long> longKeyValue = [];
    private readonly Dictionary<string, bool> boolKeyValue = [];
    private readonly Dictionary<string, string?> stringKeyValue = [];

    public BTTableDataCache()
    {
        foreach (var row in TableRow.All(tableName))
            Cache(row);
    }

    /// <summary>
    /// ActionTimeWaitting ignores the result and relies on the fallback: with float.MinValue the
    /// remaining time is far below 0, so the wait succeeds on its first run.
    /// </summary>
    public bool TryGetFloatConfig(string key, out float value) => Find(floatKeyValue, key, float.MinValue, out value);

    public bool TryGetIntConfig(string key, out int value) => Find(intKeyValue, key, int.MinValue, out value);

    public bool TryGetLongConfig(string key, out long value) => Find(longKeyValue, key, long.MinValue, out value);

    public bool TryGetBoolConfig(string key, out bool value) => Find(boolKeyValue, key, false, out value);

    public bool TryGetStringConfig(string key, out string? value) => Find(stringKeyValue, key, null, out value);

    private static bool Find<T>(Dictionary<string, T> constants, string key, T lowest, out T value)
    {
        value = constants.GetValueOrDefault(key, lowest);
        // Tested separately from the value, so a constant that really holds the fallback value
        // still returns true.
        return constants.ContainsKey(key);
    }

    private void Cache(TableRow row)
    {
        string key = row.Text("EnName");
        // A row whose type has no case here is skipped silently. Within one type, a repeated name
        // keeps the last row's value.
        switch ((ParameterType)row.Int("Type"))
        {
            case ParameterType.Float:
                floatKeyValue[key] = row.Float("FloatValue");
                break;
            case ParameterType.Int:
                intKeyValue[key] = row.Int("IntValue");
                break;
            case ParameterType.Long:
                longKeyValue[key] = row.Long("LongValue");
                break;
            case ParameterType.Bool:
                // Accepts "true" or "false" in any letter case; other text, such as "1", throws
                // and ends the constructor.
                boolKeyValue[key] = bool.Parse(row.Text("BoolValue"));
                break;
            case ParameterType.String:
                stringKeyValue[key] = row.Text("StringValue");
                break;
        }
    }
}
