/*
 * Turns the messages that registered builders make into scheduled local notifications. Init
 * registers the channel, DispatchNotification runs the builders and schedules each message, and
 * Reset cancels everything and clears the count.
 */
using VXSDK.Plugin.Utils;
using static Rubblefoot.Game.Sdk.NotificationMessage;

namespace Rubblefoot.Game.Sdk;

/// <summary>The notifier that the game uses: it schedules through the platform's notification service.</summary>
public sealed class AndroidNotification : BaseNotification
{
    /// <summary>
    /// Used both to register the channel and to schedule on it; the two must match, since Android
    /// drops a notification whose channel does not exist.
    /// </summary>
    public const string channel_id = "1000";
    public const string channel = "NOTIFICATION";
    public const string notificationDescription = "DESCRIPTION";

    private static INotificationService Service => Runtime.Current.Services.Get<INotificationService>();

    public override bool EnableNotification() => true;

    public override void Init()
    {
        base.Init();
        Logger.Log("推送消息注册");
        Service.RegisterChannel(new NotificationChannel(channel_id, channel, notificationDescription)
        {
            Importance = NotificationImportance.High,
            BypassesDoNotDisturb = true,
            Vibrates = true,
            LockScreen = LockScreenVisibility.Public,
        });
    }

    public override void DispatchNotification()
    {
        base.DispatchNotification();
        ScheduleAll(NotificationMessage);
    }

    public override void Reset()
    {
        base.Reset();
        Logger.Log("删除推送消息");
        Service.CancelAll();
    }

    /// <summary>A message whose date has passed is dropped, even one that repeats.</summary>
    public void NotificationMessage(NotificationMessage msg)
    {
        // A mode outside the enum is ignored without a log entry.
        if (!Enum.IsDefined(msg.DateMode))
            return;

        var now = Time.LocalNow;
        var isDated = msg.DateMode == NotificationDateMode.DateTime;
        var fireTime = isDated ? DateUtil.ToLocal(msg.dateTime) : now + msg.timeSpan;
        // Only dated messages can be dropped, and a date equal to now counts as passed. At 10:00,
        // one dated 10:00 is dropped, while a span of two hours fires at 12:00.
        var hasPassed = isDated && fireTime <= now;
        Logger.Log(hasPassed ? "无效的推送," : $"推送消息 {msg.DateMode}:", msg.title, msg.message, fireTime, "   nowTime:", now);
        if (hasPassed)
            return;

        // A repeat comes every 24 hours after the first firing.
        TimeSpan? repeat = msg.isRepeat ? TimeSpan.FromHours(24) : null;
        Service.Schedule(new LocalNotification(msg.title, msg.message, "notifyiconsmall", "notifyiconlarge", fireTime, repeat), channel_id);
    }
}
