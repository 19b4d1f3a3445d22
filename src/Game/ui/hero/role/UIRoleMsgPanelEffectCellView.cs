/*
 * Draws one level-gated effect and passes a tap on it to whoever filled the cell. Refresh stores
 * the row and callback and repaints, so a cell can be filled again with another row, while the
 * click handler is attached once and reads both fields at the moment of the tap.
 */
namespace Rubblefoot.Game.UI;

/// <summary>One effect that the hero gains at a level; grey until then.</summary>
public sealed class UIRoleMsgPanelEffectCellView : UIBaseComponents
{
    public const string FrameName_Normal = "bz_chjm_di_ch_zb_new_01";
    public const string FrameName_Grey = "bz_chjm_di_ch_zb_new_03";

    public Picture imgFrame = null!, imgIcon = null!, imgIconGrey = null!;
    public Label textUnlockLevel = null!;
    public Node goHideEffectMsgContent = null!;
    public Button _button = null!;

    private RoleTableData.RoleCellTableData? m_roleCellTableData;
    private Action<RoleTableData.RoleCellTableData, Vector3>? m_onClickCB;

    public SoundButton button => Wrap(_button);

    /// <param name="onClick">Gets the cell's row and where its icon is in the world.</param>
    public void Refresh(int roleLevel, RoleTableData.RoleCellTableData cell, Action<RoleTableData.RoleCellTableData, Vector3> onClick)
    {
        (m_roleCellTableData, m_onClickCB) = (cell, onClick);
        // The unlock level itself counts as reached: with unlcokLevel 10, level 9 still shows the
        // grey icon and the level label, and level 10 hides both.
        bool m_unlock = roleLevel >= cell.unlcokLevel;
        UIHelper.SetImage(imgFrame, "Common", m_unlock ? FrameName_Normal : FrameName_Grey);
        UIHelper.SetImage(imgIcon, "Common", cell.icon, nativeSize: true);
        UIHelper.SetImage(imgIconGrey, "Common", cell.icon, nativeSize: true);
        textUnlockLevel.Text = cell.unlcokLevel.ToText();
        textUnlockLevel.Node.Active = imgIconGrey.Node.Active = !m_unlock;
        goHideEffectMsgContent.Active = false;
    }

    protected override void OnStart() => button.onClick += () => m_onClickCB?.Invoke(m_roleCellTableData!, imgIcon.Node.Position);
}
