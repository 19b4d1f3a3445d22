/*
 * Carries out the detail popup's two actions through the static methods of UIPartnerPresenter,
 * then redraws the popup.
 */
namespace Rubblefoot.Game.UI;

/// <summary>Acts on the one partner of the detail popup.</summary>
public sealed class UIPartnerDetailPresenter : UIBasePresenter<UIPartnerDetailView>
{
    public UIPartnerDetailModel model { get; private set; } = null!;

    public override void SetUIModel(UIModel model)
    {
        this.model = (UIPartnerDetailModel)model;
        m_view.Refresh(this.model.member);
    }

    public void DeployOrRecall()
    {
        // Set before the popup closes, because the partner page reads it on closing to learn who
        // waits for a slot.
        model.selected = UIPartnerPresenter.Move(model.member);
        m_view.Refresh(model.member);
        m_view.CloseSelf();
    }

    public void Intensify()
    {
        UIPartnerPresenter.Intensify(model.member.tableId);
        m_view.Refresh(model.member);
    }
}
