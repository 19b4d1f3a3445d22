/*
 * Builds the settings screen when its node loads, then keeps it current by two routes.
 * UpdateFunction refreshes the power figure and the record rows, while RefreshLocalizationFunction
 * rewrites the titles and has the switch and record rows refresh themselves. The presenter holds
 * only the language model, whose list fills the language panel.
 */
namespace Rubblefoot.Game.UI;

/// <summary>Holds the list of languages.</summary>
public sealed class UISettingPresenter : UIBasePresenter<UISettingView>
{
    public UISettingModel_Language m_model_language { get; } = new();
}

/// <summary>The settings: the player's record, three switches and the choice of language.</summary>
public sealed class UISettingView : UIBaseView<UISettingComponents>
{
    private UISettingPresenter presenter = null!;
    private List<SettingItemView> switches = [];
    private List<MsgItemView> records = [];
    private PowerText? power;

    protected override void OnCtorFunction() => presenter = Present<UISettingPresenter>();

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_components.buttonClose.onClick += CloseSelf;
        // Rows are numbered from 1 by their place in the component list, so the third switch gets
        // 3, and reordering that list renumbers them.
        switches = [.. m_components.goSettingItems.Select((row, index) => new SettingItemView(row, index + 1))];
        records = [.. m_components.goMsgItems.Select((row, index) => new MsgItemView(row, index + 1))];
        presenter.m_model_language.Init();
        new LanguagePanelView(m_components).Fill(presenter.m_model_language.TableDatasList);
        power = new PowerText(m_components.textFCV);
    }

    /// <summary>
    /// The update ignores its time step, so 0 serves to show current figures at opening.
    /// </summary>
    protected override void OnOpenFunction(UIModel? args) => UpdateFunction(0);

    /// <summary>The battle goes on behind the settings, so the record follows it while they are open.</summary>
    public override void UpdateFunction(float deltaTime)
    {
        power?.Refresh();
        records.ForEach(row => row.Update());
    }

    protected override void RefreshLocalizationFunction()
    {
        m_components.textTitle.Text = Localization.GetInstance().Format("设置标题文字");
        m_components.textLanguageTitle.Text = m_components.textLanguageButtonDesc.Text = Localization.GetInstance().Format("多语言标题文字");
        switches.ForEach(row => row.Refresh());
        records.ForEach(row => row.Refresh());
    }
}
