/*
 * Shows a range of localized texts as a list, or the result of the presenter's character output,
 * in one debug panel. The presenter holds the data, the chosen language and the item views, while
 * this class reads the input boxes, starts frame tasks and switches between the two result areas.
 * A refresh click goes from parsed IDs to the presenter's rows and then to a task that fills the
 * list over several frames. Progress and refusals are reported through a tip line that resets
 * itself.
 */
namespace Rubblefoot.Game.Debugging;

/// <summary>The translators' tool: shows texts as the game has them, and updates the character files.</summary>
public sealed class UITestLocalizationTextView : UIBaseView
{
    /// <summary>
    /// FillList pauses for a frame after each full batch, so 25 rows pause after the 10th and the
    /// 20th.
    /// </summary>
    private const int RowsPerFrame = 10;
    /// <summary>
    /// A tip's display time grows with its length: 5 characters stay for 3 seconds.
    /// </summary>
    private const float TipSecondsPerCharacter = 0.6f;

    private UITestLocalizationTextPresenter m_presenter = null!;
    private Button m_closeButton = null!;
    private ScrollView m_scrollRect = null!;
    private Node m_goItem = null!;
    private Node m_transContent = null!;
    private Button m_refreshButton = null!;
    private TextField m_inputFrom = null!;
    private TextField m_inputTo = null!;
    private Label m_textTips = null!;
    private Button m_outputButton = null!;
    private Dropdown m_dropdown_LanguageType = null!;
    private Label m_outputOfText = null!;
    private Dropdown m_dropdown_OutputType = null!;
    /// <summary>
    /// The latest tip's task, kept so that the next tip can stop it.
    /// </summary>
    private FrameTask? m_setTipsCoroutine;
    /// <summary>
    /// Set and cleared by FillList, so it spans several frames and blocks a second fill over the
    /// same item views.
    /// </summary>
    private bool m_refreshing;
    private bool m_outputRefreshing;

    public void SetTips(string text)
    {
        // Without this stop, an earlier tip's delayed reset would wipe the newer text before its
        // time is up.
        m_setTipsCoroutine?.Stop();
        m_setTipsCoroutine = GameCoroutineUtil.Instance.StartTask(ShowTip(text));
    }

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.Debug;
        m_presenter = Present<UITestLocalizationTextPresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_closeButton = Widget<Button>("Panel/CloseButton");
        m_scrollRect = Widget<ScrollView>("Panel/Scroll View");
        m_goItem = go.Find("Panel/Scroll View/Viewport/item")!;
        m_transContent = go.Find("Panel/Scroll View/Viewport/Content")!;
        m_refreshButton = Widget<Button>("Panel/FunctionContent/RefreshButton");
        m_inputFrom = Widget<TextField>("Panel/FunctionContent/InputField_from");
        m_inputTo = Widget<TextField>("Panel/FunctionContent/InputField_to");
        m_textTips = Widget<Label>("Panel/FunctionContent/Tips");
        m_outputButton = Widget<Button>("Panel/FunctionContent/OutPutButton");
        m_dropdown_LanguageType = Widget<Dropdown>("Panel/FunctionContent/Dropdown");
        m_outputOfText = Widget<Label>("Panel/Scroll View_0/Viewport/OutputText");
        m_dropdown_OutputType = Widget<Dropdown>("Panel/FunctionContent/Dropdown_1");

        m_closeButton.Clicked += CloseSelf;
        m_refreshButton.Clicked += OnRefreshButtonClick;
        m_outputButton.Clicked += OutPutExceptionalCharacters;
        // The handlers are bound to the presenter itself, so OnCtorFunction must have created it
        // before this runs.
        m_dropdown_LanguageType.Changed += m_presenter.OnDropdownValueChanged;
        m_dropdown_OutputType.Changed += m_presenter.OnDropdownValueChanged_output;

        T Widget<T>(string path) where T : class => go.Find(path)!.Require<T>();
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        base.OnOpenFunction(args);
        m_presenter.m_model.Init();
        AddDropdownItems();
    }

    private void AddDropdownItems()
    {
        m_dropdown_LanguageType.Options = m_presenter.LanguageOpetionsList;
        // Called directly so that the presenter's choice is set for the first entry without
        // waiting for the user to change the dropdown.
        m_presenter.OnDropdownValueChanged(0);
        m_dropdown_OutputType.Options = m_presenter.OutputOpetionsList;
        m_presenter.OnDropdownValueChanged_output(0);
    }

    private void OnRefreshButtonClick()
    {
        if (m_refreshing)
        {
            SetTips("正在刷新中，请稍后！");
            return;
        }

        int to = 0;
        // An empty second box means a single ID. Once it holds text, both boxes must parse, so "5"
        // and "x" are refused rather than read as 5 alone.
        bool isRange = m_inputTo.Text.Length > 0;
        if (!Invariant.TryParse(m_inputFrom.Text, out int from) || (isRange && !Invariant.TryParse(m_inputTo.Text, out to)))
        {
            SetTips("请输入 想要查看多语言文本的 开始ID 与 结束ID！");
            return;
        }

        var rows = isRange ? m_presenter.GetDatasDic(from, to) : m_presenter.GetDatasDic(from);
        ShowPanel(list: true);
        GameCoroutineUtil.Instance.StartTask(FillList(rows.Values));
    }

    /// <summary>
    /// Reuses the presenter's item views by index and clones the template only when the rows
    /// outnumber them. After a fill of 30 rows, one of 12 refreshes views 0 to 11 and clones
    /// nothing.
    /// </summary>
    private IEnumerator<Wait> FillList(IReadOnlyList<UITestLocalizationTextTableData> rows)
    {
        SetTips("开始刷新！");
        m_refreshing = true;
        var views = m_presenter.ItemViews;
        for (int i = 0; i < rows.Count; i++)
        {
            if (i == views.Count)
            {
                views.Add(new UITestLocalizationTextItemView());
                views[i].Init(m_goItem.Clone(m_transContent));
            }
            views[i].Refresh(rows[i], m_presenter.CurrentLanguageType);
            if ((i + 1) % RowsPerFrame == 0)
                yield return Wait.Frame;
        }

        // Hides what a longer earlier fill left behind: with 12 rows and 30 children, those at 12
        // to 29. This relies on the children standing in the same order as the views.
        foreach (var surplus in m_transContent.Children.Skip(rows.Count))
            surplus.Active = false;
        m_refreshing = false;
        SetTips("刷新结束！");
    }

    /// <summary>
    /// Runs to its end within the click. File and access errors are logged and shown as the failure
    /// text; other exceptions pass on to the caller, but the flag is cleared on each way out.
    /// </summary>
    private void OutPutExceptionalCharacters()
    {
        if (m_outputRefreshing)
        {
            SetTips("正在处理中，请稍后！");
            return;
        }

        m_outputRefreshing = true;
        ShowPanel(list: false);
        SetTips("开始处理！");
        try
        {
            m_outputOfText.Text = m_presenter.HandData_Output();
            SetTips("处理结束，输出结果！");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Exception(error);
            SetTips(m_outputOfText.Text = UITestLocalizationTextPresenter.FailureText);
        }
        finally
        {
            m_outputRefreshing = false;
        }
    }

    private void ShowPanel(bool list)
    {
        m_scrollRect.Node.Active = list;
        // The text sits in a viewport inside its scroll view, so two steps up reach the node that
        // hides the whole area.
        m_outputOfText.Node.Parent!.Parent!.Active = !list;
    }

    private IEnumerator<Wait> ShowTip(string text)
    {
        m_textTips.Text = text;
        yield return Wait.Seconds(text.Length * TipSecondsPerCharacter);
        m_textTips.Text = "提示...";
    }
}
