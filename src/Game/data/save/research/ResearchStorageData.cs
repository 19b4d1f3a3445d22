using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Data;

/// <summary>The research levels, and the one research that is running or ran last.</summary>
public sealed class ResearchStorageData : IStorageRecord<ResearchStorageData>
{
    /// <summary>An empty map is stored as this string, quotes included, rather than as an empty array.</summary>
    private const string NoItems = "null";

    public Dictionary<int, ResearchDataItem> Data = [];
    public bool IsResearching;
    public int ResearchingID;

    /// <summary>The UTC second at which it started.</summary>
    public long ResearchingStamp;

    public static ResearchStorageData ReadJson(string json)
    {
        var record = Json.Parse(json);
        var items = record.Member("Data");
        return new()
        {
            IsResearching = record.Flag("IsResearching"),
            ResearchingID = record.Lenient<int>("ResearchingID"),
            ResearchingStamp = record.Lenient<long>("ResearchingStamp"),
            Data = items.Text == NoItems
                ? []
                : items.ToMap("id", entry => ResearchDataItem.ReadFromJson(entry.Member("item")), unique: true),
        };
    }

    public string ToJson() => Json.Write(new JsonObject
    {
        ["IsResearching"] = IsResearching,
        ["ResearchingID"] = ResearchingID,
        ["ResearchingStamp"] = ResearchingStamp,
        ["Data"] = Data.Count == 0 ? NoItems : RecordJson.Entries(Data, (id, item) => new() { ["id"] = id, ["item"] = item.ToJson() }),
    });
}
