namespace Rubblefoot.ContentBuilder;

/// <summary>Runs every step and compares what it makes with what is on disk.</summary>
public static class Builder
{
    private static IEnumerable<IBuildStep> Steps =>
    [
        new TextsStep(),
        new TreePackStep(),
        new SoundsStep(),
        new FighterTablesStep(),
        new GrowthTablesStep(),
        new SummonTablesStep(),
        new QuestTablesStep(),
        new FieldsStep(),
        new LevelTableStep(),
    ];

    public static List<DerivedFile> FindStale(ContentFolder content) =>
        [.. Steps.SelectMany(step => step.Build(content)).Where(file => !content.Holds(file))];
}
