namespace Rubblefoot.Game.UI;

/// <summary>Binds a sequence of entries to items, which are cloned when they are needed and hidden when they are not.</summary>
public sealed class UIList
{
    public readonly List<UIListItem> items = [];
    public readonly UIListComponent component;

    /// <summary>A cloned item keeps the callbacks that were set when it was made. Fixed items have no add action.</summary>
    public Action<UIListItem>? OnAddClick, OnRootClick;

    public UIList(Node root)
    {
        this.root = root;
        component = root.Require<UIListComponent>();
        if (component.template is null)
            items.AddRange(component.items.Select(item => new UIListItem(item.Node) { rootCallback = hit => OnRootClick?.Invoke(hit) }));
    }

    public Node root { get; }

    /// <summary>Null hides the whole list.</summary>
    public void Set(IEnumerable<IUIListData>? datas)
    {
        root.Active = datas is not null;
        if (datas is null)
            return;
        List<IUIListData> entries = [.. datas];
        while (items.Count < entries.Count && component.template is { } template)
        {
            var clone = template.Clone(template.Parent);
            clone.Active = true;
            items.Add(new UIListItem(clone) { addCallback = OnAddClick, rootCallback = OnRootClick });
        }
        foreach (var (index, item) in items.Index())
            item.Set(entries.ElementAtOrDefault(index));
    }

    public int GetIndex(UIListItem item) => items.IndexOf(item);
}
