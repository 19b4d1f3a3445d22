using Row = System.Collections.Generic.OrderedDictionary<string, string>;

namespace Rubblefoot.Game.Data;

/// <summary>
/// Every configuration table as text, by table name, row id and column. Rows keep their file order. Numbers are parsed at each
/// read, so a frequent reader keeps records of its own.
/// </summary>
public static class TableDatas
{
    private const int FieldsOfAnEmptyTable = 20;

    private static readonly PerRun<Dictionary<string, OrderedDictionary<string, Row>>> m_dicTab = new(() => []);

    /// <summary>
    /// Adds a CSV text to a table. A repeated id merges into its earlier row, and a row longer than the header ends the load.
    /// </summary>
    public static void LoadCsv(string tabName, string? content)
    {
        if (string.IsNullOrEmpty(content))
            return;

        var table = m_dicTab.Value.GetOrAdd(tabName);
        var offset = 0;
        var columns = GameAssist.readCsvLine(content, ref offset);
        while (GameAssist.readCsvLine(content, ref offset) is [var id, ..] cells)
        {
            var row = table.GetOrAdd(id);
            if (cells.Count > columns.Count)
            {
                Logger.LogError($"{tabName}表错了, id为：{id}");
                return;
            }
            for (var i = 1; i < cells.Count; i++)
                row[columns[i]] = cells[i];
        }
    }

    public static string? GetData(string tabName, string id, string field)
    {
        if (Table(tabName) is not { } table)
            Logger.LogError($"tabName not find! subsetTableName={tabName}");
        else if (!table.TryGetValue(id, out var row))
            Logger.LogError($"id not find! subsetTableName={tabName} id={id}");
        else if (!row.TryGetValue(field, out var cell))
            Logger.LogError($" field not find! tabName={tabName} id={id} field={field}");
        else
            return cell;
        return null;
    }

    public static string? GetData(string tabName, int id, string field) => GetData(tabName, id.ToText(), field);

    /// <summary>Reads an int, a float or a string. A number that does not parse is logged and leaves the value as it was.</summary>
    public static void TryGetData<T>(string tabName, string id, string field, ref T value)
    {
        var cell = GetData(tabName, id, field);
        switch (value)
        {
            case int when Invariant.TryParse(cell, out int integer):
                value = (T)(object)integer;
                break;
            case float when Invariant.TryParse(cell, out float number):
                value = (T)(object)number;
                break;
            case string or null:
                value = (T)(object)cell!;
                break;
            default:
                Log.Error($"TableName[{tabName}] id[{id}] field[{field}]");
                break;
        }
    }

    /// <summary><see cref="TryGetData"/> as an expression.</summary>
    public static T Get<T>(string tabName, string id, string field, T fallback = default!)
    {
        TryGetData(tabName, id, field, ref fallback);
        return fallback;
    }

    public static string[]? GetIds(string tabName) => Table(tabName)?.Keys.ToArray();

    public static bool HasId(string tabName, string id) => Table(tabName)?.ContainsKey(id) ?? false;

    public static bool HasTable(string tabName) => Table(tabName) is not null;

    public static bool HasField(string tabName, string field) => FirstRow(tabName)?.ContainsKey(field) ?? false;

    /// <summary>The columns of the first row, without the id's.</summary>
    public static string?[] GetFields(string tabName) => FirstRow(tabName)?.Keys.ToArray() ?? new string[FieldsOfAnEmptyTable];

    public static int GetDataTabLength(string name) => 0;

    public static string? GetBaseConfigData(int id, string field) => GetData("baseconfig", id, field);

    public static bool HasID_BaseConfig(int id) => HasId("baseconfig", id.ToText());

    public static string? GetPartner(int id, string field) => GetData("partner", id, field);

    public static string? GetAttribute_key(int id, string field) => GetData("attribute_key", id, field);

    public static string? GetLevelTypeData(int id, string field) => GetData("level_type", id, field);

    public static string? GetSystemUnlockTipsKey(string id) => GetData("system_open", id, "Key");

    private static OrderedDictionary<string, Row>? Table(string tabName) => m_dicTab.Value.GetValueOrDefault(tabName);

    private static Row? FirstRow(string tabName) => Table(tabName) is { Count: > 0 } table ? table.GetAt(0).Value : null;
}
