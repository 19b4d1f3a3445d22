/*
 * Passes the two worn ids through to the held record; setting one here changes memory only, while
 * EquipmentProxy's setters also save and announce it.
 */
namespace Rubblefoot.Game.Data;

/// <summary>Holds the equipment record.</summary>
public sealed class EquipmentData(EquipmentStorageData? record = null) : RecordHolder<EquipmentStorageData>(record)
{
    public int CurrentEquippedWeaponID { get => storageData.currentEquippedWeaponID; set => storageData.currentEquippedWeaponID = value; }

    public int CurrentEquippedShieldID { get => storageData.currentEquippedShieldID; set => storageData.currentEquippedShieldID = value; }
}
