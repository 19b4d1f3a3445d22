/*
 * Converts the level map to an array of key and value pairs and back; a repeated key keeps its
 * later level.
 */
using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Data;

/// <summary>The bought level of each attribute.</summary>
public sealed class AttributeGrowthStorageData : IStorageRecord<AttributeGrowthStorageData>
{
    public Dictionary<int, int> attribute_ID2Lv = [];

    public static AttributeGrowthStorageData ReadJson(string json) =>
        new() { attribute_ID2Lv = Json.Parse(json).Member("attribute_ID2Lv").ToPairs() };

    /// <summary>
    /// Levels of 0 are dropped: with attribute 1 at 3 and attribute 2 at 0, only the pair for 1 is
    /// written.
    /// </summary>
    public string ToJson() => Json.Write(new JsonObject
    {
        ["attribute_ID2Lv"] = RecordJson.Pairs(attribute_ID2Lv.Where(pair => pair.Value != 0).ToDictionary()),
    });
}
