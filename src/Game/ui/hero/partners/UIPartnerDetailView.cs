/*
 * Shows one partner in a popup, with buttons to deploy or recall it and to intensify it. The
 * presenter calls Refresh when it gets its model and after each action, and the buttons call back
 * into the presenter.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The popup with one partner's figures, opened by the partner page.</summary>
public sealed class UIPartnerDetailView : UIBaseView<UIPartnerDetailComponent>
{
    private UIPartnerDetailPresenter presenter = null!;
    private UIListItem item = null!;

    public void Refresh(PartnerMember member)
    {
        item.Set(member);
        m_components.presentText.Text = Localization.GetInstance().Format(member.present ? "同伴界面文字key02" : "同伴界面文字key03");
        // A partner that the player does not own can be looked at but not deployed.
        m_components.present.Interactable = member.possess;
        // With an updateCount of 5, 4 copies leave the button off and 5 turn it on.
        m_components.intensify.Interactable = member.count >= member.updateCount;
        m_components.intensifyReddot.Active = member.progress >= 1;
    }

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.PopUp;
        presenter = Present<UIPartnerDetailPresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        item = new UIListItem(m_components.item.Node);
        m_components.AddButtonListener(m_components.present, presenter.DeployOrRecall);
        m_components.AddButtonListener(m_components.intensify, presenter.Intensify);
        m_components.AddButtonListener(m_components.close, CloseSelf);
    }
}
