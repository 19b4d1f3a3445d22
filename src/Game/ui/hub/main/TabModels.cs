namespace Rubblefoot.Game.UI;

/// <summary>Opens the hero's screen on one of its pages.</summary>
public sealed class UIRoleInfoModel(int index) : UIModel
{
    public int Index_ToggleOn { get; } = index;
}

/// <summary>Opens the dungeon list at the dungeon of a system id; 0 for none.</summary>
public sealed class UIDungeonModel(int instanceItemMark) : UIModel
{
    public int InstanceItemMark { get; } = instanceItemMark;
}

/// <summary>Opens the shop with a hand on the big summon of a prop type; 0 or -1 for none.</summary>
public sealed class UIShopModel(int propType) : UIModel
{
    public int GuideClick_PropType { get; set; } = propType;
}
