using System.Collections.Concurrent;

namespace Rubblefoot.Content;

/// <summary>Registers a field for every plan.</summary>
public sealed class Fields : IContentPack
{
    public const string FileName = "fields.jsonl";

    // Read once per folder, and a second thread that asks meanwhile waits for the first rather than reading too.
    private static readonly ConcurrentDictionary<string, Lazy<FieldPlan[]>> plansByFolder = new();

    public static IReadOnlyList<FieldPlan> PlansIn(string contentFolder) => plansByFolder.GetOrAdd(
        contentFolder, folder => new(() => [.. File.ReadLines(Path.Combine(folder, FileName)).Select(Json.Read<FieldPlan>)])).Value;

    public void Register(AssetCatalog assets)
    {
        foreach (var plan in PlansIn(assets.Folder))
            assets.AddTemplate(plan.name, () => FieldLayout.Build(plan), keep: false);
    }
}
