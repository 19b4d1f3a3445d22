/*
 * Parses CSV text into cells found by row key and column name: SetData fills two indexes that map
 * keys and names to positions, and the getters read through them.
 */
namespace Rubblefoot.Game.Data;

/// <summary>A table whose rows have integer keys. Lines that begin with anything else are skipped.</summary>
public sealed class TableData(string fileName)
{
    private readonly OrderedDictionary<string, int> colDic = [];
    private readonly OrderedDictionary<int, int> rowDic = [];
    private readonly List<List<string>> contentList = [];

    public string fileName { get; } = fileName;

    public void SetData(string content)
    {
        contentList.Clear();
        var offset = 0;
        var line = GameAssist.readCsvLine(content, ref offset);
        foreach (var (position, name) in line.Index())
            colDic[name] = position;

        // The header goes through this loop too, and is skipped only if its first cell is not an
        // integer. Reading ends at the first line that comes back without cells.
        for (; line.Count > 0; line = GameAssist.readCsvLine(content, ref offset))
        {
            if (!Invariant.TryParse(line[0], out int key))
                continue;
            // When a key is repeated, the later row is the one found.
            rowDic[key] = contentList.Count;
            contentList.Add(line);
        }
    }

    /// <summary>Empty for a cell that is missing.</summary>
    public string GetData(int key, string colName) => rowDic.TryGetValue(key, out var row) && colDic.TryGetValue(colName, out var column)
        ? contentList.ElementAtOrDefault(row)?.ElementAtOrDefault(column) ?? ""
        : "";

    public List<int> GetKeyList() => [.. rowDic.Keys];

    public List<string> GetFieldList() => [.. colDic.Keys];
}
