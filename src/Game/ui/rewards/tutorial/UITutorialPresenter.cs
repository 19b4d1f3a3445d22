namespace Rubblefoot.Game.UI;

/// <summary>Hands the overlay the step that it was opened with.</summary>
public sealed class UITutorialPresenter : UIBasePresenter<UITutorialView>
{
    public override void SetUIModel(UIModel model)
    {
        base.SetUIModel(model);
        m_view.Refresh(model as UITutorialModel);
    }
}
