/*
 * Lets callers use one set of analytics calls whichever platform is behind it.
 */
namespace Vexlor.SDK.BI;

/// <summary>The analytics SDK's native side on one platform.</summary>
public interface IPlatformAPI
{
    void Init(string appId, string appKey, string signWay, bool isDebug);

    /// <summary>
    /// When the answer comes depends on the platform: within the call, later on the main thread, or
    /// not at all. Callers must not wait on it.
    /// </summary>
    void GetDeviceInfo(Action<string?>? deviceInfoCallback);

    void SetOnAttributeListener(Action<string?>? listener);

    void SendAttributeData(string jsonAttr);

    /// <summary>
    /// Null where the platform has no attribution to give.
    /// </summary>
    string? GetAttributeData();

    void SetUserIsAgreePrivatePolicy(bool isAgree);

    bool IsUserAgreePrivatePolicy();

    void SetOnlineTimeParams(Dictionary<string, object> onlineTimeParams);

    void RemoveOnlineTimeKeys(List<string> keys);

    void SensorsProfileSet(Dictionary<string, object> properties);

    void SensorsProfileSetOnce(Dictionary<string, object> properties);

    void SensorsProfileIncrementNumber(Dictionary<string, decimal> properties);

    void TrackEvent(string action, string json, ChannelSwitch? channelSwitch);
}
