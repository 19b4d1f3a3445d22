/*
 * Shows the encyclopaedia as one recycled list whose content depends on the selected tab. The tab
 * bar calls ShowTab, which builds a list item for each group of that type and has the scroll view
 * bind them to rows. A level-up in an item refreshes the tabs' red dots through the callback
 * passed to it. Opening selects the first tab, and closing hides the rows and notifies the
 * entrance's red dot.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The widgets of <see cref="UIIllustrationView"/>.</summary>
public sealed class UIIllustrationComponents : UIBaseComponents
{
    public Label textTitle = null!;
    public RecycleScrollView scrollView = null!;

    /// <summary>Holds the tabs "1", "2" and "3".</summary>
    public Node Bottom = null!;

    public Button _buttonClose = null!;

    public SoundButton buttonClose => Wrap(_buttonClose);
}

/// <summary>The encyclopaedia: three tabs of prop groups, each of which gives a bonus that grows with its props' levels.</summary>
public sealed class UIIllustrationView : UIBaseView<UIIllustrationComponents>
{
    private UIIllustrationPresenter presenter = null!;
    private UIIllustrationBottom bottom = null!;
    private UIIllustrationItemList[] illustrations = [];

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.PopUp;
        presenter = Present<UIIllustrationPresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_components.buttonClose.onClick += CloseSelf;
        bottom = new UIIllustrationBottom(m_components.Bottom, ShowTab);
        // Both callbacks look the index up in the current illustrations array, so the array and
        // the list's length must change together.
        m_components.scrollView.Init(
            (row, index) => illustrations[index].Show(row.Require<UIIllustrationItemListComponents>()),
            index => illustrations[index].Hide());
    }

    protected override void RefreshLocalizationFunction()
    {
        m_components.textTitle.Text = Localization.GetInstance().Format("图鉴系统标题文字");
        bottom.RefreshNames();
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        bottom.OnClick(bottom.GetType(0));
        bottom.RefreshRed();
        presenter.ReportLevels();
    }

    protected override void OnCloseFunction()
    {
        m_components.scrollView.HideItemList();
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_UI_REFRESH_ILLUSTRATION_ENTRANCE_RED);
    }

    private void ShowTab(int type)
    {
        // Hides the old rows before the array is replaced; afterwards the same indexes would reach
        // the new tab's items, and the old ones would keep their handlers.
        m_components.scrollView.HideItemList();
        int[] groups = IllustrationHelper.Groups.GetIllustrationIdsInType(type);
        illustrations = Array.ConvertAll(groups, id => new UIIllustrationItemList(id, bottom.RefreshRed));
        m_components.scrollView.RefreshItemList(illustrations.Length, isResetPos: true);
        // Scrolls to the first group that can rise, or to index 0 when none can.
        m_components.scrollView.GotoItem(IllustrationHelper.GetFirstIndexOfEnableLevelUpIllustration(type));
    }
}
