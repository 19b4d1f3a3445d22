namespace Rubblefoot.Game.UI;

/// <summary>Tells the entrances which kind of level is about to run.</summary>
public sealed class UISystemEntrancesPresenter : UIBasePresenter<UISystemEntrancesView>
{
    public override void AttachView(UIBaseView uiPanelView)
    {
        base.AttachView(uiPanelView);
        GameNotifycation.GetInstance().AddEventListener<int>(ENUM_MSG_TYPE.MSG_SYSTEM_ENTRY_CHANGE, m_view.ChangeEntrances);
    }
}
