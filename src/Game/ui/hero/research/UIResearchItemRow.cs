namespace Rubblefoot.Game.UI;

/// <summary>The widgets of a row of the research tree.</summary>
public sealed class UIResearchItemRowComponents : UIBaseComponents
{
    /// <summary>The nodes' parent, over whose width they are spread. Its pivot and their anchors are at its left end.</summary>
    public RectNode Rt = null!;

    /// <summary>As many nodes as the widest row needs.</summary>
    public List<RectNode> Goes = [];
}

/// <summary>Spreads a row's nodes evenly.</summary>
public static class UIResearchItemRowLayout
{
    public static List<Vector2> GetPosList(RectNode rect, int count) =>
        [.. Enumerable.Range(0, count).Select(i => new Vector2(rect.Width / (2 * count) * (2 * i + 1), 0))];
}

/// <summary>One row of the research tree, which has nodes only while it is in view.</summary>
/// <param name="onPress">Gets the row's number and the research's id.</param>
public sealed class UIResearchItemRow(int rowID, Action<int, int> onPress)
{
    private readonly List<UIResearchItem> items = [];
    private UIResearchItemRowComponents? components;

    /// <summary>From 1.</summary>
    public int RowID => rowID;

    public UIResearchItem? Find(int id) => items.Find(item => item.TableID == id);

    public void Show(UIResearchItemRowComponents row)
    {
        components = row;
        row.Node.Name = RowID.ToText();
        DropNodes();
        var ids = UIResearchHelper.Studies.GetIDsByRow(RowID);
        foreach (var (id, node, position) in ids.Zip(row.Goes, UIResearchItemRowLayout.GetPosList(row.Rt, ids.Count)))
        {
            (node.Name, node.AnchoredPosition, node.Active) = ("Study_" + id.ToText(), position, true);
            var item = new UIResearchItem(id, node.Require<UIResearchItemComponents>(), pressed => onPress(RowID, pressed));
            item.DrawLines(RowID);
            items.Add(item);
        }
    }

    public void Hide()
    {
        DropNodes();
        components = null;
    }

    private void DropNodes()
    {
        items.ForEach(item => item.Release());
        items.Clear();
        components?.Goes.ForEach(node => node.Active = false);
    }
}
