/*
 * Fills the popup's texts from the UIInfoModel it is opened with, and leaves them as they were if
 * the argument is null or of another type; its button just closes it.
 */
namespace Rubblefoot.Game.UI;

/// <summary>A title, a text and a button that closes it.</summary>
public sealed class UIInfoView : UIBaseView<UIInfoComponents>
{
    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.PopUp;
        Present<UIBasePresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_components.Button.onClick += CloseSelf;
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        base.OnOpenFunction(args);
        if (args is UIInfoModel model)
            m_components.ShowTexts(model);
    }
}
