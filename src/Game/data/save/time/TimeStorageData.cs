using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Data;

/// <summary>When the game was first played, and the days that it has seen.</summary>
public sealed class TimeStorageData(long firstPlayTimeStamp) : IStorageRecord<TimeStorageData>
{
    /// <summary>1 on the first day, and one more for each change of day seen.</summary>
    public int PlayedDays;

    /// <summary>The UTC day number last seen.</summary>
    public int ValidDayStamp;

    public TimeStorageData()
        : this(0)
    {
    }

    /// <summary>UTC seconds.</summary>
    public long FirstPlayTimeStamp { get; } = firstPlayTimeStamp;

    public static TimeStorageData ReadJson(string json)
    {
        var record = Json.Parse(json);
        return new(record.Strict<long>("FirstPlayTimeStamp"))
        {
            PlayedDays = record.Strict<int>("PlayDays"),
            ValidDayStamp = record.Strict<int>("ValidDayStamp"),
        };
    }

    public string ToJson() => Json.Write(new JsonObject
    {
        ["FirstPlayTimeStamp"] = FirstPlayTimeStamp,
        ["PlayDays"] = PlayedDays,
        ["ValidDayStamp"] = ValidDayStamp,
    });
}
