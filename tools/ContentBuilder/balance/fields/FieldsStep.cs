using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rubblefoot.ContentBuilder;

/// <summary>
/// Writes a field for every stage: "Street_001" and on for the main line, "Cave_001" and "Vault_001" and on for the dungeons.
/// </summary>
public sealed class FieldsStep : IBuildStep
{
    private const string Fallback = "Street_Day_01";

    /// <summary>The first two of these pass while the hero walks in.</summary>
    private const int BossSeconds = 32;

    private const int MonsterInterval = 1300, BossInterval = 800;

    /// <summary>Each size with the number of its first kind in the roster.</summary>
    private static readonly Dictionary<string, (int FirstKind, int Columns, int Rows)> BuildingSizes = new()
    {
        ["small"] = (51, 2, 4),
        ["middle"] = (55, 3, 5),
        ["large"] = (59, 4, 5),
    };

    private static readonly JsonSerializerOptions Compact = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
    };

    internal static IEnumerable<FieldRow> Fields =>
    [
        Street(Fallback, Stages.Main[0], 0),
        .. Stages.Main.Select((stage, i) => Street($"Street_{i + 1:000}", stage, i)),
        .. Stages.Diamond.Select((stage, i) => Dungeon($"Cave_{i + 1:000}", stage, i)),
        .. Stages.Gold.Select((stage, i) => Dungeon($"Vault_{i + 1:000}", stage, i)),
    ];

    public static bool IsBuilding(string word) => BuildingSizes.ContainsKey(word);

    public IEnumerable<DerivedFile> Build(ContentFolder content) =>
        [DerivedFile.Text("fields.jsonl", string.Concat(Fields.Select(row => JsonSerializer.Serialize(row, Compact) + "\n")))];

    private static FieldRow Street(string name, Stage stage, int index)
    {
        List<BuildingRow> built = [];
        var boss = new AreaRow("Boss", [Id(stage, stage.Boss)], BossInterval, Boss: $"boss_{stage.Boss}", Limit: BossSeconds);
        AreaRow[] areas = [.. stage.Areas.Select(area => Fight(stage, area, index, built)), new("Teleport"), boss];
        var civilians = Roster.Civilians.Where((_, i) => (i + index) % 2 == 0).Select(civilian => Id(stage, civilian));
        return new FieldRow(name, stage.Look, index * 3, [.. civilians], areas);
    }

    private static FieldRow Dungeon(string name, Stage stage, int index)
    {
        var fight = Fight(stage, $"{stage.Areas.Single()} {stage.Boss}", index, built: []);
        return new FieldRow(name, stage.Look, index, Civilians: [], [fight with { Kind = "Boss", Boss = $"boss_{stage.Boss}" }]);
    }

    /// <param name="built">The field's buildings so far; each needs an id of its own.</param>
    private static AreaRow Fight(Stage stage, string area, int index, List<BuildingRow> built)
    {
        var words = area.Split(' ').ToLookup(IsBuilding);
        int before = built.Count;
        foreach (var (firstKind, columns, rows) in words[true].Select(size => BuildingSizes[size]))
        {
            int number = firstKind + built.Count(other => other.Columns == columns);
            int id = Roster.Kinds.Single(kind => kind.Number == number).IdAt(Difficulty.At(stage.Strength));
            built.Add(new BuildingRow(id, columns, rows, Variant: index * 7 + built.Count));
        }
        return new AreaRow("Common", [.. words[false].Select(name => Id(stage, name))], MonsterInterval, [.. built.Skip(before)]);
    }

    /// <param name="name">A kind's template without its prefix.</param>
    private static int Id(Stage stage, string name) => Roster.Named(name).IdAt(Difficulty.At(stage.Strength));
}
