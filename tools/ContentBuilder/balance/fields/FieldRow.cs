namespace Rubblefoot.ContentBuilder;

/// <summary>One line of content/fields.jsonl. The game lays the street out from it.</summary>
/// <param name="Start">How many screens along its district the field begins.</param>
internal sealed record FieldRow(string Name, string Look, int Start, int[] Civilians, AreaRow[] Areas)
{
    public IEnumerable<int> SpriteIds() =>
        [.. Civilians, .. Areas.SelectMany(area => area.Monsters ?? []), .. Areas.SelectMany(area => area.Buildings ?? []).Select(row => row.Id)];
}

/// <param name="Kind">"Common", "Teleport" or "Boss".</param>
/// <param name="Interval">The average milliseconds before each monster's birth.</param>
/// <param name="Limit">Seconds; 0 for none.</param>
internal sealed record AreaRow(
    string Kind, int[]? Monsters = null, int Interval = 0, BuildingRow[]? Buildings = null, string? Boss = null, int Limit = 0);

/// <param name="Variant">Any number; it picks the style and the details.</param>
internal sealed record BuildingRow(int Id, int Columns, int Rows, int Variant);
