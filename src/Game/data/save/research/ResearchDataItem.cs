using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Data;

/// <summary>The level that one research has reached.</summary>
public sealed class ResearchDataItem
{
    public int Lv;

    /// <summary>Part of the save format; nothing sets it.</summary>
    public bool IsOwned;

    public static ResearchDataItem ReadFromJson(JsonNode? data) => new() { Lv = data.Lenient<int>("lv"), IsOwned = data.Flag("IsOwned") };

    public JsonObject ToJson() => new() { ["lv"] = Lv, ["IsOwned"] = IsOwned };
}
