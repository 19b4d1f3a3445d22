using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Data;

/// <summary>How often one ad was played on one played day.</summary>
public sealed class AdItemStorageData
{
    public int adID;

    /// <summary>The played-day count at the last play; 0 when never played.</summary>
    public int lastPlayBirthday;

    public int todayPlayTimes;

    internal static AdItemStorageData Read(JsonNode? json) => new()
    {
        adID = json.Lenient<int>("adID"),
        lastPlayBirthday = json.Lenient<int>("lastPlayBirthday"),
        todayPlayTimes = json.Lenient<int>("todayPlayTimes"),
    };

    internal JsonObject Write() => new() { ["adID"] = adID, ["lastPlayBirthday"] = lastPlayBirthday, ["todayPlayTimes"] = todayPlayTimes };
}
