namespace Rubblefoot.Game.UI;

/// <summary>Sends gained coins flying to the top bar.</summary>
public sealed class UITopBarPresenter : UIBasePresenter<UITopBarView>
{
    public override void AttachView(UIBaseView uiPanelView)
    {
        base.AttachView(uiPanelView);
        GameNotifycation.GetInstance().AddEventListener<int, int, Vector3, bool>(ENUM_MSG_TYPE.MSG_FLYING_COIN, m_view.StartFlying);
    }
}
