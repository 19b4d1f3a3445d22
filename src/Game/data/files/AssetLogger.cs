/*
 * Routes all messages through Write, which checks the flag before formatting, so a silent log
 * builds no text and passes nothing to the engine's log.
 */
using System.Globalization;
using EngineLog = Rubblefoot.Engine.Log;

namespace Extend.Asset.Runtime;

/// <summary>The file tasks' own log, silent unless <see cref="showLog"/> is set.</summary>
public static class AssetLogger
{
    private static readonly PerRun<bool> enabled = new();

    public static ref bool showLog => ref enabled.Value;

    /// <summary>
    /// The message goes in as an argument, so braces in it are not parsed as placeholders.
    /// </summary>
    public static void Log(string msg) => LogFormat("{0}", msg);

    public static void LogFormat(string format, params ReadOnlySpan<object?> args) => Write(EngineLog.Info, format, args);

    public static void LogErrorFormat(string format, params ReadOnlySpan<object?> args) => Write(EngineLog.Error, format, args);

    private static void Write(Action<string> sink, string format, ReadOnlySpan<object?> args)
    {
        if (showLog)
            sink($"asset log : {string.Format(CultureInfo.InvariantCulture, format, args)}");
    }
}
