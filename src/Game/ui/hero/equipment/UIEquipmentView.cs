/*
 * Shows the details of one selected piece above a grid of all pieces of its kind.
 * RefreshEquipments fills the grid from a pool of cells, and RefreshInfo fills the details and
 * records the selection in the presenter. A press on a cell comes to OnSelectEquipmentItem, while
 * button presses go to the presenter, which calls back into the refresh methods. The red dots
 * derive from the cells and the worn piece, so they are set after those are up to date.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.UI;

/// <summary>Every weapon or every shield, below the selected piece and how it compares with the one that is worn.</summary>
public sealed class UIEquipmentView : UIBaseView<UIEquipmentComponents>
{
    private const int CellsWithoutScrolling = 15;
    /// <summary>Bare hands for no weapon, an empty outline for no shield.</summary>
    private const string NothingWornIcon = "bz_zjm_btn_tb_tlhf", NoShieldWornIcon = "gear_no_shield";

    /// <summary>
    /// Grows to the largest number of pieces shown so far and never shrinks; spare cells are
    /// hidden.
    /// </summary>
    private readonly List<UIEquipmentItemView> m_itemViewList = [];
    private UIEquipmentPresenter m_presenter = null!;

    private static EquipmentSystem Gear => SystemsManager.GetInstance().EquipmentSystem;

    /// <summary>
    /// A negative id becomes 0, which RefreshInfo shows as nothing worn.
    /// </summary>
    public void RefreshWearingEquipmentInfoView(int type) => RefreshInfo(Math.Max(0, Gear.GetWearingEquipmentID(type)), type);

    public void FrameWornPiece() => m_itemViewList.ForEach(cell => cell.OnOpen());

    /// <param name="type">Counts only when <paramref name="id"/> is 0, for nothing.</param>
    public void RefreshInfo(int id, int type)
    {
        if (Gear.tableDatas[id] is not { } piece || PropHolding.Of(id) is not { } holding)
        {
            ClearCurrentEquipmentInfo(type);
            ShowKind(type);
            return;
        }

        var ui = m_components;
        // The equip and upgrade buttons act on this id, so it has to match the piece on display.
        m_presenter.CurrentSelectEquipmentID = id;
        // Takes the kind from the piece, so callers with a real id may pass any type.
        ShowKind(piece.type);
        RewardIcons.ShowProp(ui.imgIcon, ui.imgFrame, holding.Prop);
        ui.textEquipmentName.Say(holding.Prop.nameKey);
        ui.textQualityDesc.Text = holding.Prop.qualityTableData.ColoredName;
        ShowProgress(holding.Level, holding.Count, holding.Needed);
        ShowBonuses(piece, holding);
        // Upgrading needs enough copies: 2 of 2 enables the button, 1 of 2 does not. Equipping
        // needs a piece that is owned and not already worn.
        ui.ButtonIntensify.interactable = holding.Count >= holding.Needed;
        ui.ButtonEquip.interactable = holding.IsOwned && !Gear.IsWearingThisEquipment(id);
    }

    /// <summary>
    /// Puts the details into the state for no piece, with both piece buttons off. The type only
    /// chooses the icon.
    /// </summary>
    public void ClearCurrentEquipmentInfo(int type)
    {
        var ui = m_components;
        UIHelper.SetImage(ui.imgIcon, "Common", type == EQUIPMENT_TYPE_SHIELD ? NoShieldWornIcon : NothingWornIcon, nativeSize: true);
        UIHelper.SetImage(ui.imgFrame, "Common", "frame_empty");
        ui.textEquipmentName.Text = ui.textQualityDesc.Text = "";
        ui.textInfoDesc_0.Text = ui.textInfoValue_0_0.Text = ui.textInfoDesc_1.Text = ui.textInfoValue_0_1.Text = "";
        ui.textInfoValue_1_0.Node.Active = ui.goInfoValueUp_0.Active = ui.goInfoValueDown_0.Active = false;
        ShowProgress(level: 1, count: 0, needed: 2);
        ShowDifference(0);
        ui.ButtonIntensify.interactable = ui.ButtonEquip.interactable = false;
        ui.redPointEquip.ActiveValue = ui.redPointNode.ActiveValue = false;
    }

    /// <summary>
    /// Binds the table's pieces of one kind to cells in table order. Going from 18 pieces to 12
    /// rebinds the first 12 cells, hides the other 6 and turns scrolling off, as 12 is not above
    /// 15.
    /// </summary>
    public void RefreshEquipments(int type)
    {
        int shown = 0;
        foreach (var piece in Gear.tableDatas.EquipmentTableDatas.Values.Where(piece => piece.type == type))
        {
            if (shown == m_itemViewList.Count)
                AddCell();
            m_itemViewList[shown++].Refresh(piece);
        }

        foreach (var spare in m_itemViewList.Skip(shown))
            spare.Hide();
        m_components.scorllRect.Vertical = shown > CellsWithoutScrolling;
        // Comes last, because it reads the upgrade flags that the loops above have just set.
        RefreshBatchIntensifyRedPoint();
    }

    /// <summary>
    /// Redraws one cell from its current holding. An id without a cell changes no cell, but the
    /// batch button is still worked out again.
    /// </summary>
    public void RefreshEquipmentItem(int id)
    {
        CellOf(id)?.Refresh(null);
        RefreshBatchIntensifyRedPoint();
    }

    /// <summary>Every other cell's dot goes off.</summary>
    public void SetEquipmentRedpoint(int id, bool active) =>
        m_itemViewList.ForEach(cell => cell.SetRedpointActive(active && cell.EquipmentID == id));

    /// <summary>
    /// The dot and the button get the same value: true as soon as one cell can upgrade.
    /// </summary>
    public void RefreshBatchIntensifyRedPoint() => m_components.redPointNode.ActiveValue =
        m_components.ButtonBatchIntensify.interactable = m_itemViewList.Exists(cell => cell.EnableUpGrade);

    public void OnSelectEquipmentItem(int id)
    {
        RefreshInfo(id, PropGrowthSystem.Any);
        m_itemViewList.ForEach(cell => cell.OnSelectOneProp(id));
        // Must follow RefreshInfo, which lights this dot for any piece better than the worn one.
        // Here the cell's own dot replaces that, so among several better pieces only the marked
        // one lights the button.
        m_components.redPointEquip.ActiveValue = CellOf(id)?.GetRedpointActive() == true;
    }

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.PopUp;
        m_presenter = Present<UIEquipmentPresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_components.buttonClose.onClick += CloseSelf;
        // Needs the presenter that OnCtorFunction creates.
        m_components.ButtonEquip.onClick += m_presenter.OnClickEquipButton;
        m_components.ButtonIntensify.onClick += m_presenter.OnClickIntensifyButton;
        m_components.ButtonBatchIntensify.onClick += m_presenter.OnClickBatchIntensifyButton;
        m_components.ButtonSummon.onClick += m_presenter.OnClickSummonButton;
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        base.OnOpenFunction(args);
        m_components.scorllRect.VerticalPosition = 1;
    }

    protected override void OnCloseFunction()
    {
        // With 0 selected, the equip and upgrade handlers return at once until RefreshInfo selects
        // a piece again.
        m_presenter.CurrentSelectEquipmentID = 0;
        // False turns the dots off in all cells, whatever the id.
        SetEquipmentRedpoint(0, false);
    }

    protected override void RefreshLocalizationFunction()
    {
        var ui = m_components;
        ui.textInfoTitle_0.Say(PropTexts.OwningBonusKey);
        ui.textInfoTitle_1.Say("装备界面文字key04");
        ui.textEquipButtonDesc.Say("装备界面文字key05");
        ui.textIntensifyButtonDesc.Say("装备界面文字key06");
        ui.textSummonButtonDesc.Say("装备界面文字key07");
        ui.textBatchIntensifyButtonDesc.Say("装备界面文字key08");
    }

    private UIEquipmentItemView? CellOf(int id) => m_itemViewList.Find(cell => cell.EquipmentID == id);

    private void AddCell()
    {
        var cell = new UIEquipmentItemView();
        cell.Init(m_components.goEquipmentItem.Clone(m_components.scorllRect.Content), OnSelectEquipmentItem);
        m_itemViewList.Add(cell);
    }

    private void ShowKind(int type)
    {
        // Any other type leaves the marks as they are.
        if (type is not (EQUIPMENT_TYPE_WEAPON or EQUIPMENT_TYPE_SHIELD))
            return;
        m_components.imgEquipmentTypeIcon.Node.Active = type == EQUIPMENT_TYPE_WEAPON;
        m_components.imgEquipmentTypeIcon_1.Node.Active = type == EQUIPMENT_TYPE_SHIELD;
    }

    private void ShowProgress(int level, int count, int needed)
    {
        var bar = m_components.sliderIntensifyProgress;
        (bar.WholeNumbers, bar.Min, bar.Max, bar.Value) = (true, 0, needed, count);
        m_components.textEquipmentLv.Text = PropTexts.Level(level);
        m_components.textIntensifyProgress.Text = PropTexts.Copies(count, needed);
    }

    /// <summary>
    /// Compares the piece at its own level with the worn piece of the same kind at that one's
    /// level. A wearing bonus of 0.30 against 0.25 gives a difference of 0.05 and the up arrow. The
    /// worn piece compared with itself gives 0, so no difference and no arrow show.
    /// </summary>
    private void ShowBonuses(EquipmentTableData piece, PropHolding holding)
    {
        var ui = m_components;
        int wornID = Gear.GetWearingEquipmentID(piece.type);
        bool wearsAny = wornID > 0;
        float wear = Gear.tableDatas.GetWearingBonus(piece.id, holding.Level);
        // Nothing worn counts as 0, so the difference is then the piece's whole wearing bonus.
        float worn = wearsAny ? Gear.tableDatas.GetWearingBonus(wornID, PropProxy.GetInstance().GetPropLevel(wornID)) : 0;

        ui.textInfoDesc_0.Text = ui.textInfoDesc_1.Text = PropTexts.AttributeName(piece.attributeParamtersMark);
        ui.textInfoValue_0_0.Text = PropTexts.Bonus(holding.HavingBonus);
        ui.textInfoValue_0_1.Text = wearsAny ? PropTexts.Bonus(wear) : PropTexts.Green(Localization.GetInstance().Format("装备界面文字key09"));
        ShowDifference(wear - worn);
        // With nothing worn, owning any piece of the kind lights the dot, even if the selected one
        // is not owned.
        ui.redPointEquip.ActiveValue = wearsAny ? wear > worn : Gear.OwnAnyoneEquipment(piece.type);
    }

    /// <summary>
    /// Zero blanks the text and hides both arrows; otherwise the sign picks the arrow.
    /// </summary>
    private void ShowDifference(float difference)
    {
        m_components.textInfoValue_1_1.Text = difference == 0 ? "" : PropTexts.Bonus(difference);
        m_components.goInfoValueUp_1.Active = difference > 0;
        m_components.goInfoValueDown_1.Active = difference < 0;
    }
}
