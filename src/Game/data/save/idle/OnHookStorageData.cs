/*
 * Converts both pots of idle rewards to and from JSON. ReadJson builds a new record key by key,
 * and ToJson writes the same keys. The drop rate, both prop maps and everything in the extend
 * bonus may be missing from a save, which then reads as 0, zero gold or an empty map.
 */
using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Data;

/// <summary>The two pots of idle rewards, the ordinary one and the extend bonus. Stamps are UTC seconds, 0 for never.</summary>
public sealed class OnHookStorageData : IStorageRecord<OnHookStorageData>
{
    public long timeStamp_StartTiming;
    public long timeStamp_LastCalculateAwawrd;
    public OperationData goldCount_Received;
    public Dictionary<int, int> propID2Count_Gained = [];
    public int dropGoldCountPerMinute;
    public long timeStamp_ExtendBonus_StartTiming;
    public OperationData goldCount_ExtendBonus;
    public Dictionary<int, int> propID2Count_ExtendBonus = [];

    public static OnHookStorageData ReadJson(string json)
    {
        var record = Json.Parse(json);
        // The ordinary gold is rebuilt from its number and power, both read strictly. Unlike the
        // extend bonus below, it has no Has check and no zero to fall back on.
        var gold = record.Member("goldCount_Received");
        return new()
        {
            timeStamp_StartTiming = record.Lenient<long>("timeStamp_StartTiming"),
            timeStamp_LastCalculateAwawrd = record.Lenient<long>("timeStamp_LastCalculateAwawrd"),
            goldCount_Received = OperationData.Create(gold.Strict<float>("number"), gold.Strict<int>("power")),
            propID2Count_Gained = record.OptionalArray("propID2Count_Gained").ToPairs(unique: true),
            dropGoldCountPerMinute = record.Optional<int>("dropGoldCountPerMinute"),
            timeStamp_ExtendBonus_StartTiming = record.Optional<long>("timeStamp_ExtendBonus_StartTiming"),
            goldCount_ExtendBonus = record.Has("goldCount_ExtendBonus")
                ? OperationData.ReadJsonData(record.Member("goldCount_ExtendBonus"))
                : OperationData.Zero,
            propID2Count_ExtendBonus = record.OptionalArray("propID2Count_ExtendBonus").ToPairs(unique: true),
        };
    }

    /// <summary>
    /// WithoutEmpty leaves out a prop map that has no entries, and ReadJson allows for that by
    /// reading both with OptionalArray. Take either name out of this pairing and the other side has
    /// to change too.
    /// </summary>
    public string ToJson() => Json.Write(new JsonObject
    {
        ["timeStamp_StartTiming"] = timeStamp_StartTiming,
        ["timeStamp_LastCalculateAwawrd"] = timeStamp_LastCalculateAwawrd,
        ["goldCount_Received"] = goldCount_Received.ToJsonData(),
        ["propID2Count_Gained"] = RecordJson.Pairs(propID2Count_Gained),
        ["dropGoldCountPerMinute"] = dropGoldCountPerMinute,
        ["timeStamp_ExtendBonus_StartTiming"] = timeStamp_ExtendBonus_StartTiming,
        ["goldCount_ExtendBonus"] = goldCount_ExtendBonus.ToJsonData(),
        ["propID2Count_ExtendBonus"] = RecordJson.Pairs(propID2Count_ExtendBonus),
    }.WithoutEmpty("propID2Count_Gained", "propID2Count_ExtendBonus"));
}
