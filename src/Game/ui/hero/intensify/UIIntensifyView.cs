/*
 * Lists upgraded props in a popup, one row each, revealed 0.1 seconds apart. The presenter passes
 * its model to Refresh, which starts the Reveal coroutine; that fills and shows the rows in the
 * model's order. Rows are cloned from one template and kept in m_itemViewList for the next
 * Refresh.
 */
namespace Rubblefoot.Game.UI;

/// <summary>Lists the props that an upgrade raised, each with its old and its new level.</summary>
public sealed class UIIntensifyView : UIBaseView<UIIntensifyComponents>
{
    private const int RowsWithoutScrolling = 15;

    private readonly List<ItemView> m_itemViewList = [];

    public void Refresh(UIIntensifyModel model) => m_components.StartTask(Reveal(model));

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.PopUp;
        Present<UIIntensifyPresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_components.buttonConfirm.onClick += CloseSelf;
    }

    private IEnumerator<Wait> Reveal(UIIntensifyModel model)
    {
        var list = m_components.scrollRect;
        // Rows kept from a longer list would otherwise stay visible below a shorter one. The list
        // also goes back to its top.
        m_itemViewList.ForEach(row => row.Hide());
        (list.VerticalPosition, list.Vertical) = (1, false);
        foreach (var (i, (prop, oldLevel, newLevel)) in model.dataList.Index())
        {
            // The index rises by one from 0, so it can reach Count but not pass it: with 3 kept
            // rows and 5 props, only indices 3 and 4 clone.
            if (i == m_itemViewList.Count)
                m_itemViewList.Add(new ItemView(m_components.goItem.Clone(list.Content)));
            m_itemViewList[i].Fill(prop, oldLevel, newLevel);
            yield return PropResultRow.Reveal(m_itemViewList[i].goItem);
        }

        // Vertical scrolling stays off during the reveal; 15 props leave it off, 16 turn it on.
        list.Vertical = model.dataList.Count > RowsWithoutScrolling;
    }

    private sealed class ItemView(Node go) : PropResultRow(go)
    {
        private readonly Label m_textLeft = go.Find("text_left")!.Require<Label>();
        private readonly Label m_textRight = go.Find("text_right")!.Require<Label>();

        public void Fill(PropTableData prop, int oldLevel, int newLevel)
        {
            ShowProp(prop);
            (m_textLeft.Text, m_textRight.Text) = (oldLevel.ToText(), newLevel.ToText());
        }
    }
}

/// <summary>Hands the new levels to their screen.</summary>
public sealed class UIIntensifyPresenter : UIBasePresenter<UIIntensifyView>
{
    public override void SetUIModel(UIModel model)
    {
        if (model is UIIntensifyModel levels)
            m_view.Refresh(levels);
    }
}
