namespace Rubblefoot.Game.UI;

/// <summary>Fills the skill screen and reports the player's skills at each open.</summary>
public sealed class UISkillmentPresenter : UIBasePresenter<UISkillmentView>
{
    public override void SetUIModel(UIModel model)
    {
        m_view.Refresh();
        SystemsManager.GetInstance().skillmentSystem.SendToBI();
    }
}

/// <summary>Opens the skill screen, which reads all that it shows from the slots and the props.</summary>
public sealed class UISkillmentModel : UIModel;
