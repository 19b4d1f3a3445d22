namespace Rubblefoot.Game.Sdk;

/// <summary>A notifier for trying builders out: it schedules nothing, and adds one empty, logged message to each body.</summary>
public sealed class WinNotification : BaseNotification
{
    public override bool EnableNotification() => false;

    public override void DispatchNotification()
    {
        base.DispatchNotification();
        RunBuilders(body =>
        {
            var msg = new NotificationMessage();
            var verdict = msg.dateTime > Time.LocalNow ? "有效" : "无效";
            Logger.Log(Logger.StrFormat("{0}msg[{1}][{2}][{3}][{4}]", verdict, msg.title, msg.message, msg.dateTime, msg.isRepeat));
            body.AddMsg(msg);
        });
    }
}
