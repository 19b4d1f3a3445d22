/*
 * Converts the three summon maps to and from JSON arrays. ReadJson and ToJson share the key
 * constants for the arrays, while the keys inside the entries are spelled out in both and must
 * match. An array that is missing reads as an empty map.
 */
using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Data;

/// <summary>The summon shop's progress, by prop type.</summary>
public sealed class SummonStorageData : IStorageRecord<SummonStorageData>
{
    /// <summary>
    /// These three are the keys used in the save, so changing a value would leave existing saves
    /// unread under the old key.
    /// </summary>
    private const string Levels = "PropType2SummonLevel_SummonTimes";
    private const string Totals = "PropType2TotleSummonTimes";
    private const string AdSummons = "PropType2WatchAd_today_totalTimes";

    /// <summary>The summon level, and the summons made since it was set.</summary>
    public Dictionary<int, (int level, int times)> PropType2SummonLevel_SummonTimes = [];

    /// <summary>
    /// Lifetime summons by prop type; setting a new summon level does not reset them.
    /// </summary>
    public Dictionary<int, int> PropType2TotleSummonTimes = [];

    /// <summary>The played day of the last ad summon (0 for none), its UTC second, and the ad summons on that day and ever.</summary>
    public Dictionary<int, (int day, long stamp, int today, int total)> PropType2WatchAd_today_totalTimes = [];

    /// <summary>
    /// The tuples are filled by position, so order matters. In the ad entries the key "today" holds
    /// the played day, while the count for that day is under "watchAdTimes_today".
    /// </summary>
    public static SummonStorageData ReadJson(string json)
    {
        var record = Json.Parse(json);
        return new()
        {
            PropType2SummonLevel_SummonTimes = record.OptionalArray(Levels)
                .ToMap("prop_type", entry => (entry.Lenient<int>("summon_level"), entry.Lenient<int>("summon_times"))),
            PropType2TotleSummonTimes = record.OptionalArray(Totals).ToPairs(),
            PropType2WatchAd_today_totalTimes = record.OptionalArray(AdSummons).ToMap("prop_type", entry => (
                entry.Lenient<int>("today"),
                entry.Lenient<long>("lastPlayTime"),
                entry.Lenient<int>("watchAdTimes_today"),
                entry.Lenient<int>("watchAdTimes_total"))),
        };
    }

    /// <summary>
    /// Maps without entries are left out, which the OptionalArray reads above expect.
    /// </summary>
    public string ToJson() => Json.Write(new JsonObject
    {
        [Levels] = RecordJson.Entries(PropType2SummonLevel_SummonTimes, (type, shop) => new()
        {
            ["prop_type"] = type,
            ["summon_level"] = shop.level,
            ["summon_times"] = shop.times,
        }),
        [Totals] = RecordJson.Pairs(PropType2TotleSummonTimes),
        [AdSummons] = RecordJson.Entries(PropType2WatchAd_today_totalTimes, (type, ads) => new()
        {
            ["prop_type"] = type,
            ["today"] = ads.day,
            ["lastPlayTime"] = ads.stamp,
            ["watchAdTimes_today"] = ads.today,
            ["watchAdTimes_total"] = ads.total,
        }),
    }.WithoutEmpty(Levels, Totals, AdSummons));
}
