using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Data;

/// <summary>The level of each encyclopaedia group that has been raised.</summary>
public sealed class EncyclopaediaStorageData : IStorageRecord<EncyclopaediaStorageData>
{
    public Dictionary<int, int> Data = [];

    public static EncyclopaediaStorageData ReadJson(string json) =>
        new() { Data = Json.Parse(json).Member("Data").ToPairs("id", "lv", unique: true) };

    public string ToJson() => Json.Write(new JsonObject { ["Data"] = RecordJson.Pairs(Data, "id", "lv") });
}
