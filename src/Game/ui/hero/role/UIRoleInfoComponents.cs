/*
 * Holds the widgets of the hero's screen for UIRoleInfoView, which reads them from
 * OnLoadedFunction on and hands roleMsgPanelComponents to RoleMsgPanel.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The widgets of the hero's screen.</summary>
public sealed class UIRoleInfoComponents : UIBaseComponents
{
    public Button _buttonClose = null!, _buttonSwitchRole = null!, buttonSwitchRoleLock = null!;
    public Label textTitle = null!, textRoleLv_Name = null!, textEquipTitle = null!, textSiwtchRoleDesc = null!;

    /// <summary>All that the first tab shows.</summary>
    public Node goSubPanel_0 = null!;

    public Picture imageRole = null!;
    public ScrollView scrollRectAttributeValue = null!;
    public Node goAttributeValueItem = null!;
    public UIRoleMsgPanlComponents roleMsgPanelComponents = null!;
    /// <summary>
    /// The order matters: a slot's index sets its gear type and the system that unlocks it.
    /// </summary>
    public Node[] goEquipItems = [];

    public UIPurpleSlider uiPurpleSlider = null!;
    public ToggleGroup toggleGroup = null!;
    /// <summary>
    /// Index 0 is the sheet and 1 the skills; the index also picks the label and the system.
    /// </summary>
    public Node[] goToggleItems = [];
    public RedpointNode[] redpoints = [];

    public SoundButton buttonClose => Wrap(_buttonClose);
    public SoundButton buttonSwitchRole => Wrap(_buttonSwitchRole);
}
