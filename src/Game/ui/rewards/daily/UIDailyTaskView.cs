/*
 * Shows the day's tasks as rows cloned from one template, with a countdown to the reset. Opening
 * makes the rows that are missing, refreshes the whole list, scrolls it and sets the timer; rows
 * are kept between openings and reused. In between, RefreshTask redraws a single row by its task
 * ID and UpdateFunction lets the rows follow progress.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The day's tasks: those that can be collected on top, those that have been at the bottom.</summary>
public sealed partial class UIDailyTaskView : UIBaseView<UIDailyTaskComponents>
{
    private readonly List<ItemView> m_itemViews = [];
    private UIDailyTaskPresenter m_presenter = null!;

    public void RefreshTask(int dailyTaskID) => m_itemViews.Find(row => row.dailyTaskID == dailyTaskID)?.Refresh();

    public void SetTimer(int seconds) =>
        m_components.textTimer.Text = TimeHelper.FormatTime(TimeHelper.TimeFomatTypeEnum.HAVE_HOUR, seconds);

    public override void UpdateFunction(float deltaTime) => m_itemViews.ForEach(row => row.FollowProgress());

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.PopUp;
        m_presenter = Present<UIDailyTaskPresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_components.ButtonClose.onClick += CloseSelf;
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        base.OnOpenFunction(args);
        // Only tasks without a row get one: with 5 tasks and 3 rows, Skip leaves the last 2. This
        // needs the table to list its tasks in the same order at every opening.
        foreach (var task in TaskSystem.GetInstance().data.m_dailyTaskTableDatas.Values.Skip(m_itemViews.Count))
            m_itemViews.Add(new ItemView(m_components.goItem.Clone(m_components.scrollRect.Content), task, m_presenter.Collect));
        m_itemViews.ForEach(row => row.Refresh());
        m_components.scrollRect.VerticalPosition = 1;
        SetTimer(m_presenter.SecondsToReset);
    }

    protected override void RefreshLocalizationFunction()
    {
        m_components.textTitle.Text = Localization.GetInstance().Format("每日任务标题文字101");
        m_itemViews.ForEach(row => row.RefreshTexts());
    }
}
