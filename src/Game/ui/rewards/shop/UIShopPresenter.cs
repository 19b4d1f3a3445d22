namespace Rubblefoot.Game.UI;

public sealed class UIShopPresenter : UIBasePresenter<UIShopView>
{
    private UIShopModel? m_model;

    public override void AttachView(UIBaseView uiPanelView)
    {
        base.AttachView(uiPanelView);
        UIManager.GetInstance().AddViewCloseListener(OnViewClose);
    }

    public override void SetUIModel(UIModel model) => m_model = model as UIShopModel;

    /// <summary>The prop type that the hand was asked to point at, or -1. A request holds for one refresh.</summary>
    public int TakeGuidePropType()
    {
        int propType = m_model?.GuideClick_PropType ?? -1;
        m_model?.GuideClick_PropType = -1;
        return propType;
    }

    private void OnViewClose(string viewName)
    {
        if (viewName == UIViewDefine.UISummonResultView && m_view.IsLoaded)
            m_view.Refresh();
    }
}
