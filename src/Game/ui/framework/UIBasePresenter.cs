namespace UIFramework;

/// <summary>A screen's logic and bus listeners; its view only shows.</summary>
public class UIBasePresenter
{
    protected UIBaseView m_uiPanelView = null!;

    public virtual void AttachView(UIBaseView uiPanelView) => m_uiPanelView = uiPanelView;

    public virtual void SetUIModel(UIModel model) { }
}

/// <summary>A presenter that knows its view's class.</summary>
public class UIBasePresenter<TView> : UIBasePresenter where TView : UIBaseView
{
    protected TView m_view => (TView)m_uiPanelView;
}
