/*
 * Links the message bus, the task system and the quest bar. Once attached, it passes status
 * messages to the view, and a tutorial message can bring up the guide hand. The view's button
 * calls OnClickCollectBtn, which tries to collect and otherwise opens a matching screen. The view
 * also calls Update, which lifts the block that each accepted click sets.
 */
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.UI;

/// <summary>Follows the main quest, and on a click collects it or leads to where it can be advanced.</summary>
public sealed class UITaskPresenter : UIBasePresenter<UITaskView>
{
    /// <summary>Seconds after a click in which further ones are ignored.</summary>
    public const float ClickSpaceTime = 0.5f;

    private bool m_enableClick = true;
    private float m_timer;

    public override void AttachView(UIBaseView uiPanelView)
    {
        base.AttachView(uiPanelView);
        var bus = GameNotifycation.GetInstance();
        bus.AddEventListener<int>(MSG_MAIN_TASK_COMPLETE, taskId => m_view.SwtichPanelStatus(TaskStatusEnum.Completed, taskId));
        bus.AddEventListener<int, TaskStatusEnum>(MSG_MAIN_TASK_NOTIFY_REFRESH, (taskId, status) => m_view.SwtichPanelStatus(status, taskId));
        bus.AddEventListener<string, string[]?>(MSG_TUTORIAL_EVENT, OnTutorialEvent);
    }

    public void Update(float deltaTime)
    {
        // Time is added only while clicks are blocked, so each wait starts from 0. With frames of
        // 0.2 s, the third one reaches 0.6 and clicks count again.
        if (!m_enableClick && (m_timer += deltaTime) >= ClickSpaceTime)
            (m_enableClick, m_timer) = (true, 0);
    }

    public void OnClickCollectBtn()
    {
        if (!m_enableClick)
            return;
        m_enableClick = false;

        // Before collecting, as the next quest's tutorial may ask for the hand again.
        m_view.ShowGuideClickHand(false);
        var tasks = TaskSystem.GetInstance();
        // The place is looked up only when nothing was collected; a null place fails the pattern
        // and no screen opens.
        if (!tasks.CollectMainTaskAward() && PlaceToAdvance(tasks.GetCurrentTaskTableData()) is var (systemID, argument))
            UIManagerExtension.GetInstance().InterfaceJumpFunction(systemID, argument);
    }

    /// <summary>
    /// A null task gives a pair of nulls and ends in the default case, as does a level quest of
    /// another level type.
    /// </summary>
    private static (int SystemID, int? Argument)? PlaceToAdvance(TaskTableData? task) => (task?.taskType, task?.taskCondition_1) switch
    {
        (TaskTypeEnum.PassSpecifiedLevel, LEVEL_TYPE_DIAMOND) => (UIManagerExtension.DiamondDungeon, null),
        (TaskTypeEnum.PassSpecifiedLevel, LEVEL_TYPE_GOLDCOIN) => (UIManagerExtension.GoldDungeon, null),
        (TaskTypeEnum.TotleTimesOfSummonEquip, _) => (UIManagerExtension.Summons, PROP_TYPE_EQUIPMENT),
        (TaskTypeEnum.TotleTimesOfSummonSkill, _) => (UIManagerExtension.Summons, PROP_TYPE_SKILL),
        (TaskTypeEnum.TotleTimesOfSummonPartner, _) => (UIManagerExtension.Summons, PROP_TYPE_PARTNER),
        _ => null,
    };

    private void OnTutorialEvent(string information, string[]? parameters)
    {
        if (information == "3" && parameters is ["maintask", ..])
            m_view.ShowGuideClickHand(true);
    }
}
