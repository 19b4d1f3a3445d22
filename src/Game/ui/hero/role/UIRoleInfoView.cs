/*
 * Runs the hero's screen. Loading builds the rows, tabs and slots and hooks up their events; each
 * opening refreshes them, and once the opening animation is done RestoreTab picks the tab to show.
 * Tab changes pass through OnToggleValueChangedCB, which shows the sheet or has the presenter open
 * the skill screen, and bars the tabs until the highlight has finished sliding.
 * UIRoleInfoPresenter calls back with RefreshSheet and LeaveSkillsTab when another screen closes.
 * m_index_ToggleOn is kept through a close, so the view can return to its last tab.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The hero's screen: a sheet of attributes and worn gear, and a row of tabs of which the second leads to the skills.</summary>
public sealed partial class UIRoleInfoView : UIBaseView<UIRoleInfoComponents>
{
    public const int SheetTab = 0;
    public const int SkillsTab = 1;
    public const string SystemOpenID_SwitchRole = "10019";
    private const int RowsWithoutScrolling = 6;

    private UIRoleInfoPresenter m_presenter = null!;
    private List<AttributeItem> attributeItems = [];
    private ToggleItem[] toggleItems = [];
    private EquipItem[] EquipItems = [];
    private RoleMsgPanel roleMsgPanel = null!;

    /// <summary>The tab that was switched on last, to which the next open returns.</summary>
    private int m_index_ToggleOn;

    private bool m_firstOpen = true;

    public void ShowRedpoints(int index, bool visible)
    {
        // A call before loading is dropped, because the widgets are not there yet.
        if (IsLoaded)
            m_components.redpoints[index].ActiveValue = visible;
    }

    public void RefreshSheet()
    {
        attributeItems.ForEach(row => row.Refresh());
        Array.ForEach(EquipItems, slot => slot.Refresh());
    }

    /// <summary>Once the skill screen has closed by itself, its tab would stay on over an empty page.</summary>
    public void LeaveSkillsTab()
    {
        // If another tab is on already, the player's choice stands.
        if (toggleItems[SkillsTab].m_toggle.IsOn)
            toggleItems[SheetTab].m_toggle.IsOn = true;
    }

    protected override void OnCtorFunction() => m_presenter = Present<UIRoleInfoPresenter>();

    public override void UpdateFunction(float deltaTime) => attributeItems.ForEach(row => row.ShowValue());

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        var ui = m_components;
        ui.buttonClose.onClick += CloseSelf;
        InitAttributeItems();
        toggleItems = [.. ui.goToggleItems.Select((tab, index) => new ToggleItem(tab, index, OnToggleValueChangedCB))];
        EquipItems = [.. ui.goEquipItems.Select((slot, index) => new EquipItem(slot, index))];
        roleMsgPanel = new RoleMsgPanel(ui.roleMsgPanelComponents);
        // The end of the slide frees the tabs that OnToggleValueChangedCB barred; without it they
        // would stay dead until the next opening.
        ui.uiPurpleSlider.OnMoveEnd = OnPurpleSliderMoveEnd;
        ExplainLock(ui.buttonSwitchRoleLock, SystemOpenID_SwitchRole);
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        base.OnOpenFunction(args);
        RefreshSheet();
        RefreshTabLocks();
        bool canSwitch = IsSystemOpen(SystemOpenID_SwitchRole);
        (m_components.buttonSwitchRole.interactable, m_components.buttonSwitchRoleLock.Node.Active) = (canSwitch, !canSwitch);
        roleMsgPanel.Refresh();
    }

    protected override void OnOpenAnimationDoneFunction() => m_components.StartTask(RestoreTab());

    protected override void OnCloseFunction()
    {
        // The skill screen is a view of its own, so it has to be closed along with this one.
        if (m_index_ToggleOn == SkillsTab)
            m_presenter.OnClickSkillToggle(false);
        // A model left here could decide the tab of a later open that brings none.
        m_presenter.m_model = null;
        roleMsgPanel.HideTip();
    }

    protected override void RefreshLocalizationFunction()
    {
        var ui = m_components;
        ui.textTitle.Say("界面文字key01");
        ui.textRoleLv_Name.Text = $"{PropTexts.Level(RoleMsgPanel.m_roleLevel)}<br>{Localization.GetInstance().Format("界面文字key02")}";
        ui.textEquipTitle.Say("界面文字key03");
        ui.textSiwtchRoleDesc.Say("界面文字key04");
        attributeItems.ForEach(row => row.Refresh());
        Array.ForEach(toggleItems, tab => tab.RefreshTexts());
        roleMsgPanel.RefreshTexts();
    }

    private static bool IsSystemOpen(string systemID) => SystemManagement.GetInstance().IsSystemOpen(systemID);

    /// <summary>Makes a padlock tell what opens its system.</summary>
    private static SoundButton ExplainLock(Button padlock, string systemID)
    {
        var button = new SoundButton(padlock);
        // The hint is made at each press, so it tells the state at that moment.
        button.onClick += () => UICommonTools.ShowCommonTips(SystemLock.Hint(systemID));
        return button;
    }

    private void InitAttributeItems()
    {
        var list = m_components.scrollRectAttributeValue;
        attributeItems =
        [
            .. AttributeMsgTableData.GetAllAttributeIDs().Where(AttributeMsgTableData.IsShowInRoleInfoMsgPanel)
                .Select(id => new AttributeItem(m_components.goAttributeValueItem.Clone(list.Content), Invariant.ParseInt(id))),
        ];
        // Counts every row, hidden ones too: six stay put, a seventh makes the list scroll.
        list.Vertical = attributeItems.Count > RowsWithoutScrolling;
    }

    private IEnumerator<Wait> RestoreTab()
    {
        yield return Wait.Frame;
        // With a model its tab is chosen, without one the last tab used; a first open without a
        // model leaves the tabs as they are.
        if (m_presenter.m_model is not null || !m_firstOpen)
            SetToggleOn_WhenOpenView(m_presenter.m_model?.Index_ToggleOn ?? m_index_ToggleOn);
        m_firstOpen = false;
    }

    /// <summary>Reports every tab, because one that is already on says nothing, and its page was closed with the screen.</summary>
    private void SetToggleOn_WhenOpenView(int index)
    {
        if (index >= 0 && index < toggleItems.Length)
        {
            toggleItems[index].m_toggle.SetSilently(true);
            // For index 1, tab 0 hears false and hides the sheet, tab 1 hears true and opens the
            // skills, and for the others false does nothing.
            for (int i = 0; i < toggleItems.Length; i++)
                OnToggleValueChangedCB(i, i == index);
        }

        m_index_ToggleOn = index;
    }

    private void OnToggleValueChangedCB(int index, bool value)
    {
        if (index == SkillsTab)
            m_presenter.OnClickSkillToggle(value);
        else if (index == SheetTab)
            m_components.goSubPanel_0.Active = value;
        // A tab going off only has its page to hide; the slide and the stored index belong to the
        // one going on.
        if (!value)
            return;

        Array.ForEach(toggleItems, tab => tab.m_toggle.Interactable = false);
        m_components.uiPurpleSlider.StartMove(m_components.goToggleItems[index].LocalPosition);
        m_index_ToggleOn = index;
    }

    /// <summary>
    /// Frees only tabs whose system is open; the rest stay behind their padlocks.
    /// </summary>
    private void OnPurpleSliderMoveEnd() => RefreshTabLocks();

    private void RefreshTabLocks() => Array.ForEach(toggleItems, tab => tab.RefreshLock());
}
