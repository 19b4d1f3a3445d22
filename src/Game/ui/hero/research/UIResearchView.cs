/*
 * Runs the research page: a scrolling list of tree rows, a frame around the selected research and
 * a panel with its details. Opening builds one UIResearchItemRow per row of the tree, and the
 * scroll view calls ShowRow and HideRow as rows come and go. A press stores the id in the
 * presenter, and RefreshSelection moves the frame and refills the panel from it. Messages refresh
 * the rows and the ore count until closing clears the subscriptions.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The research tree above its detail panel. A research completes only while this page is open.</summary>
public sealed class UIResearchView : UIBaseView<UIResearchComponents>
{
    private readonly List<UIResearchItemRow> itemRows = [];
    private readonly Subscriptions subscriptions = new();
    private UIResearchPresenter presenter = null!;
    private UIResearchInfo info = null!;

    public override void UpdateFunction(float deltaTime) => info.Update();

    protected override void OnCtorFunction() => presenter = Present<UIResearchPresenter>();

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        info = new UIResearchInfo(m_components.GoInfo.Require<UIResearchInfoComponents>());
        m_components.ScrollView.Init(ShowRow, HideRow);
        m_components.buttonClose.onClick += CloseSelf;
    }

    protected override void RefreshLocalizationFunction() =>
        m_components.TextTitle.Text = Localization.GetInstance().Format("研究系统界面文字key01");

    protected override void OnOpenFunction(UIModel? args)
    {
        Clear();
        presenter.SelecteTableID = UIResearchPresenter.FirstTableID;
        RefreshOre();
        info.RefreshShow(presenter.SelecteTableID);
        for (int row = 1; row <= UIResearchHelper.Studies.GetRowCount(); row++)
            itemRows.Add(new UIResearchItemRow(row, OnNodePressed));
        m_components.ScrollView.RefreshItemList(itemRows.Count, isResetPos: true);
        subscriptions.Add<int>(ENUM_MSG_TYPE.MSG_RESEARCHING_DONE, _ => m_components.ScrollView.RefreshItemList(itemRows.Count, false));
        subscriptions.Add<int, object>(ENUM_MSG_TYPE.MSG_COIN_MODIFY, (_, _) => RefreshOre());
    }

    protected override void OnCloseFunction() => Clear();

    private void Clear()
    {
        subscriptions.Clear();
        // HideRow looks rows up in itemRows, so the list is emptied only after the scroll view has
        // let go of them.
        m_components.ScrollView.HideItemList();
        itemRows.Clear();
    }

    private void RefreshOre() => m_components.TextOreCount.Text = CoinProxy.GetInstance().Ore.ToText();

    private void ShowRow(Node go, int index)
    {
        itemRows[index].Show(go.Require<UIResearchItemRowComponents>());
        RefreshSelection();
    }

    private void HideRow(int index)
    {
        // The frame is a child of the selected node, so it moves back to the scroll view before
        // that node is reused. Hide empties the row, so the search must come first.
        if (itemRows[index].Find(presenter.SelecteTableID) is not null)
        {
            m_components.RTSelected.Active = false;
            m_components.RTSelected.SetParent(m_components.ScrollView.Node, keepWorld: false);
        }
        itemRows[index].Hide();
    }

    private void OnNodePressed(int row, int id)
    {
        presenter.SelecteTableID = id;
        RefreshSelection();
    }

    private void RefreshSelection()
    {
        // Only rows in view have items. While the selection is scrolled away, frame and panel stay
        // as they are, and ShowRow calls this again when it returns.
        if (itemRows.Select(row => row.Find(presenter.SelecteTableID)).FirstOrDefault(item => item is not null) is not { } selected)
            return;
        var frame = m_components.RTSelected;
        frame.SetParent(selected.components.ImageMaxLv.Node.Parent, keepWorld: false);
        frame.MakeFirstSibling();
        (frame.AnchoredPosition, frame.Active) = (new Vector2(0, 2.5f), true);
        info.RefreshShow(presenter.SelecteTableID);
    }
}
