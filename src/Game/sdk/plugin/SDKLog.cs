using System.Globalization;
using EngineLog = Rubblefoot.Engine.Log;

namespace VXSDK.Plugin;

/// <summary>A logger with its own prefix and its own switch. Each operation has a short and a long name.</summary>
public sealed class SDKLog(string tag)
{
    public const string DefaultLog = "Talvek";

    private static readonly PerRun<Dictionary<string, SDKLog>> insDic = new(() => []);

    private bool logEnable;

    public string TAG { get; } = tag.Length == 0 || tag.StartsWith('[') ? tag : $"[VexoSDK {tag}] ";

    public bool LogEnable => logEnable;

    /// <summary>The logger registered under the tag; <paramref name="enable"/> counts only when this call makes it.</summary>
    public static SDKLog GetInstance(string? tag = null, bool enable = false)
    {
        tag ??= DefaultLog;
        if (!insDic.Value.TryGetValue(tag, out var log))
            insDic.Value[tag] = log = new SDKLog(tag) { logEnable = enable };
        return log;
    }

    public void SetLogEnable(bool enable) => logEnable = enable;

    public string BuildMsg(params string?[]? messages) => TAG + (messages is null or [] ? "no log message" : string.Concat(messages));

    public void Log(string? message) => Write(EngineLog.Info, [message]);
    public void Log(params string?[]? messages) => Write(EngineLog.Info, messages);
    public void LogFormat(string format, params object?[] args) => WriteFormat(EngineLog.Info, format, args);

    public void LogWarning(string? message) => Write(EngineLog.Warning, [message]);
    public void LogWarning(params string?[]? messages) => Write(EngineLog.Warning, messages);
    public void LogWarningFormat(string format, params object?[] args) => WriteFormat(EngineLog.Warning, format, args);

    public void LogError(string? message) => Write(EngineLog.Error, [message]);
    public void LogError(params string?[]? messages) => Write(EngineLog.Error, messages);
    public void LogErrorFormat(string format, params object?[] args) => WriteFormat(EngineLog.Error, format, args);

    public void LogException(Exception e)
    {
        if (!logEnable)
            return;
        LogError(e.Message);
        EngineLog.Exception(e);
    }

    public void I(string? message) => Log(message);
    public void I(params string?[]? messages) => Log(messages);
    public void IF(string format, params object?[] args) => LogFormat(format, args);

    public void W(string? message) => LogWarning(message);
    public void W(params string?[]? messages) => LogWarning(messages);
    public void WF(string format, params object?[] args) => LogWarningFormat(format, args);

    public void E(string? message) => LogError(message);
    public void E(params string?[]? messages) => LogError(messages);
    public void EF(string format, params object?[] args) => LogErrorFormat(format, args);

    public void Exp(Exception e) => LogException(e);

    /// <summary>An unregistered logger that starts switched on, as the ad and analytics loggers do.</summary>
    internal static SDKLog Enabled(string tag) => new(tag) { logEnable = true };

    private void Write(Action<string> level, string?[]? messages)
    {
        if (logEnable && messages is { Length: > 0 })
            level(BuildMsg(messages));
    }

    private void WriteFormat(Action<string> level, string format, object?[] args)
    {
        if (logEnable)
            level(TAG + string.Format(CultureInfo.InvariantCulture, format, args));
    }
}
