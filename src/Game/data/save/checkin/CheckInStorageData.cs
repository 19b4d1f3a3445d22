using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Data;

/// <summary>How many of the seven check-in days have been received.</summary>
public sealed class CheckInStorageData : IStorageRecord<CheckInStorageData>
{
    public int ReceivedDays;

    public static CheckInStorageData ReadJson(string json) => new() { ReceivedDays = Json.Parse(json).Strict<int>("ReceivedDays") };

    public string ToJson() => Json.Write(new JsonObject { ["ReceivedDays"] = ReceivedDays });
}
