namespace Rubblefoot.Game.UI;

/// <summary>
/// A long list beside a <see cref="ScrollView"/> that keeps nodes only for the entries in view, and reuses them as it scrolls.
/// Its templates must be anchored to the content's top left corner.
/// </summary>
public sealed class RecycleScrollView : Component
{
    public Direction Dir;

    /// <summary>The number of lanes.</summary>
    public int CountCrossDir = 1;

    /// <summary>A lane's thickness.</summary>
    public float WidthCrossDir;

    /// <summary>Between the entries of a lane.</summary>
    public float Spaceing;

    /// <summary>Between lanes.</summary>
    public float SpaceingCrossDir;

    /// <summary>The templates. A template's name is the type of its entries.</summary>
    public List<RectNode> Items = [];

    /// <summary>The seconds that <see cref="GotoItem"/> takes.</summary>
    public float TweenTime = 0.38f;

    /// <summary>While false, scrolling neither shows nor hides entries.</summary>
    public bool CanInteract = true;

    private readonly Dictionary<string, RectNode> ItemTempleteDic = [];
    private readonly Dictionary<string, Queue<RectNode>> _itemPool = [];
    private bool _hasInit;
    private IRecycleScrollLayout _layout = null!;
    private RectNode _contentRect = null!;
    private ScrollView _scrollView = null!;
    private Action<Node, int>? _itemRefreshCB;
    private Action<int>? _itemHideCB;
    private ItemInfoCallback? _itemInfoCB;
    private float updateTimeRemaining = -1;
    private ItemInfo[] _itemInfos = [];

    public delegate void ItemInfoCallback(int index, out Vector2 size, out string type);

    public enum Direction { Horizontal, Vertical }

    public enum OutsideType { TopOrLeft, BottomOrRight, InView, InvalidIndex }

    /// <param name="itemRefreshCB">Fills a node for an entry.</param>
    /// <param name="itemHideCB">Hears that an entry has lost its node.</param>
    /// <param name="itemInfoCB">Needed only with several templates.</param>
    public void Init(Action<Node, int>? itemRefreshCB, Action<int>? itemHideCB, ItemInfoCallback? itemInfoCB = null)
    {
        if (_hasInit)
            return;
        if (itemRefreshCB is null || itemHideCB is null)
            Logger.LogError("刷新和隐藏回调不能为空");
        else if (itemInfoCB is null && Items.Count > 1)
            Logger.LogError("在Item模板数量大于1的情况下，必须指定ItemInfoCB，以便RecycleScrollView可以获知每个索引下的Item类型和大小");
        else if (Node.Get<ScrollView>() is not { } scrollRect || Items.Count == 0)
            Log.Error($"{Node.Path}: check the scroll view and the items.");
        else
        {
            Attach(scrollRect);
            Items.ForEach(AddTemplate);
            (_itemRefreshCB, _itemHideCB, _itemInfoCB, _hasInit) = (itemRefreshCB, itemHideCB, itemInfoCB, true);
        }
    }

    public void RefreshItemList(int count, bool isResetPos)
    {
        if (!_hasInit)
            return;
        if (isResetPos)
            _layout.ResetContentPos();
        HideItemList();
        _itemInfos = new ItemInfo[count];
        for (int index = 0; index < count; index++)
        {
            var (size, type) = (Items[0].Size, Items[0].Name);
            _itemInfoCB?.Invoke(index, out size, out type);
            _itemInfos[index].type = type;
            _layout.AddItem(size);
            if (!_layout.IsOutOfRange(index))
                Show(index);
        }
    }

    public void HideItemList()
    {
        for (int index = 0; index < _itemInfos.Length; index++)
            Hide(index);
        _itemInfos = [];
        if (_hasInit)
            _layout.ClearItems();
    }

    public void GotoItem(int index)
    {
        if (_hasInit && _layout.GoToItem(index, TweenTime))
            updateTimeRemaining = TweenTime;
    }

    public void RefreshItem(int index)
    {
        if (_itemInfos.ElementAtOrDefault(index).gameObject is not { } item || _layout.IsOutOfRange(index))
            return;
        _itemHideCB?.Invoke(index);
        _itemRefreshCB?.Invoke(item, index);
    }

    /// <summary>The nodes on show, in the order of their entries.</summary>
    public List<Node> GetVaildGameObject() => [.. _itemInfos.Select(info => info.gameObject).OfType<Node>()];

    public OutsideType GetItemOutsideType(int i) => _hasInit ? _layout.GetItemOutsideType(i) : OutsideType.InvalidIndex;

    protected override void OnFrame()
    {
        if (updateTimeRemaining <= 0)
            return;
        updateTimeRemaining -= Time.Delta;
        UpdateShownItems();
    }

    protected override void OnDestroy()
    {
        (_itemRefreshCB, _itemHideCB, _itemInfoCB, _hasInit, _itemInfos) = (null, null, null, false, []);
        _itemPool.Clear();
    }

    private void Attach(ScrollView scrollRect)
    {
        (_scrollView, _contentRect) = (scrollRect, scrollRect.Content);
        _contentRect.Pivot = Vector2.UnitY;
        if (scrollRect.Inertia)
            scrollRect.DecelerationRate = 0.0001f;
        scrollRect.ClearListeners();
        scrollRect.Changed += OnScroll;
        _layout = Dir == Direction.Horizontal ? new RecycleScrollHorizontalLayout() : new RecycleScrollVerticalLayout();
        _layout.Init(CountCrossDir, WidthCrossDir, Spaceing, SpaceingCrossDir, scrollRect, RectNode.Size);
    }

    private void AddTemplate(RectNode template)
    {
        ItemTempleteDic[template.Name] = template;
        _itemPool[template.Name] = [];
        (template.Pivot, template.AnchoredPosition, template.Active) = (Vector2.UnitY, Vector2.Zero, false);
        template.MakeFirstSibling();
    }

    private void OnScroll(Vector2 position)
    {
        if (CanInteract)
            UpdateShownItems();
    }

    /// <summary>
    /// Frees the nodes that left the view before it fills the entries that came in, so that a list scrolled either way reuses them and
    /// never holds more nodes than it has shown entries at once.
    /// </summary>
    private void UpdateShownItems()
    {
        for (int index = 0; index < _itemInfos.Length; index++)
        {
            if (_layout.IsOutOfRange(index))
                Hide(index);
        }
        for (int index = 0; index < _itemInfos.Length; index++)
        {
            if (_itemInfos[index].gameObject is null && !_layout.IsOutOfRange(index))
                Show(index);
        }
    }

    private void Show(int index)
    {
        string type = _itemInfos[index].type;
        var item = _itemPool[type].TryDequeue(out var pooled) ? pooled : (RectNode)ItemTempleteDic[type].Clone(_contentRect);
        item.MakeLastSibling();
        (item.AnchoredPosition, item.Name, item.Active) = (_layout.ItemPos(index).XY, index.ToText(), true);

        // A node reused for another entry jumps to where the entry lies, which scrolling brings into view with the content.
        _scrollView.PlaceRow(item);
        _itemInfos[index].gameObject = item;
        _itemRefreshCB?.Invoke(item, index);
    }

    private void Hide(int index)
    {
        if (_itemInfos[index].gameObject is not { } item)
            return;
        _itemInfos[index].gameObject = null;
        item.Active = false;
        item.MakeFirstSibling();
        _itemPool[_itemInfos[index].type].Enqueue(item);
        _itemHideCB?.Invoke(index);
    }

    private record struct ItemInfo(string type, RectNode? gameObject);
}
