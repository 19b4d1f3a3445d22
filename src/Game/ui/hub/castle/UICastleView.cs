namespace Rubblefoot.Game.UI;

/// <summary>The hero's base, from which the laboratory and the mine are reached. It shows things as they stood when it opened.</summary>
public sealed class UICastleView : UIBaseView<UICastleComponents>
{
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
    }

    private void RefreshItems()
    {
        items ??= [.. m_components.Goes.Select((go, index) => new UICastleItem(go, index))];
        foreach (var item in items)
            item.Show();
    }
}

/// <summary>The castle listens to nothing; its entries act for themselves.</summary>
public sealed class UICastlePresenter : UIBasePresenter<UICastleView>;
