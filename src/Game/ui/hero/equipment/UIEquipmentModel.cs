namespace Rubblefoot.Game.UI;

/// <summary>Opens the gear screen on the weapons or on the shields.</summary>
public sealed class UIEquipmentModel(int equipmentType) : UIModel
{
    public int EquipmentType { get; } = equipmentType;
}
