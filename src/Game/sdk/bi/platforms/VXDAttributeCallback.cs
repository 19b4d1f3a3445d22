namespace Vexlor.SDK.BI.Android;

/// <summary>Hears where the install came from. The listener runs on the Java side's thread.</summary>
public sealed class VXDAttributeCallback(Action<string?>? changedListener) : JavaProxy(VXDAndroid.AttributionInterface)
{
    public void onAttributionChanged(string? channel, string? attribution)
    {
        SDKLogger.Log("回调归因数据 channel:", channel, " attr:", attribution);
        changedListener?.Invoke(attribution);
    }

    public void onAppOpenAttribution(string? channel, string? attribution) =>
        SDKLogger.Log("归因打开回调执行 channel:", channel, " attr:", attribution);
}
