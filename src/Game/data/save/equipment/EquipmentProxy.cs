namespace Rubblefoot.Game.Data;

/// <summary>Stores what the hero wears. Setting another piece saves it, applies its bonus and reports it, in that order.</summary>
public sealed class EquipmentProxy() : SaveProxy<EquipmentProxy, EquipmentStorageData>(StorageKey)
{
    public const string StorageKey = "player_equipment";

    public readonly EquipmentData data = new();

    public int CurrentEquippedWeaponID { get => data.CurrentEquippedWeaponID; set => Wear(ref Record.currentEquippedWeaponID, value); }

    public int CurrentEquippedShieldID { get => data.CurrentEquippedShieldID; set => Wear(ref Record.currentEquippedShieldID, value); }

    protected override EquipmentStorageData Record { get => data.storageData; set => data.storageData = value; }

    private void Wear(ref int slot, int propID)
    {
        if (slot == propID)
            return;

        SetAndSave(ref slot, propID);
        SystemsManager.GetInstance().EquipmentSystem.OnWearingEquipmentChanged();
        BIEventHelper.SendWearingEquipmentExchange();
    }
}
