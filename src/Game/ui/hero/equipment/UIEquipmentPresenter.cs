/*
 * Handles the gear screen's buttons for the kind given by the model. Each change goes to the proxy
 * or the growth system first, and the view is then redrawn from the new state. The view's
 * RefreshInfo writes CurrentSelectEquipmentID, and the equip and upgrade handlers act on it.
 * ShowWorn is the common way back to the worn piece.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.UI;

/// <summary>Wears and upgrades the gear of one kind.</summary>
public sealed class UIEquipmentPresenter : UIBasePresenter<UIEquipmentView>
{
    private UIEquipmentModel m_model = new(EQUIPMENT_TYPE_WEAPON);

    /// <summary>0 for none.</summary>
    public int CurrentSelectEquipmentID { get; set; }

    private static SystemsManager Systems => SystemsManager.GetInstance();

    private int Kind => m_model.EquipmentType;

    public override void SetUIModel(UIModel model)
    {
        // Null or another kind of model keeps the current one, which starts as weapons.
        m_model = model as UIEquipmentModel ?? m_model;
        ShowWorn();
    }

    public void OnClickEquipButton()
    {
        if (CurrentSelectEquipmentID == 0)
            return;
        var capacity = Player.GetInstance().FightingCapacity;
        // Must be read before the worn id changes. With 100 before and 120 after, the message
        // carries 120 and a gain of 20.
        var before = capacity.GetFCV();
        if (Kind == EQUIPMENT_TYPE_SHIELD)
            EquipmentProxy.GetInstance().CurrentEquippedShieldID = CurrentSelectEquipmentID;
        else if (Kind == EQUIPMENT_TYPE_WEAPON)
            EquipmentProxy.GetInstance().CurrentEquippedWeaponID = CurrentSelectEquipmentID;
        var after = capacity.GetFCV();
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_UI_OPEN_INTENSIFY_FSV_VIEW, new UIIntensifyFCModel(after, after - before));
        ShowWorn();
    }

    public void OnClickIntensifyButton()
    {
        if (CurrentSelectEquipmentID == 0)
            return;
        Systems.PropGrowthSystem.BatchIntensifyProp(PROP_TYPE_EQUIPMENT, CurrentSelectEquipmentID, Kind);
        m_view.RefreshInfo(CurrentSelectEquipmentID, Kind);

        // Every cell, because a merge gives copies to another piece.
        m_view.RefreshEquipments(Kind);
        SetMaxBonusEquipRedpoint();
    }

    public void OnClickBatchIntensifyButton()
    {
        // Names no single piece, so only the kind limits the upgrade. The screen then goes back to
        // the worn piece, whatever was selected.
        Systems.PropGrowthSystem.BatchIntensifyProp(PROP_TYPE_EQUIPMENT, PropGrowthSystem.Any, Kind);
        ShowWorn();
    }

    public void OnClickSummonButton() => UIManagerExtension.GetInstance().InterfaceJumpFunction(UIManagerExtension.Summons);

    /// <summary>
    /// Puts the dot on the piece with the best wearing bonus, and on no cell once the best is worn.
    /// Cells are matched by id, so RefreshEquipments must have bound them first.
    /// </summary>
    public void SetMaxBonusEquipRedpoint()
    {
        var gear = Systems.EquipmentSystem;
        int best = Kind == EQUIPMENT_TYPE_WEAPON ? gear.WeaponID_MaxWearingBonus : gear.ShieldID_MaxWearingBonus;
        m_view.SetEquipmentRedpoint(best, !gear.IsWearingMaxBonusEquipment(Kind));
    }

    private void ShowWorn()
    {
        m_view.RefreshWearingEquipmentInfoView(Kind);
        m_view.RefreshEquipments(Kind);
        m_view.FrameWornPiece();
        SetMaxBonusEquipRedpoint();
    }
}
