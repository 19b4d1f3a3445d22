/*
 * Wraps UIShop_SummonView, which is built over the components found below the loaded node. Opening
 * the shop refreshes that page, and so does UIShopPresenter when the summon result view closes;
 * closing the shop closes the page too.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The hub's shop tab, around its summon page.</summary>
public sealed class UIShopView : UIBaseView<UIShopComponents>
{
    private UIShopPresenter m_presenter = null!;
    /// <summary>
    /// Null until OnLoadedFunction has run, which is why the presenter checks IsLoaded before it
    /// calls Refresh.
    /// </summary>
    private UIShop_SummonView uIShop_SummonView = null!;

    /// <summary>
    /// Taking the guide's prop type uses it up: the next refresh gets -1 unless a new request has
    /// come in.
    /// </summary>
    public void Refresh() => uIShop_SummonView.Refresh(m_presenter.TakeGuidePropType());

    protected override void OnCtorFunction() => m_presenter = Present<UIShopPresenter>();

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        // Inactive nodes are searched too, so the page is found even if it is hidden at load.
        var m_SummonComponents = go.GetBelow<UIShop_SummonComponents>(includeInactive: true)!;
        uIShop_SummonView = new UIShop_SummonView(m_SummonComponents);
        m_components.buttonClose.onClick += CloseSelf;
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        base.OnOpenFunction(args);
        Refresh();
    }

    protected override void OnCloseFunction() => uIShop_SummonView.Close();

    protected override void RefreshLocalizationFunction()
    {
        uIShop_SummonView.RefreshTexts();
        Caption(m_components.textToggleItem_0_on, m_components.textToggleItem_0_off, "商店界面文字key05");
        Caption(m_components.textToggleItem_1_on, m_components.textToggleItem_1_off, "商店界面文字key06");
        Caption(m_components.textToggleItem_2_on, m_components.textToggleItem_2_off, "商店界面文字key07");
        Caption(m_components.textToggleItem_3_on, m_components.textToggleItem_3_off, "商店界面文字key08");

        static void Caption(Label on, Label off, string key) => on.Text = off.Text = Localization.GetInstance().Format(key);
    }
}
