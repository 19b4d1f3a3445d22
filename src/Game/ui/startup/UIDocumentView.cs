namespace Rubblefoot.Game.UI;

/// <summary>A long text to read, such as the privacy policy, in whichever language is chosen. It opens at its top.</summary>
public sealed class UIDocumentView : UIBaseView<UIDocumentComponents>
{
    private UIDocumentModel m_model = UIDocumentModel.Privacy;

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.PopUp;
        Present<UIBasePresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_components.ButtonClose.onClick += CloseSelf;
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        // The texts were set before the model was known.
        m_model = args as UIDocumentModel ?? UIDocumentModel.Privacy;
        RefreshLocalizationFunction();
        base.OnOpenFunction(args);
        m_components.scrollRect.VerticalPosition = 1;
    }

    protected override void RefreshLocalizationFunction()
    {
        m_components.textTitle.Text = Localization.GetInstance().Format(m_model.TitleKey);
        m_components.textBody.Text = Localization.GetInstance().Format(m_model.BodyKey);
    }
}
