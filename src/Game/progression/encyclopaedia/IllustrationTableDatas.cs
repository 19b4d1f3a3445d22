/*
 * Holds the encyclopaedia rows by id; each Init empties the dictionary and reads them again, so
 * rows fetched earlier are not updated.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>The table of encyclopaedia groups.</summary>
public sealed class IllustrationTableDatas
{
    public const string TableName = "encyclopaedia";

    public Dictionary<int, IllustrationTableData> TableDatasDic { get; } = [];

    public void Init()
    {
        TableDatasDic.Clear();
        foreach (var row in TableRow.All(TableName))
            TableDatasDic[row.Id] = new(row);
    }
}
