/*
 * Passes native messages on to the listener held for their kind, or to the log. Each listener sits
 * in a static PerRun slot, so code can set it without having the component.
 */
namespace Vexlor.SDK.BI.iOS;

/// <summary>Receives the iOS native side's messages by method name, on the main thread.</summary>
public sealed class VXDIosMessage : Component
{
    private static readonly PerRun<Action<string?>?> deviceInfoListener = new(), attributionListener = new();

    /// <summary>
    /// Returned by ref so that callers can assign it; assigning replaces the earlier listener.
    /// </summary>
    public static ref Action<string?>? onDeviceInfoCallback => ref deviceInfoListener.Value;

    public static ref Action<string?>? onAttributeChangedCallback => ref attributionListener.Value;

    public void deviceInfoCallback(string? text)
    {
        SDKLogger.Log("回调设备信息：", text);
        // Empty text is passed on unchanged, not turned into null.
        onDeviceInfoCallback?.Invoke(text);
    }

    public void onAttributeCallback(string? text)
    {
        SDKLogger.Log("回调归因数据：", text);
        onAttributeChangedCallback?.Invoke(text);
    }

    public void onLogIOS(string? text) => SDKLogger.Log(text);

    public void onWarningLogIOS(string? text) => SDKLogger.LogWarning(text);

    public void onErrorLogIOS(string? text) => SDKLogger.LogError(text);
}
