/*
 * Fills a popup with the name, icon and description of one research at the level it now has. The
 * caller passes the research's id in a UIResearchingDoneModel, and the rest is looked up by that
 * id when the popup opens. The button hooked up on loading closes it.
 */
namespace Rubblefoot.Game.UI;

/// <summary>Names the research that has just risen by a level.</summary>
public sealed class UIResearchingDoneModel : UIModel
{
    public int TableID;
}

/// <summary>The widgets of <see cref="UIResearchingDoneView"/>.</summary>
public sealed class UIResearchingDoneComponents : UIBaseComponents
{
    public Label TextTitle = null!;
    public Label TextName = null!;
    public Picture ImageIcon = null!;
    public Label TextDesc = null!;
    public Label TextButton = null!;
    public Button _button = null!;

    public SoundButton button => Wrap(_button);
}

/// <summary>The popup that shows what a finished research level has added.</summary>
public sealed class UIResearchingDoneView : UIBaseView<UIResearchingDoneComponents>
{
    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.PopUp;
        Present<UIBasePresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_components.button.onClick += CloseSelf;
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        // The model is required: without it, or with one of another type, opening throws.
        int tableID = ((UIResearchingDoneModel)args!).TableID;
        // The level is read from the proxy, not passed in, so the rise must be stored before the
        // popup opens.
        int level = ResearchProxy.GetInstance().GetLevel(tableID);
        m_components.TextTitle.Text = Localization.GetInstance().Format("研究系统界面文字key07");
        m_components.TextName.Text = UIResearchHelper.GetName(tableID);
        m_components.ImageIcon.Sprite = UIResearchHelper.GetIcon(tableID);
        m_components.TextDesc.Text = UIResearchHelper.GetDesc(tableID, level, onlyCurLevel: true, colorValue: false);
        m_components.TextButton.Text = Localization.GetInstance().Format("按钮确定");
    }
}
