/*
 * Converts the map from dungeon type to level id to and from JSON pairs; a type that DungeonProxy
 * has only looked up holds -1.
 */
using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Data;

/// <summary>Each dungeon type's highest completed level.</summary>
public sealed class DungeonStorageData : IStorageRecord<DungeonStorageData>
{
    public Dictionary<int, int> Data = [];

    public static DungeonStorageData ReadJson(string json) =>
        new() { Data = Json.Parse(json).Member("Data").ToPairs("id", "lv", unique: true) };

    public string ToJson() => Json.Write(new JsonObject { ["Data"] = RecordJson.Pairs(Data, "id", "lv") });
}
