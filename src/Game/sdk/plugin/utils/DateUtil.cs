using System.Globalization;

namespace VXSDK.Plugin.Utils;

/// <summary>Converts between dates, texts and epoch time stamps. A date that is not marked UTC is local.</summary>
public static class DateUtil
{
    /// <summary>In seconds this would be the year 2286, so a stamp from here up is taken as milliseconds.</summary>
    private const long FirstMillisecondStamp = 10_000_000_000;

    public static DateTime TimeStampToDateTime(long timeStamp) => ToLocal(DateTime.UnixEpoch).AddSeconds(SecondsOf(timeStamp));

    public static DateTime TimeStampToUTCDateTime(long timeStamp) => DateTime.UnixEpoch.AddSeconds(SecondsOf(timeStamp));

    public static long DateTimeToTimeStamp(DateTime dt) => SinceEpoch(dt).Ticks / TimeSpan.TicksPerSecond;

    public static long DateTimeToTimeStampMilli(DateTime dt) => SinceEpoch(dt).Ticks / TimeSpan.TicksPerMillisecond;

    public static long GetCurrentTimeStamp(bool bySeccond = true) =>
        bySeccond ? DateTimeToTimeStamp(Time.UtcNow.UtcDateTime) : DateTimeToTimeStampMilli(Time.UtcNow.UtcDateTime);

    public static DateTime StringToDate(string? timeString, DateTime defaultTime) =>
        DateTime.TryParse(timeString, CultureInfo.InvariantCulture, out var date) ? date : defaultTime;

    public static string DateToString(DateTime dt) => dt.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>The wall-clock time in the game's time zone.</summary>
    public static DateTime ToLocal(DateTime dt) => dt.Kind == DateTimeKind.Utc ? TimeZoneInfo.ConvertTimeFromUtc(dt, Time.LocalZone) : dt;

    private static long SecondsOf(long timeStamp) => timeStamp >= FirstMillisecondStamp ? timeStamp / 1000 : timeStamp;

    private static TimeSpan SinceEpoch(DateTime dt) =>
        dt - DateTime.UnixEpoch - (dt.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Time.LocalZone.GetUtcOffset(dt));
}
