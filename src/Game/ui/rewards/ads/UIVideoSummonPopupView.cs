/*
 * Fills the summon popup from its offer: the presenter calls Refresh when it is given a model, and
 * a press of the video button goes back to it.
 */
namespace Rubblefoot.Game.UI;

/// <summary>Confirms a summon by ad, showing what it draws and how many.</summary>
public sealed class UIVideoSummonPopupView : AdConfirmationView<UIVideoSummonPopupComponents>
{
    private UIVideoSummonPopupPresenter m_presenter = null!;

    public void Refresh(UIVideoSummonPopupModel model)
    {
        m_components.textDesc.Text = model.Desc;
        // At most one picture shows: type 2 lights goEffect_1 alone, and a type outside 1 to 3
        // hides all three.
        m_components.goEffect_0.Active = model.SummonPropType == 1;
        m_components.goEffect_1.Active = model.SummonPropType == 2;
        m_components.goEffect_2.Active = model.SummonPropType == 3;
        m_components.textSummonTimes.Text = "x" + model.SummonTimes.ToText();
        m_components.textDesc_1.Text = model.Desc_1;
    }

    protected override void OnCtorFunction()
    {
        base.OnCtorFunction();
        m_presenter = Present<UIVideoSummonPopupPresenter>();
    }

    protected override void OnClickVideoButton() => m_presenter.OnClickVideoButton();
}
