using VXSDK.Plugin;

namespace Pelixo;

/// <summary>The ad SDK's log. It is on until the SDK starts and then follows the debug flag, errors included.</summary>
public static class SDKLogger
{
    public const string TAG = "[Pelixo SDK] ";

    private static readonly PerRun<SDKLog> log = new(() => SDKLog.Enabled(TAG));

    public static bool logEnable => log.Value.LogEnable;

    public static void SetLogEnable(bool enable) => log.Value.SetLogEnable(enable);

    public static void Log(params string?[]? messages) => log.Value.Log(messages);

    public static void LogWarning(params string?[]? messages) => log.Value.LogWarning(messages);

    public static void LogError(params string?[]? messages) => log.Value.LogError(messages);

    public static string BuildMsg(params string?[]? messages) => log.Value.BuildMsg(messages);
}
