namespace Rubblefoot.Game.UI;

/// <summary>Ties the hero's screen to the gear and skill screens that open from it.</summary>
public sealed class UIRoleInfoPresenter : UIBasePresenter<UIRoleInfoView>
{
    /// <summary>Of the current open, if that had one.</summary>
    public UIRoleInfoModel? m_model { get; set; }

    public override void AttachView(UIBaseView uiPanelView)
    {
        base.AttachView(uiPanelView);
        UIManager.GetInstance().AddViewCloseListener(OnOtherViewClose);
    }

    public override void SetUIModel(UIModel model) => m_model = model as UIRoleInfoModel;

    public void OnClickSkillToggle(bool value)
    {
        if (value)
            UIManager.GetInstance().Open(UIViewDefine.UISkillmentView, new UISkillmentModel());
        else
            UIManager.GetInstance().Close(UIViewDefine.UISkillmentView);
    }

    public void OnOtherViewClose(string viewName)
    {
        if (!m_view.IsOpen || viewName is not (UIViewDefine.UIEquipmentView or UIViewDefine.UISkillmentView))
            return;
        m_view.RefreshSheet();
        if (viewName == UIViewDefine.UISkillmentView)
            m_view.LeaveSkillsTab();
    }
}
