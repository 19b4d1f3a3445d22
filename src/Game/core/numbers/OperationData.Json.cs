using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Core;

public partial struct OperationData
{
    /// <summary>A member that is no number reads as 0; a missing one throws.</summary>
    public static OperationData ReadJsonData(JsonNode? jsonData) =>
        Create(jsonData.Lenient<float>("number"), jsonData.Lenient<int>("power"));

    public static OperationData ReadJson(string jsonStr) => ReadJsonData(Json.Parse(jsonStr));

    public readonly JsonObject ToJsonData() => new() { ["number"] = (double)number, ["power"] = power };

    public readonly string ToJson() => Json.Write(ToJsonData());
}
