/*
 * Brings each announced draw to the result screen: AttachView subscribes to the message, and the
 * handler refreshes an open view or has UIManager open a closed one with the same model.
 */
namespace Rubblefoot.Game.UI;

public sealed class UISummonResultPresenter : UIBasePresenter<UISummonResultView>
{
    public override void AttachView(UIBaseView uiPanelView)
    {
        base.AttachView(uiPanelView);
        GameNotifycation.GetInstance().AddEventListener<UISummonResultModel>(ENUM_MSG_TYPE.MSG_SUMMON_RESULT, OnReceiveSummonResult);
    }

    public override void SetUIModel(UIModel model) => m_view.Refresh((UISummonResultModel)model);

    private void OnReceiveSummonResult(UISummonResultModel model)
    {
        if (m_view.IsOpen)
            m_view.Refresh(model);
        else
            UIManager.GetInstance().Open(UIViewDefine.UISummonResultView, model);
    }
}
