namespace Rubblefoot.Game.Data;

/// <summary>
/// Every configuration table as text, by table name, row id and column. Rows keep their file order. Numbers are parsed at each
/// read, so a frequent reader keeps records of its own.
/// </summary>
public static class TableDatas
{
    private const int FieldsOfAnEmptyTable = 20;

    private static readonly PerRun<Dictionary<string, TextTable>> m_dicTab = new(() => []);

    /// <summary>
    /// Adds a CSV text to a table. A repeated id merges into its earlier row, and a row longer than the header ends the load. Equal
    /// cells share one string: most cells repeat another, and a "0" or a "1" most of all.
    /// </summary>
    public static void LoadCsv(string tabName, string? content)
    {
        if (string.IsNullOrEmpty(content))
            return;

        var table = m_dicTab.Value.GetOrAdd(tabName);
        var offset = 0;
        var columns = GameAssist.readCsvLine(content, ref offset).Select(table.ColumnOf).ToArray();
        HashSet<string> texts = [];
        while (GameAssist.readCsvLine(content, ref offset) is [var id, ..] cells)
        {
            var row = table.Rows.GetValueOrDefault(id) ?? [];
            if (cells.Count > columns.Length)
            {
                table.Rows[id] = row;
                Logger.LogError($"{tabName}表错了, id为：{id}");
                return;
            }
            for (var i = 1; i < cells.Count; i++)
            {
                if (columns[i] >= row.Length)
                    Array.Resize(ref row, table.ColumnCount);
                if (!texts.TryGetValue(cells[i], out var text))
                    texts.Add(text = cells[i]);
                row[columns[i]] = text;
            }
            table.Rows[id] = row;
        }
    }

    public static string? GetData(string tabName, string id, string field)
    {
        if (Table(tabName) is not { } table)
            Logger.LogError($"tabName not find! subsetTableName={tabName}");
        else if (!table.Rows.TryGetValue(id, out var row))
            Logger.LogError($"id not find! subsetTableName={tabName} id={id}");
        else if (table.Cell(row, field) is not { } cell)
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

    public static string[]? GetIds(string tabName) => Table(tabName)?.Rows.Keys.ToArray();

    public static bool HasId(string tabName, string id) => Table(tabName)?.Rows.ContainsKey(id) ?? false;

    public static bool HasTable(string tabName) => Table(tabName) is not null;

    public static bool HasField(string tabName, string field) =>
        Table(tabName) is { Rows.Count: > 0 } table && table.Cell(table.Rows.GetAt(0).Value, field) is not null;

    /// <summary>The columns of the first row, without the id's.</summary>
    public static string?[] GetFields(string tabName) =>
        Table(tabName) is { Rows.Count: > 0 } table ? table.FieldsOf(table.Rows.GetAt(0).Value) : new string[FieldsOfAnEmptyTable];

    public static int GetDataTabLength(string name) => 0;

    public static string? GetBaseConfigData(int id, string field) => GetData("baseconfig", id, field);

    public static bool HasID_BaseConfig(int id) => HasId("baseconfig", id.ToText());

    public static string? GetPartner(int id, string field) => GetData("partner", id, field);

    public static string? GetAttribute_key(int id, string field) => GetData("attribute_key", id, field);

    public static string? GetLevelTypeData(int id, string field) => GetData("level_type", id, field);

    public static string? GetSystemUnlockTipsKey(string id) => GetData("system_open", id, "Key");

    private static TextTable? Table(string tabName) => m_dicTab.Value.GetValueOrDefault(tabName);

    /// <summary>
    /// The rows of a table hold their cells by the column's place, which the table keeps once for all of them: nineteen thousand rows
    /// that each kept a map from column names to cells held several times the memory of their text.
    /// </summary>
    private sealed class TextTable
    {
        private readonly Dictionary<string, int> places = [];
        private readonly List<string> names = [];

        /// <summary>By id. A cell that no file gave is null, and a row may end before the columns that came after it.</summary>
        public OrderedDictionary<string, string?[]> Rows { get; } = [];

        public int ColumnCount => names.Count;

        public int ColumnOf(string name)
        {
            if (!places.TryGetValue(name, out int place))
            {
                places[name] = place = names.Count;
                names.Add(name);
            }
            return place;
        }

        public string? Cell(string?[] row, string field) =>
            places.TryGetValue(field, out int place) && place < row.Length ? row[place] : null;

        public string?[] FieldsOf(string?[] row) => [.. names.Where((_, place) => place < row.Length && row[place] is not null)];
    }
}
