/*
 * Satisfies the platform interface with calls that do nothing, apart from storing the attribution
 * listener. That listener goes to VXDIosMessage, which invokes it when a message arrives.
 */
namespace Vexlor.SDK.BI.iOS;

/// <summary>The bridge to the iOS native side, which this build does not link: nothing is sent.</summary>
public sealed class VXDIos : IPlatformAPI
{
    public void SetOnAttributeListener(Action<string?>? listener) => VXDIosMessage.onAttributeChangedCallback = listener;
    public string? GetAttributeData() => null;
    /// <summary>
    /// Stays false even after SetUserIsAgreePrivatePolicy(true), because that call stores nothing.
    /// </summary>
    public bool IsUserAgreePrivatePolicy() => false;

    public void Init(string appId, string appKey, string signWay, bool isDebug) { }
    /// <summary>
    /// The callback is not invoked, so code that continues only from it will not go on.
    /// </summary>
    public void GetDeviceInfo(Action<string?>? deviceInfoCallback) { }
    public void SendAttributeData(string jsonAttr) { }
    public void SetUserIsAgreePrivatePolicy(bool isAgree) { }
    public void SetOnlineTimeParams(Dictionary<string, object> onlineTimeParams) { }
    public void RemoveOnlineTimeKeys(List<string> keys) { }
    public void SensorsProfileSet(Dictionary<string, object> properties) { }
    public void SensorsProfileSetOnce(Dictionary<string, object> properties) { }
    public void SensorsProfileIncrementNumber(Dictionary<string, decimal> properties) { }
    public void TrackEvent(string action, string json, ChannelSwitch? channelSwitch) { }
}
