/*
 * Looks up a task's award and credits it through CoinProxy, with the main or daily tasks as its
 * source; key currencies get an icon flight as well. An unknown task pays nothing. Completion and
 * the collected status are the caller's business.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>Pays a task's award and sends it flying.</summary>
public sealed class TaskAwardSender
{
    public void SendTaskAward(int taskID, Vector3 startPosition, TaskModuleEnum module)
    {
        if (TaskSystem.GetInstance().GetTaskTableData(taskID, module) is not { taskAwardType: var currency, taskAwardCount: var amount })
            return;

        var source = module == TaskModuleEnum.DailyTask ? CurrencyObtainPass.每日任务 : CurrencyObtainPass.主线任务;
        CoinProxy.GetInstance().AddCoinWithAnimation(currency, amount, startPosition, isFree: false, flyingStartPosOnUI: true, source);

        if (GameConstants.CURRENCY_TYPE_KEY_GROUP.Contains(currency))
            RewardIcons.FlyKeys(currency, amount, startPosition);
    }
}
