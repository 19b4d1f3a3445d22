/*
 * Turns lists of values into one line of text and passes it to the engine's log at three levels.
 * The level methods check Enabled first, and those that take a list of values build their line
 * with GetLogMsg, which joins the values through Join and Text and hands the line to LogInFile.
 * GetLogMsg has no such check itself, so a direct caller gets its line even while the log is
 * silent.
 */
using System.Collections;
using System.Diagnostics;
using System.Globalization;
using EngineLog = Rubblefoot.Engine.Log;

namespace ProDebug;

/// <summary>
/// The diagnostic log, silent unless <see cref="GameConstants.DEBUG_MODEL"/> is set. What must always be written goes to the
/// engine's log instead.
/// </summary>
public static class Logger
{
    private static bool Enabled => GameConstants.DEBUG_MODEL;

    public static void Log(params ReadOnlySpan<object?> values)
    {
        if (Enabled)
            EngineLog.Info(GetLogMsg(values));
    }

    public static void LogWarning(params ReadOnlySpan<object?> values)
    {
        if (Enabled)
            EngineLog.Warning(GetLogMsg(values));
    }

    public static void LogError(params ReadOnlySpan<object?> values)
    {
        if (Enabled)
            EngineLog.Error(GetLogMsg(values));
    }

    /// <summary>
    /// Takes a whole collection and bypasses GetLogMsg, so the line has no console echo; the
    /// elements 1 and 2 come out as [1,2].
    /// </summary>
    public static void LogError(ICollection arr)
    {
        if (Enabled)
            EngineLog.Error($"[{Join(",", [.. arr])}]");
    }

    public static void LogWithTime(params ReadOnlySpan<object?> values)
    {
        if (Enabled)
            LogWarning(Text((float)Time.RealElapsed) + GetLogMsg(values));
    }

    public static void LogCrash(params ReadOnlySpan<object?> values) => LogError(GetLogMsg(values));

    /// <summary>
    /// Gives an empty string while the log is off, so the result suits log text only.
    /// </summary>
    public static string StrConcat(params ReadOnlySpan<object?> values) => Enabled ? Join("", values) : "";

    public static string StrFormat(string format, params ReadOnlySpan<object?> values) =>
        Enabled ? string.Format(CultureInfo.InvariantCulture, format, values) : "";

    /// <summary>Echoes a line to the console, which only a debug build on a phone needs.</summary>
    [Conditional("DEBUG")]
    public static void LogInFile(string log)
    {
        if (OperatingSystem.IsAndroid() || OperatingSystem.IsIOS())
            Console.WriteLine(log);
    }

    public static string GetLogMsg(params ReadOnlySpan<object?> values)
    {
        var line = Join(" ", values);
        LogInFile(line);
        return line;
    }

    private static string Join(string separator, ReadOnlySpan<object?> values) => string.Join(separator, values.ToArray().Select(Text));

    /// <summary>
    /// The invariant culture keeps a double such as 1.5 from becoming 1,5 on some devices. Null is
    /// spelled out, where string.Join would leave a gap.
    /// </summary>
    private static string? Text(object? value) => value switch
    {
        null => "null",
        float number => number.ToText(),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };
}
