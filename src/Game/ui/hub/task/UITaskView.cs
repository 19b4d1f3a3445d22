/*
 * Draws the main quest's status, title, description and reward. Opening the panel, the presenter's
 * messages and a language change all lead to SwtichPanelStatus, which remembers the status and id
 * so that the last can redraw them. The presenter is made in OnCtorFunction and must exist before
 * OnLoadedFunction hooks its click handler to the button. UpdateFunction then keeps the
 * description fresh and drives the presenter's click timer.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The main quest's bar: what to do, how far it has got and what it pays.</summary>
public sealed class UITaskView : UIBaseView<UITaskComponents>
{
    public const string TaskCompletedTitle = "任务标题文字102";
    public const string TaskProceingTitle = "任务标题文字101";
    private const string ChainEndTitle = "task_all_done";
    private const float RefreshInterval = 0.3f;

    private UITaskPresenter m_presenter = null!;
    private float m_time;
    private TaskStatusEnum m_currentStatus;
    private int m_currentTaskID;
    /// <summary>
    /// Name of the icon set last, by which ShowReward tells whether image and scale need setting
    /// again.
    /// </summary>
    private string? m_iconName = "";
    private PressMeaning<(TaskStatusEnum, int)> m_meaning = null!;

    private static TaskSystem Tasks => TaskSystem.GetInstance();

    private SoundButton m_btnCollect => m_components.buttonCollect;

    public void SwtichPanelStatus(TaskStatusEnum status, int taskId)
    {
        // A change that comes before loading is dropped, not stored; OnOpenFunction reads the
        // current state from the task system instead.
        if (!IsLoaded)
            return;

        (m_currentStatus, m_currentTaskID) = (status, taskId);
        m_components.redPointNode.ActiveValue = m_components.goPS.Active = status == TaskStatusEnum.Completed;
        // An id without table data leaves the previous reward standing.
        if (Tasks.GetTaskTableData(taskId, TaskModuleEnum.MainTask) is { } task)
            ShowReward(task);

        // Collected hides the button but leaves the texts; a status that matches neither branch
        // changes neither.
        if (status == TaskStatusEnum.Collected)
        {
            m_btnCollect.gameObject.Active = false;
        }
        else if (status is TaskStatusEnum.Completed or TaskStatusEnum.Processing)
        {
            string title = status == TaskStatusEnum.Completed ? TaskCompletedTitle : TaskProceingTitle;
            m_components.textTitle.Text = Localization.GetInstance().Format(title, taskId);
            RefreshDesc();
            m_btnCollect.gameObject.Active = true;
        }

        // The same button collects a finished quest and leads away to advance one under way.
        m_meaning.Show((status, taskId));
    }

    public void ShowGuideClickHand(bool show)
    {
        if (IsLoaded)
            m_components.goGuideClickHand.Active = show;
    }

    public override void UpdateFunction(float deltaTime)
    {
        // The description is polled, so it follows the task system without a message. The timer
        // restarts from 0, dropping whatever went past 0.3 s.
        if ((m_time += deltaTime) >= RefreshInterval)
        {
            RefreshDesc();
            m_time = 0;
        }
        // Without this call the presenter would ignore every click after the first, as its block
        // is lifted only in Update.
        m_presenter.Update(deltaTime);
    }

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.Main;
        m_presenter = Present<UITaskPresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_btnCollect.onClick += m_presenter.OnClickCollectBtn;
        m_btnCollect.AudioName = "lvup";
        m_meaning = new(m_btnCollect.gameObject);
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        base.OnOpenFunction(args);
        SwtichPanelStatus(Tasks.CurrentTaskStatus, Tasks.CurrentTaskID);
    }

    /// <summary>
    /// Read when the opening animation is done, so that the position is the one where the icon
    /// comes to rest.
    /// </summary>
    protected override void OnOpenAnimationDoneFunction() => Tasks.MianTaskAwardFlyingStarPosition = m_components.imgToken.Node.Position;

    protected override void RefreshLocalizationFunction()
    {
        // What is left standing when no quest writes a title of its own.
        m_components.textTitle.Text = Localization.GetInstance().Format(ChainEndTitle);
        RefreshDesc();
        // Runs after the fallback title, so a completed or processing quest writes its own over
        // it, while a collected one keeps the fallback. An id of 0, as before any status was
        // shown, is skipped.
        if (m_currentTaskID > 0)
            SwtichPanelStatus(m_currentStatus, m_currentTaskID);
    }

    private void RefreshDesc() => m_components.textDesc.Text = Tasks.GetCurrentTaskDesc();

    private void ShowReward(TaskTableData task)
    {
        m_components.textTokenValue.Text = task.taskAwardCount.ToText();
        string? iconName = CurrencyHelper.GetCurrencyIconName(task.taskAwardType);
        if (iconName == m_iconName)
            return;
        m_iconName = iconName;
        UIHelper.SetImage(m_components.imgToken, CurrencyHelper.AtlasName, iconName, nativeSize: true);
        bool isKey = task.taskAwardType is GameConstants.CURRENCY_TYPE_DIAMOND_INSTANCE_KEY or GameConstants.CURRENCY_TYPE_GOLD_INSTANCE_KEY;
        // Set only along with a new icon: the two instance keys are drawn at 0.5 of their native
        // size, other awards at 0.8.
        m_components.imgToken.Node.LocalScale = new Vector3(isKey ? 0.5f : 0.8f);
    }
}
