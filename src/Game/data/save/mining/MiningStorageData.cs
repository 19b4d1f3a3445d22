using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Data;

/// <summary>The mine's clocks, in UTC seconds. Its cells are stored by the mine itself.</summary>
public sealed class MiningStorageData : IStorageRecord<MiningStorageData>
{
    /// <summary>From when pickaxes regenerate.</summary>
    public long PickaxeStamp;

    /// <summary>When the map was last refreshed.</summary>
    public long RefreshStamp;

    public bool HasBeganMining;

    public static MiningStorageData ReadJson(string json)
    {
        var record = Json.Parse(json);
        return new()
        {
            PickaxeStamp = record.Lenient<long>("PickaxeStamp"),
            RefreshStamp = record.Lenient<long>("RefreshStamp"),
            HasBeganMining = record.Flag("HasBeganMining"),
        };
    }

    public string ToJson() => Json.Write(new JsonObject
    {
        ["PickaxeStamp"] = PickaxeStamp,
        ["RefreshStamp"] = RefreshStamp,
        ["HasBeganMining"] = HasBeganMining,
    });
}
