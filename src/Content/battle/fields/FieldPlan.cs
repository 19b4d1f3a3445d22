using System.Text.Json.Serialization;

namespace Rubblefoot.Content;

/// <summary>All that tells one field from another: a line of content/fields.jsonl, which ContentBuilder writes.</summary>
public sealed class FieldPlan
{
    public string name = "";

    /// <summary>One of <see cref="Looks"/>.</summary>
    public string look = "";

    /// <summary>How many screens along its district the field begins, so that neighbouring levels show different streets.</summary>
    public int start;

    /// <summary>Sprite ids of the passers-by.</summary>
    public int[] civilians = [];

    public AreaPlan[] areas = [];
}

public sealed class AreaPlan
{
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public AreaTypeEnum kind;

    /// <summary>Sprite ids; each is born once, in random order.</summary>
    public int[] monsters = [];

    /// <summary>The average milliseconds before each birth.</summary>
    public int interval;

    /// <summary>From left to right.</summary>
    public BuildingPlan[] buildings = [];

    /// <summary>The portrait of a boss area.</summary>
    public string boss = "";

    /// <summary>Seconds; 0 for no limit.</summary>
    public float limit;
}

public sealed class BuildingPlan
{
    public int id;
    public int columns;
    public int rows;

    /// <summary>Any number; it picks one of the look's styles and the details.</summary>
    public int variant;
}
