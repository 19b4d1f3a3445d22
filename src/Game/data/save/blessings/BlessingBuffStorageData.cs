using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Data;

/// <summary>Each blessing's level, the UTC second of its last collection (0 for never) and its experience toward the next level.</summary>
public sealed class BlessingBuffStorageData : IStorageRecord<BlessingBuffStorageData>
{
    public Dictionary<int, (int level, long timer, int exp)> BuffType2BuffMsg = [];

    public static BlessingBuffStorageData ReadJson(string json) => new()
    {
        BuffType2BuffMsg = Json.Parse(json).Member("BuffType2BuffMsg")
            .ToMap("key", entry => (entry.Lenient<int>("value_1"), entry.Lenient<long>("value_2"), entry.Lenient<int>("value_3"))),
    };

    public string ToJson() => Json.Write(new JsonObject
    {
        ["BuffType2BuffMsg"] = RecordJson.Entries(
            BuffType2BuffMsg,
            (type, buff) => new() { ["key"] = type, ["value_1"] = buff.level, ["value_2"] = buff.timer, ["value_3"] = buff.exp }),
    });
}
