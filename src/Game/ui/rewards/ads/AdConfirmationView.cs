/*
 * Wires a popup's close and video buttons and fills its title and cancel label. The concrete view
 * fills in the rest and passes the video press to its presenter, which starts the ad and then
 * closes the popup.
 */
namespace Rubblefoot.Game.UI;

/// <summary>A popup that asks before a rewarded ad plays.</summary>
public abstract class AdConfirmationView<TComponents> : UIBaseView<TComponents> where TComponents : UIVideoPopupComponents
{
    protected abstract void OnClickVideoButton();

    protected override void OnCtorFunction() => UIPanelLayer = UIPanelLayer.PopUp;

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_components.ButtonClose.onClick += CloseSelf;
        m_components.ButtonVideo.onClick += OnClickVideoButton;
    }

    protected override void RefreshLocalizationFunction()
    {
        m_components.textTitle.Text = Localization.GetInstance().Format("额外奖励二次确认框标题");
        m_components.textCancle.Text = Localization.GetInstance().Format("按钮取消");
    }
}
