namespace Rubblefoot.Game.UI;

/// <summary>
/// The hero's base, from which the laboratory and the mine are reached. The research page opens over it and spends its ore, so its
/// amounts and locks follow the wallet and the unlocks while it is open.
/// </summary>
public sealed class UICastleView : UIBaseView<UICastleComponents>
{
    private readonly Subscriptions subscriptions = new();
    private List<UICastleItem>? items;

    protected override void OnCtorFunction() => Present<UICastlePresenter>();

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_components.AddButtonListener(m_components.buttonClose, CloseSelf);
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        base.OnOpenFunction(args);
        RefreshItems();
        subscriptions.Clear();
        subscriptions.Add<int, object>(ENUM_MSG_TYPE.MSG_COIN_MODIFY, (_, _) => RefreshItems());
        subscriptions.Add<string, long>(ENUM_MSG_TYPE.MSG_SYSTEM_OPEN, (_, _) => RefreshItems());
    }

    protected override void OnCloseFunction() => subscriptions.Clear();

    private void RefreshItems()
    {
        items ??= [.. m_components.Goes.Select((go, index) => new UICastleItem(go, index))];
        foreach (var item in items)
            item.Show();
    }
}

/// <summary>The castle listens to nothing; its entries act for themselves.</summary>
public sealed class UICastlePresenter : UIBasePresenter<UICastleView>;
