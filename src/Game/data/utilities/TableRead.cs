namespace Rubblefoot.Game.Data;

/// <summary>Reads CSV files from any path, apart from the game's own tables. Whatever is missing reads as empty.</summary>
public sealed class TableRead
{
    private static readonly PerRun<TableRead> instance = new(() => new());

    private readonly Dictionary<string, TableData> tableDic = [];

    public static TableRead Instance => instance.Value;

    public void Init() => tableDic.Clear();

    /// <summary>The table takes the file's name, without folder and extension.</summary>
    public void Read(string filePath)
    {
        if (FileReadWrite.Read(filePath) is not { Length: > 0 } content)
            return;
        var table = new TableData(Path.GetFileNameWithoutExtension(filePath));
        table.SetData(content);
        tableDic[table.fileName] = table;
    }

    public void ReadCustomFile(string file) => Read(file);

    public void ReadCustomPath(string path) => Array.ForEach(Directory.GetFiles(path, "*.csv"), Read);

    public string GetData(string tableName, int key, string colName) => tableDic.GetValueOrDefault(tableName)?.GetData(key, colName) ?? "";

    public List<int> GetKeyList(string tableName) => tableDic.GetValueOrDefault(tableName)?.GetKeyList() ?? [];

    public List<string> GetFieldList(string tableName) => tableDic.GetValueOrDefault(tableName)?.GetFieldList() ?? [];
}
