/*
 * Writes the rows that QuestLine's constructor has chained up, without reading the content folder.
 */
namespace Rubblefoot.ContentBuilder;

/// <summary>Writes the main tasks.</summary>
internal sealed class QuestTablesStep : IBuildStep
{
    public IEnumerable<DerivedFile> Build(ContentFolder content) => [DerivedFile.Table("task", QuestLine.Header, new QuestLine().Rows)];
}
