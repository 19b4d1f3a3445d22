namespace Rubblefoot.Game.UI;

/// <summary>Hands the bus's tips to the tips bar.</summary>
public sealed class UITipsPresenter : UIBasePresenter<UITipsView>
{
    public override void AttachView(UIBaseView uiPanelView)
    {
        base.AttachView(uiPanelView);
        GameNotifycation.GetInstance().AddEventListener<string>(ENUM_MSG_TYPE.MSG_UI_TIPSBAR_SHOW, m_view.ReceiveTips);
    }
}
