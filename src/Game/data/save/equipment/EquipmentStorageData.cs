/*
 * Converts the two worn prop ids to and from JSON, under keys that ToObject and ToJson must spell
 * alike.
 */
using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Data;

/// <summary>The prop ids of the worn weapon and shield; 0 or less for none.</summary>
public sealed class EquipmentStorageData : IStorageRecord<EquipmentStorageData>
{
    public int currentEquippedWeaponID;
    public int currentEquippedShieldID;

    public static EquipmentStorageData ToObject(string jsonStr)
    {
        var record = Json.Parse(jsonStr);
        return new()
        {
            currentEquippedWeaponID = record.Lenient<int>("currentEquippedWeaponID"),
            currentEquippedShieldID = record.Lenient<int>("currentEquippedShieldID"),
        };
    }

    /// <summary>
    /// Implemented explicitly, so generic code that works through IStorageRecord reaches ToObject,
    /// and both ways of reading give the same result.
    /// </summary>
    static EquipmentStorageData IStorageRecord<EquipmentStorageData>.ReadJson(string json) => ToObject(json);

    public string ToJson() => Json.Write(new JsonObject
    {
        ["currentEquippedWeaponID"] = currentEquippedWeaponID,
        ["currentEquippedShieldID"] = currentEquippedShieldID,
    });
}
