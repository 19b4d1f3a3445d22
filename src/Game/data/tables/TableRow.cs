namespace Rubblefoot.Game.Data;

/// <summary>One row of a table, read leniently: a cell that is missing or does not parse gives 0 or the empty text.</summary>
public readonly record struct TableRow(string Table, string Key)
{
    public TableRow(string table, int id)
        : this(table, id.ToText())
    {
    }

    public int Id => Invariant.TryParse(Key, out int id) ? id : 0;

    /// <summary>In file order; a missing table has no rows.</summary>
    public static IEnumerable<TableRow> All(string table) => (TableDatas.GetIds(table) ?? []).Select(key => new TableRow(table, key));

    public static TableRow BaseConfig(int id) => new("baseconfig", id);

    public string Text(string column) => TableDatas.GetData(Table, Key, column) ?? "";

    public int Int(string column, int fallback = 0) => Invariant.TryParse(Text(column), out int value) ? value : fallback;

    public long Long(string column, long fallback = 0) => Invariant.TryParse(Text(column), out long value) ? value : fallback;

    public float Float(string column) => Invariant.TryParse(Text(column), out float value) ? value : 0;

    public bool Flag(string column) => Int(column) == 1;

    /// <summary>The cell split at "&amp;", without empty parts.</summary>
    public string[] List(string column) => Text(column).Split('&', StringSplitOptions.RemoveEmptyEntries);
}
