namespace Rubblefoot.Game.UI;

/// <summary>Carries nothing: the mails are <see cref="MailSystem"/>'s.</summary>
public sealed class UIMailModel : UIModel;

public sealed class UIMailPresenter : UIBasePresenter<UIMailView>
{
    public override void SetUIModel(UIModel model) => m_view.Refresh();
}
