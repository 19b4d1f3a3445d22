using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;

namespace Rubblefoot.Game.UI;

public sealed class UIDailyTaskPresenter : UIBasePresenter<UIDailyTaskView>
{
    public UIDailyTaskPresenter()
    {
        var bus = GameNotifycation.GetInstance();
        bus.AddEventListener<int>(MSG_DAILY_TASK_COMPLETE, OnTaskChanged);
        bus.AddEventListener<int>(MSG_DAILY_TASK_REFRESH, OnTaskChanged);
        bus.AddEventListener<int>(MSG_DAILY_TASK_TIMER, OnTimer);
    }

    /// <summary>As last announced, so that the screen does not open on a stale time.</summary>
    public int SecondsToReset { get; private set; }

    /// <summary>The task system pays for any goal that is met, so the status is what keeps a reward from being paid twice.</summary>
    public void Collect(int dailyTaskID, Vector3 from)
    {
        if (TaskProxy.GetInstance().GetDailyTaskStatus(dailyTaskID) == TaskStatusEnum.Completed)
            TaskSystem.GetInstance().CollectDailyTaskAward(dailyTaskID, from);
    }

    private void OnTaskChanged(int dailyTaskID)
    {
        if (m_view.IsOpen)
            m_view.RefreshTask(dailyTaskID);
    }

    private void OnTimer(int seconds)
    {
        SecondsToReset = seconds;
        if (m_view.IsOpen)
            m_view.SetTimer(seconds);
    }
}
