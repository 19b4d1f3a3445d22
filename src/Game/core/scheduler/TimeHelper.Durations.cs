namespace Rubblefoot.Game.Core;

// The texts of countdowns. Every duration is in whole seconds.
public static partial class TimeHelper
{
    public enum TimeFomatTypeEnum { HAVE_DAYS, HAVE_HOUR, NO_HOUR, NO_MINUTE, NO_FORMAT }

    private static readonly PerRun<string> lastFormatted = new(() => "");

    /// <summary>What <see cref="FormatTime"/> gave last.</summary>
    public static string m_formatResult => lastFormatted.Value;

    public static string FormatTime(TimeFomatTypeEnum typeEnum, int time) => lastFormatted.Value = typeEnum switch
    {
        TimeFomatTypeEnum.HAVE_DAYS => GetHaveDayTimeFormat(time),
        TimeFomatTypeEnum.HAVE_HOUR => GetHaveHourTimeFormat(time),
        TimeFomatTypeEnum.NO_HOUR => GetNotHourTimeFormat(time),
        TimeFomatTypeEnum.NO_MINUTE => GetNotMinuteTimeFormat(time),
        TimeFomatTypeEnum.NO_FORMAT => time.ToText(),
        _ => "",
    };

    /// <summary>"1h:02m:05s", and from one day on "1D:1h:02m".</summary>
    public static string GetHaveDayTimeFormat(long time)
    {
        var clock = $"{Hours(time % Day)}h:{time % Hour / Minute:00}m";
        return time >= Day ? $"{time / Day}D:{clock}" : $"{clock}:{time % Minute:00}s";
    }

    /// <summary>"00:02:05" or "1:02:05".</summary>
    public static string GetHaveHourTimeFormat(int time) => $"{Hours(time)}:{GetNotHourTimeFormat(time % Hour)}";

    /// <summary>Minutes and seconds: "07:09".</summary>
    public static string GetNotHourTimeFormat(int time) => $"{time / Minute:00}:{time % Minute:00}";

    /// <summary>Hours and minutes, rounded up: "05:08".</summary>
    public static string GetNotMinuteTimeFormat(int time) => GetNotHourTimeFormat(StartedMinutes(time));

    public static string GetNotHaveSecondsFormat(int time) => $"{(time >= Hour ? $"{time / Hour}小时" : "")}{StartedMinutes(time % Hour)}分钟";

    /// <summary>The two largest units: "1h 2m", "2m 5s" or "7s".</summary>
    public static string ConvertToHMS(long seconds) => seconds switch
    {
        >= Hour => $"{seconds / Hour}h {seconds % Hour / Minute}m",
        >= Minute => $"{seconds / Minute}m {seconds % Minute}s",
        _ => $"{Math.Max(seconds, 0)}s",
    };

    /// <summary>A button's countdown in the current language: whole minutes, and seconds for the last thirty.</summary>
    public static string FormatTime_Min_Sec(int cdTimer) => cdTimer > 30
        ? Localization.GetInstance().Format("转盘按钮倒计时", Math.Max(cdTimer / Minute, 1))
        : Localization.GetInstance().Format("转盘按钮倒计时102", cdTimer);

    private static string Hours(long time) => time < Hour ? "00" : (time / Hour).ToText();

    private static int StartedMinutes(int time) => (time + Minute - 1) / Minute;
}
