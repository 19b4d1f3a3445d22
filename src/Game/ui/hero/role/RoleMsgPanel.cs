/*
 * Shows the hero's effects and passive skill, and one tip that belongs to the effect clicked last.
 * UIRoleInfoView calls Refresh when it opens, RefreshTexts when the texts need writing and HideTip
 * when it closes. Clicks come back through OnClickCell, and each change of the tip goes through
 * ShowTip, which keeps m_showingCellTD in step with what is visible.
 */
namespace Rubblefoot.Game.UI;

/// <summary>What the hero gains with levels: five effects, each with a tip, and a passive skill.</summary>
public sealed class RoleMsgPanel(UIRoleMsgPanlComponents m_components)
{
    public const int m_roleLevel = 1;
    private const int m_roleID = Player.Default_RoleID;
    private const string UnlockKey = "角色技能解锁key";
    private const string UnlockLevelKey = "角色技能解锁等级key";

    private readonly RoleTableData? m_roleTableData = SystemsManager.GetInstance().roleSystem.tableDatas.GetRoleTableData(m_roleID);

    /// <summary>The effect whose tip shows.</summary>
    private RoleTableData.RoleCellTableData? m_showingCellTD;

    public void Refresh()
    {
        if (m_roleTableData is not { } role)
            return;
        foreach (var (view, cell) in m_components.roleEffectCellViews.Zip(role.cellTableDatas))
            view.Refresh(m_roleLevel, cell, OnClickCell);
        // The level is fixed at 1, so a skill that unlocks at 2 or later stays padlocked.
        m_components.goPassiveLock.Active = m_roleLevel < role.passiveSkillUnlockLevel;
        UIHelper.SetImage(m_components.imgPassiveIcon, "Common", role.passiveSkillIcon, nativeSize: true);
    }

    public void RefreshTexts()
    {
        var ui = m_components;
        ui.textTitle_0.Say("角色系统被动效果栏名称");
        ui.textTitle_1.Say("角色系统被动技能栏名称");
        ui.textPassiveSkillTitle.Say("角色系统临时技能名称");
        ui.textPassiveSkillDesc.Say("角色系统临时技能描述");
        ui.textPassiveUnlockDesc.Say(UnlockKey);
        ui.textTipsDesc.Say("角色系统tips属性说明");
        ui.textTipsUnlockDesc.Say(UnlockKey);
        if (m_roleTableData is not null)
            ui.textPassiveUnlockLv.Say(UnlockLevelKey, m_roleTableData.passiveSkillUnlockLevel);
        // An open tip is written again, so that it follows the language; with none open this just
        // hides the panel.
        ShowTip(m_showingCellTD);
    }

    public void HideTip() => ShowTip(null);

    private void OnClickCell(RoleTableData.RoleCellTableData cell, Vector3 iconPosition)
    {
        m_components.goArrow.Position = m_components.goArrow.Position with { X = iconPosition.X };
        // A second click on the same effect closes its tip.
        ShowTip(cell == m_showingCellTD ? null : cell);
    }

    private void ShowTip(RoleTableData.RoleCellTableData? cell)
    {
        m_showingCellTD = cell;
        m_components.goRoleEffectTips.Active = cell is not null;
        if (cell is null)
            return;
        // The table holds a fraction: 0.05 goes into the text as 5.
        m_components.textTipsTitle.Say(cell.tipsKey, cell.value * 100);
        m_components.textTipsUnlockLv.Say(UnlockLevelKey, cell.unlcokLevel);
    }
}
