namespace Rubblefoot.Game.Progression;

// The mail's calendar keeps the offset that the time zone had on 1 January 1970, so each of its days is 24 hours long.
public sealed partial class MailSystem
{
    public const long __ONE_DAY__ = 86400;
    public const long __ONE_HOUR__ = 3600;
    public const long __HALF_HOUR = 1800;

    private static long Now => (Time.UtcNow.ToUnixTimeMilliseconds() + 500) / 1000;

    public static DateTime TimeStampToDateTime(long timestamp) => TimeHelper.ConvertLong2DT(timestamp);

    public static long DateTimeToTimeStamp(DateTime dateTime) => TimeHelper.GetLocalUnixTimeStamp(dateTime);

    /// <summary>The midnight that starts the stamp's day, or the one that ends it.</summary>
    public static long TonightTimeStamp(long timestamp, bool isTomorrow) =>
        DateTimeToTimeStamp(TimeStampToDateTime(timestamp).Date.AddDays(isTomorrow ? 1 : 0));

    /// <summary>A mail's remaining seconds as text, in the one unit that suits them.</summary>
    public static string GetTimeStr(long timespan) => timespan switch
    {
        >= __HALF_HOUR => Localization.GetInstance().Format("邮件倒计时文字3", Math.Max(timespan / __ONE_HOUR__, 1)),
        > 30 => Localization.GetInstance().Format("邮件倒计时文字2", Math.Max(timespan / 60, 1)),
        _ => Localization.GetInstance().Format("邮件倒计时文字1", timespan),
    };
}
