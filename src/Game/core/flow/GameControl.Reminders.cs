namespace Rubblefoot.Game.Core;

// The reminders that call the player back. They are built afresh at every pause and cancelled at every resume.
public sealed partial class GameControl
{
    private static NativeNotificationHandler.DelMessageHandler[] ReminderBuilders =>
        [OnOpenNotification, OnHookAward_Notification, Day2Recall_Notification];

    private static NotificationBody OnOpenNotification(NotificationBody body) => body;

    /// <summary>One reminder for the moment at which the idle reward is full or, once it is, three that come back every day.</summary>
    private static NotificationBody OnHookAward_Notification(NotificationBody body) => Build(body, "On-Hook", () =>
    {
        // The player's bonuses are made at the login, and a pause on the loading screen comes before it. A reminder with a wrong
        // amount would be worse than none, and the next pause schedules the right one.
        var idle = OnHookProxy.GetInstance();
        if (idle.timeStamp_StartTiming <= 0 || Player.GetInstance().NonRoleProperty is null)
            return;

        var fullAt = idle.timeStamp_StartTiming + OnHookSystem.GetInstance().MaxTime_Second;
        var title = Localization.GetInstance().Format("推送系统挂机满值名称key");
        var text = Localization.GetInstance().Format("推送系统挂机满值描述key", IdleGoldAt(fullAt).ToString(2));
        if (fullAt >= TimeHelper.GetTimeStamp(toMilliseconds: false))
        {
            var moment = TimeHelper.ConvertTimeStamp2DateTime(fullAt, isMilliseconds: false);
            body.AddMsg(new() { title = title, message = text, dateTime = moment });
            return;
        }

        foreach (var hour in (ReadOnlySpan<int>)[10, 14, 18])
            body.AddMsg(new() { title = title, message = text, dateTime = Time.LocalNow.Date.AddHours(hour), isRepeat = true });
    });

    private static NotificationBody Day2Recall_Notification(NotificationBody body) => Build(body, "day 2 recall", () =>
    {
        if (TimeProxy.GetInstance().GetDaysFromFirstPlay() != 1)
            return;

        body.AddMsg(new()
        {
            title = Localization.GetInstance().Format("推送系统第2日召回名称key"),
            message = Localization.GetInstance().Format("推送系统第2日召回描述key"),
            dateTime = Time.LocalNow.Date.AddDays(1).AddHours(12),
        });
    });

    /// <summary>The gold gathered so far and what the whole minutes until that UTC second will add.</summary>
    private static OperationData IdleGoldAt(long timeStamp)
    {
        var idle = OnHookProxy.GetInstance();
        var minutes = Math.Max(0, timeStamp - idle.timeStamp_LastCalculateAwawrd) / 60;
        return idle.goldCount_Received + OnHookSystem.GoldFor(minutes);
    }

    /// <summary>What was added before a failure is still scheduled.</summary>
    private static NotificationBody Build(NotificationBody body, string name, Action addMessages)
    {
        try
        {
            addMessages();
            Logger.Log($"{name} notification: {body.Msgs.Count} messages");
        }
        catch (Exception e)
        {
            Log.Error($"{name} of notification[{e.StackTrace}]");
        }

        return body;
    }
}
