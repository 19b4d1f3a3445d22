/*
 * Converts the map of props to and from a JSON array with one entry per prop id.
 */
using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Data;

/// <summary>The level and the spare copies of each piece of gear, skill and partner.</summary>
public sealed class PropStorageData : IStorageRecord<PropStorageData>
{
    public Dictionary<int, (int level, int count)> PropIDAndLevel_CountDic = [];

    /// <summary>
    /// In each entry value_1 is the level and value_2 the copies; swapping them would still parse,
    /// but would mix up the two numbers.
    /// </summary>
    public static PropStorageData ReadJson(string json) => new()
    {
        PropIDAndLevel_CountDic = Json.Parse(json).Member("PropIDAndLevel_CountDic")
            .ToMap("key", entry => (entry.Lenient<int>("value_1"), entry.Lenient<int>("value_2"))),
    };

    public string ToJson() => Json.Write(new JsonObject
    {
        ["PropIDAndLevel_CountDic"] = RecordJson.Entries(
            PropIDAndLevel_CountDic, (id, prop) => new() { ["key"] = id, ["value_1"] = prop.level, ["value_2"] = prop.count }),
    });
}
