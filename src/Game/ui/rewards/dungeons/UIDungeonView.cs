/*
 * Lists the dungeons that the table marks for show, in a scroll view that reuses its cells.
 * Opening rebuilds the items, subscribes to unlocks and key changes, and may scroll to a requested
 * dungeon; closing undoes the subscriptions and hides the cells. The scroll view works by index,
 * and RefreshScroll and HideScroll turn that index into a UIDungeonItem, so items and the shown
 * cells must stay in step.
 */
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;

namespace Rubblefoot.Game.UI;

/// <summary>The page of the hub's dungeon tab.</summary>
public sealed class UIDungeonView : UIBaseView<UIDungeonComponents>
{
    private readonly Subscriptions listeners = new();
    private List<UIDungeonItem> items = [];

    private RecycleScrollView scrollView => m_components.scrollView;

    public override void UpdateFunction(float deltaTime) => m_components.UpdateTime();

    protected override void OnCtorFunction() => Present<UIDungeonPresenter>();

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        // The callbacks must be in place before OnOpenFunction fills the list.
        scrollView.Init(RefreshScroll, HideScroll);
        m_components.buttonBg.onClick += OnClickBg;
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        base.OnOpenFunction(args);
        RefreshDungeons();

        // An open may follow an open.
        listeners.Clear();
        listeners.Add<string, long>(MSG_SYSTEM_OPEN, OnSystemOpen);
        listeners.Add<int, int>(MSG_KEY_MODIFY, OnKeyChanged);
        if (args is UIDungeonModel model)
            GoToSystemID(model.InstanceItemMark.ToText());
    }

    protected override void OnCloseFunction()
    {
        listeners.Clear();
        scrollView.HideItemList();
    }

    protected override void RefreshLocalizationFunction()
    {
        m_components.SetIntroduce();
        m_components.SetTime();
        RefillCells();
    }

    private void RefreshDungeons()
    {
        // HideScroll looks items up by index, so the old cells are released while the old list is
        // still there. Otherwise the new items would be told to hide and the old ones would keep
        // their click handlers.
        scrollView.HideItemList();
        items =
            [.. from row in TableRow.All(DungeonType.TableName) where UIDungeonItem.ShouldShow(row.Id) select new UIDungeonItem(row.Id)];
        scrollView.RefreshItemList(items.Count, isResetPos: true);
    }

    private void OnClickBg() => CloseSelf();

    private void RefreshScroll(Node go, int index) => items[index].Refresh(go);

    private void HideScroll(int index) => items[index].Hide();

    /// <summary>
    /// Redraws in place and keeps the scroll position, unlike RefreshDungeons; items without a cell
    /// return at once.
    /// </summary>
    private void RefillCells() => items.ForEach(item => item.Refresh());

    private void GoToSystemID(string systemID)
    {
        // If several dungeons share an unlock ID, the last one is chosen. With no match the index
        // is -1 and the list stays where it is.
        if (items.FindLastIndex(item => item.Dungeon.UnlockSystemID == systemID) is >= 0 and var index)
            scrollView.GotoItem(index);
    }

    private void OnSystemOpen(string systemID, long timeStamp)
    {
        // Redrawing takes the lock off the opened dungeon before the list scrolls to it.
        RefillCells();
        GoToSystemID(systemID);
    }

    private void OnKeyChanged(int keyId, int count) => RefillCells();
}

/// <summary>The list listens for itself, and only while it is open.</summary>
public sealed class UIDungeonPresenter : UIBasePresenter<UIDungeonView>;
