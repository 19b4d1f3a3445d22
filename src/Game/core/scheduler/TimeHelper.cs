using System.Globalization;

namespace Rubblefoot.Game.Core;

/// <summary>Time stamps, which count whole seconds or milliseconds since 1970-01-01 00:00 UTC, and their conversions.</summary>
public static partial class TimeHelper
{
    private const int Minute = 60, Hour = 60 * Minute, Day = 24 * Hour;

    private static readonly PerRun<bool> realTimeIsValid = new();

    public static ref bool realTimeValid => ref realTimeIsValid.Value;

    /// <summary>The epoch in the local zone: the origin of the local-time conversions.</summary>
    public static DateTime LocalUnixStamp => ToLocal(DateTime.UnixEpoch);

    private static DateTime UtcNow => Time.UtcNow.UtcDateTime;

    public static long GetTimeStamp(bool toMilliseconds) => ConvertDateTime2TimeStamp(UtcNow, toMilliseconds);

    public static long GetRealTimeStamp() => GetTimeStamp(toMilliseconds: true);

    /// <summary>The number of the UTC day.</summary>
    public static int GetDayStamp(long secondStamp) => (int)(secondStamp / Day);

    /// <summary>The seconds since the start of the UTC day.</summary>
    public static int GetTimeStampDiscardDayCount(long secStamp) => (int)(secStamp % Day);

    public static long ConvertFloatToLongForMillisecond(float time) => (int)MathF.Floor(time * 1000);

    /// <summary>Seconds cut to <paramref name="bits"/> decimals (1 to 3, else none); -1 for a negative time.</summary>
    public static float MilliSecondToSecond(float ms, int bits) => bits switch
    {
        _ when !(ms >= 0) => -1,
        1 => MathF.Floor(ms * 0.01f) * 0.1f,
        2 => MathF.Floor(ms * 0.1f) * 0.01f,
        3 => ms * 0.001f,
        _ => MathF.Floor(ms * 0.001f),
    };

    public static DateTime ConvertTimeStamp2DateTime(long timeStamp, bool isMilliseconds) =>
        DateTime.UnixEpoch.AddTicks(timeStamp * TicksPerUnit(isMilliseconds));

    public static string ConvertTimeStamp2Str(long timeStamp, bool isMilliseconds) =>
        ConvertTimeStamp2DateTime(timeStamp, isMilliseconds).ToString(CultureInfo.InvariantCulture);

    /// <summary>The UTC moment that lies <paramref name="timeSpace"/> ahead.</summary>
    public static DateTime ConvertTimeSpace2DateTime(long timeSpace, bool isMilliseconds) =>
        UtcNow.AddTicks(timeSpace * TicksPerUnit(isMilliseconds));

    public static long ConvertStr2TimeStamp(string utcTimeStr, bool isMilliseconds) => ConvertDateTime2TimeStamp(
        DateTime.Parse(utcTimeStr, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal), isMilliseconds);

    /// <summary>Takes <paramref name="dt"/> as UTC, whatever its kind.</summary>
    public static long ConvertDateTime2TimeStamp(DateTime dt, bool isMilliseconds) =>
        (dt - DateTime.UnixEpoch).Ticks / TicksPerUnit(isMilliseconds);

    public static DateTime ConvertLong2DT(long timestamp) => LocalUnixStamp.AddSeconds(timestamp);

    /// <summary>The local time of a stamp in seconds; the present when there is none.</summary>
    public static DateTime ConvertStamp2DT(string? ts)
    {
        if (Invariant.TryParse(ts, out long stamp))
            return ConvertLong2DT(stamp);
        if (!string.IsNullOrEmpty(ts))
            Log.Error($"ConvertStamp2DT error ts[{ts}]");
        return Time.LocalNow;
    }

    public static long ConvertDataTime2Long(DateTime dt) => (dt - LocalUnixStamp).Ticks / TimeSpan.TicksPerMillisecond;

    public static DateTime ConvertLongToDateTime(long d) => LocalUnixStamp.AddMilliseconds(d);

    /// <summary>The local time of an HTTP date.</summary>
    public static DateTime GMT2Local(string gmt) =>
        ToLocal(DateTime.ParseExact(gmt, "ddd, dd MMM yyyy HH':'mm':'ss 'GMT'", CultureInfo.InvariantCulture));

    public static long GetLocalUnixTimeStamp(DateTime dateTime) => ConvertDataTime2Long(dateTime) / 1000;

    public static string GetCurrentLongTime() => Time.LocalNow.ToString("T", CultureInfo.InvariantCulture);

    private static long TicksPerUnit(bool milliseconds) => milliseconds ? TimeSpan.TicksPerMillisecond : TimeSpan.TicksPerSecond;

    private static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, Time.LocalZone);
}
