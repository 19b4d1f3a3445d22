/*
 * Holds the tool slots and keeps one selected. A slot's tap comes back through OnClickItem to
 * SetIndex, which stores the tool in MiningProxy and redraws the slots. UIMiningView sets the
 * first selection on opening and calls RefreshLeftTime every frame. A coin message redraws only
 * the slot concerned.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The three tool slots, of which one is selected, and the way out of the mine.</summary>
public sealed class UIMiningBottomView
{
    /// <summary>
    /// The order ties each tool to its node in RtList and to the slot number that UIMiningView
    /// opens with, so all three must change together.
    /// </summary>
    private readonly int[] ids = [GameConstants.CURRENCY_TYPE_SMALL_BOOM, GameConstants.CURRENCY_TYPE_PICKAXE, GameConstants.CURRENCY_TYPE_BIG_BOOM];
    private readonly UIMiningBottomComponents components;
    private readonly UIMiningBottomItem[] items;
    private int selectedIndex;

    public UIMiningBottomView(Node root)
    {
        components = root.Require<UIMiningBottomComponents>();
        items = [.. ids.Select((id, index) => new UIMiningBottomItem(components.RtList[index], id, OnClickItem))];
        components.ButtonClose.onClick += OnClickClose;

        var bus = GameNotifycation.GetInstance();
        bus.AddEventListener<int, object>(ENUM_MSG_TYPE.MSG_COIN_MODIFY, OnCoinChanged);
        bus.AddEventListener<int, int, Vector3>(ENUM_MSG_TYPE.MSG_FLYING_DROP_ITEM, OnFlyingItem);
    }

    public void SetIndex(int index)
    {
        selectedIndex = index;
        MiningProxy.GetInstance().SelectedID = ids[index];
        RefreshShow();
    }

    public void RefreshShow()
    {
        for (int index = 0; index < items.Length; index++)
            items[index].RefreshShow(index == selectedIndex);
    }

    public void RefreshLeftTime()
    {
        foreach (var item in items)
            item.RefreshLeftTime();
    }

    private static void OnClickClose() => UIManagerExtension.GetInstance().LeaveMine();

    private void OnClickItem(int id) => SetIndex(ids.IndexOf(id));

    private void OnCoinChanged(int type, object value)
    {
        // IndexOf gives -1 for a currency without a slot, and the message is then ignored.
        if (ids.IndexOf(type) is >= 0 and var index)
            items[index].RefreshShow(index == selectedIndex);
    }

    private void OnFlyingItem(int id, int count, Vector3 position)
    {
        if (components.iconFlying.IsRunning)
            components.iconFlying.StartFly(position, count, TableDatas.GetData("item", id, "Atlas"), TableDatas.GetData("item", id, "Icon"), true);
    }
}
