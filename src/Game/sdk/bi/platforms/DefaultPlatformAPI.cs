/*
 * Stands in for the native analytics side by answering from memory. Device info and attribution
 * callbacks run at once, inside the call that passes them, on the caller's thread. Tags,
 * attribution text and consent live in instance fields, so a new object starts afresh. Tracking
 * calls only log a warning, and the remaining setters do nothing.
 */
using VXSDK.Plugin;

namespace Vexlor.SDK.BI;

/// <summary>Canned answers for a platform that has no native side. It sends nothing.</summary>
public sealed class DefaultPlatformAPI : IPlatformAPI
{
    private const string SampleAndroidId = "5d0b1e7a9c3f4268";
    private const string SampleAdvertisingId = "0b7d4e52-6a19-4c83-9f20-3e8a5c1d7b64";
    private const string NothingIsSent = "非Android或iOS设备环境，不会执行事件上报";

    private readonly List<string> tags = [];
    private bool _isUserAgreePrivatePolicy;

    /// <summary>
    /// Starts as an organic install and is replaced whole by SendAttributeData, with no merging.
    /// </summary>
    private string _attributeData = PlainJson.Write(new Dictionary<string, object>
    {
        ["channel"] = nameof(AnalyticsChannel.appsflyer),
        ["deviceid"] = SampleAndroidId,
        ["attribution"] = new Dictionary<string, object>
        {
            ["af_message"] = "organic install",
            ["af_status"] = "Organic",
            ["is_first_launch"] = "true",
        },
    });

    /// <summary>The description of a made-up device.</summary>
    private string devInfo
    {
        get
        {
            // Built anew on each read: the app's own facts come first, then the sample values
            // overwrite their fields. The tags are written as JSON text inside the outer JSON, so
            // a reader must parse them a second time.
            var info = DeviceInfo.JsonData.Of(AppFacts.Current);
            (info.androidid, info.gps_adid, info.idfv) = (SampleAndroidId, SampleAdvertisingId, SampleAdvertisingId);
            (info.devicecountry, info.syslanguage, info.timezone, info.timestamp) = ("CN", "zh", "Asia/Shanghai", "1553067684");
            (info.appvercode, info.netstatus, info.tags) = ("2", "1", PlainJson.Write(tags));
            return Json.Write(info);
        }
    }

    public void GetDeviceInfo(Action<string?>? deviceInfoCallback) => deviceInfoCallback?.Invoke(devInfo);

    /// <summary>
    /// Adds only tags not yet held; Except also drops repeats within the input. With [a] held,
    /// passing [a, b, b] leaves [a, b]. Null adds nothing, and no call removes a tag.
    /// </summary>
    public void SetUserTag(string[]? newTags) => tags.AddRange([.. (newTags ?? []).Except(tags)]);

    /// <summary>
    /// The listener is called once with the current text and is not kept, so a later
    /// SendAttributeData does not reach it.
    /// </summary>
    public void SetOnAttributeListener(Action<string?>? listener) => listener?.Invoke(_attributeData);

    public void SendAttributeData(string jsonAttr) => _attributeData = jsonAttr;

    public string GetAttributeData() => _attributeData;

    public void SetUserIsAgreePrivatePolicy(bool isAgree) => _isUserAgreePrivatePolicy = isAgree;

    public bool IsUserAgreePrivatePolicy() => _isUserAgreePrivatePolicy;

    public void TrackEvent(string action, string json, ChannelSwitch? channelSwitch) => SDKLogger.LogWarning(NothingIsSent);

    public void AFCustomEvent(string eventName, Dictionary<string, string>? customParams) => SDKLogger.LogWarning(NothingIsSent);

    public void Init(string appId, string appKey, string signWay, bool isDebug) { }
    public void SetOnlineTimeParams(Dictionary<string, object> onlineTimeParams) { }
    public void RemoveOnlineTimeKeys(List<string> keys) { }
    public void SensorsProfileSet(Dictionary<string, object> properties) { }
    public void SensorsProfileSetOnce(Dictionary<string, object> properties) { }
    public void SensorsProfileIncrementNumber(Dictionary<string, decimal> properties) { }
}
