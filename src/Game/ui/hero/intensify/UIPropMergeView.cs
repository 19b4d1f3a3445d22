/*
 * Shows merges as two columns, the props used up and the props made, with an arrow that appears
 * between the two reveals. The presenter hands the merge list to Refresh, which hides what is left
 * from before, fills both columns and then starts Reveal. Row i of either column belongs to merge
 * i, and both row lists are kept and reused.
 */
namespace Rubblefoot.Game.UI;

/// <summary>Shows which spare copies were merged, and into what.</summary>
public sealed class UIPropMergeView : UIBaseView<UIPropMergeComponents>
{
    private const int RowsWithoutScrolling = 5;

    private readonly List<ItemView> m_items_1 = [], m_items_2 = [];

    public void Refresh(List<(int propID, int used, int targetID, int made)> mergeResult)
    {
        var ui = m_components;
        foreach (var row in m_items_1.Concat(m_items_2))
            row.Hide();
        // The arrow stays hidden until Reveal has shown the whole first column.
        ui.goArrow.Active = false;
        foreach (var (i, merge) in mergeResult.Index())
        {
            // Both columns are filled before the reveal starts, so Reveal can index either list up
            // to the merge count.
            RowOf(m_items_1, ui.transContent_1, i).Fill(merge.propID, merge.used, consumed: true);
            RowOf(m_items_2, ui.transContent_2, i).Fill(merge.targetID, merge.made, consumed: false);
        }

        (ui.scrollRect.VerticalPosition, ui.scrollRect.Vertical) = (1, mergeResult.Count > RowsWithoutScrolling);
        ui.StartTask(Reveal(mergeResult.Count));
    }

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.PopUp;
        Present<UIPropMergePresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_components.buttonConfirm.onClick += CloseSelf;
    }

    /// <summary>
    /// Gives the row at an index and clones it into the column if it is the next one lacking.
    /// Callers must count up from 0 without gaps, as only index == Count adds a row.
    /// </summary>
    private ItemView RowOf(List<ItemView> rows, Node column, int index)
    {
        if (index == rows.Count)
            rows.Add(new ItemView(m_components.goItem.Clone(column)));
        return rows[index];
    }

    private IEnumerator<Wait> Reveal(int count)
    {
        for (int i = 0; i < count; i++)
            yield return PropResultRow.Reveal(m_items_1[i].goItem);
        // With 3 merges, the used props appear at about 0, 0.1 and 0.2 seconds, the arrow at 0.3,
        // and the made props from 0.4 on.
        yield return PropResultRow.Reveal(m_components.goArrow);
        for (int i = 0; i < count; i++)
            yield return PropResultRow.Reveal(m_items_2[i].goItem);
    }

    private sealed class ItemView(Node go) : PropResultRow(go)
    {
        private readonly Label textMax = go.Find("max/text_Max")!.Require<Label>();
        private readonly Label textCount = go.Find("text_Count")!.Require<Label>();

        public void Fill(int propID, int count, bool consumed)
        {
            if (RewardIcons.FindProp(propID) is { } prop)
                ShowProp(prop);
            // The label's parent is the "max" node, so the whole mark is toggled and only used-up
            // props wear it.
            textMax.Node.Parent!.Active = consumed;
            textCount.Text = count.ToText();
        }
    }
}

/// <summary>Hands the merges to their screen.</summary>
public sealed class UIPropMergePresenter : UIBasePresenter<UIPropMergeView>
{
    public override void SetUIModel(UIModel model)
    {
        if (model is UIPropMergeModel merges)
            m_view.Refresh(merges.mergeResult);
    }
}
