using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Data;

/// <summary>The player's switches and language.</summary>
public sealed class SettingStorageData : IStorageRecord<SettingStorageData>
{
    public Dictionary<int, int> settingType2Value = [];

    /// <summary>A code such as "EN"; null until the first login chooses one.</summary>
    public string? settingLanguage;

    public static SettingStorageData ReadJson(string json)
    {
        var record = Json.Parse(json);
        return new()
        {
            settingType2Value = record.OptionalArray("settingType2Value").ToPairs(),
            settingLanguage = record["settingLanguage"]?.Text,
        };
    }

    public string ToJson() => Json.Write(new JsonObject
    {
        ["settingType2Value"] = RecordJson.Pairs(settingType2Value),
        ["settingLanguage"] = settingLanguage,
    }.WithoutEmpty("settingType2Value"));
}
