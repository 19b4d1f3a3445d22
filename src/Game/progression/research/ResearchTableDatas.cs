/*
 * Joins each research level with the row of the study it names and keys the result by the level's
 * id.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>The table of research levels.</summary>
public sealed class ResearchTableDatas
{
    public const string TableName = "study_subset";
    public const string StudyTableName = "study";

    public Dictionary<int, ResearchTableData> TableDatasDic { get; } = [];

    public void Init()
    {
        // Emptied first, so that reading again leaves no stale rows.
        TableDatasDic.Clear();
        foreach (var row in TableRow.All(TableName))
            TableDatasDic[row.Id] = new(row, new TableRow(StudyTableName, row.Text("StudyID")));
    }
}
