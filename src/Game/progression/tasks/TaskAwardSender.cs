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

        // Keys have no counter on the top bar to fly to.
        if (GameConstants.CURRENCY_TYPE_KEY_GROUP.Contains(currency))
        {
            string icon = new TableRow(CoinProxy.tableName, currency).Text("Icon");
            GameNotifycation.GetInstance().Notify(
                ENUM_MSG_TYPE.MSG_FLYING_CUSTOM_ICON_SPECIAL_COIN, startPosition, amount, "Common", icon, true);
        }
    }
}
