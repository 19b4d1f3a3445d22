/*
 * Ties the shared popup behaviour to its own presenter, which calls Refresh when it is given an
 * offer and takes the press of the video button.
 */
namespace Rubblefoot.Game.UI;

/// <summary>Confirms any rewarded ad that one sentence describes.</summary>
public sealed class UIVideoPopupView : AdConfirmationView<UIVideoPopupComponents>
{
    private UIVideoPopupPresenter m_presenter = null!;

    public void Refresh(UIVideoPopupModel model) => m_components.textDesc.Text = model.Desc;

    protected override void OnCtorFunction()
    {
        base.OnCtorFunction();
        m_presenter = Present<UIVideoPopupPresenter>();
    }

    protected override void OnClickVideoButton() => m_presenter.OnClickVideoButton();
}
