/*
 * Turns the ad counts into JSON and back, with the map as an array of key and value objects. A
 * record that lacks either member still reads, giving an empty map or a total of 0.
 */
using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Data;

/// <summary>The rewarded ads watched: each ad's count for the day, and the total ever.</summary>
public sealed class AdStorageData : IStorageRecord<AdStorageData>
{
    public int totalPlays;
    public Dictionary<int, AdItemStorageData> adDatas = [];

    public static AdStorageData ReadJson(string json)
    {
        var record = Json.Parse(json);
        // Repeated keys are accepted: if ad 5 appears twice, the later entry wins.
        return new()
        {
            adDatas = record.OptionalArray("adDatas").ToMap("key", entry => AdItemStorageData.Read(entry.Member("value"))),
            totalPlays = record.Optional<int>("totalPlays"),
        };
    }

    public string ToJson() => Json.Write(new JsonObject
    {
        ["adDatas"] = RecordJson.Entries(adDatas, (id, ad) => new() { ["key"] = id, ["value"] = ad.Write() }),
        ["totalPlays"] = totalPlays,
    });
}
