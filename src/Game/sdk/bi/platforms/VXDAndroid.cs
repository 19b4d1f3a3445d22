/*
 * Forwards each analytics call to Java through two targets: Entry, the class itself, for setup and
 * consent, and Sdk, the object that getInstance returns, for the rest. Both, and the activity, are
 * held in PerRun values. Dictionaries and lists cross as JSON text, and answers that arrive later
 * come back through JavaProxy callbacks.
 */
using VXSDK.Plugin;

namespace Vexlor.SDK.BI.Android;

/// <summary>Every call that the analytics SDK makes to its Java side. A failure there reaches the caller.</summary>
public sealed class VXDAndroid : IPlatformAPI
{
    public const string EntryClass = "vexlor.bi.Sdk";
    public const string DeviceInfoInterface = "vexlor.bi.DeviceInfoCallback";
    public const string AttributionInterface = "vexlor.bi.AttributionListener";

    /// <summary>
    /// Taken from the enum member's name, so renaming that member changes the channel sent to Java.
    /// </summary>
    private const string AttributionChannel = nameof(AnalyticsChannel.appsflyer);

    private static readonly PerRun<IJavaObject> vxdSDKLogical = new(() => SdkHost.Java.FindClass(EntryClass));
    private static readonly PerRun<IJavaObject> _currentActivity = new(() => SdkHost.Java.CurrentActivity());
    /// <summary>
    /// The factory goes through Entry, so the class is found before getInstance is called on it.
    /// </summary>
    private static readonly PerRun<IJavaObject> _vxdSdk = new(() => Entry.Call<IJavaObject>("getInstance"));

    private static IJavaObject Entry => vxdSDKLogical.Value;
    private static IJavaObject Activity => _currentActivity.Value;
    private static IJavaObject Sdk => _vxdSdk.Value;

    /// <summary>A Java <c>String[]</c> of the texts.</summary>
    public static IJavaObject javaArrayFromCS(IReadOnlyList<string>? values)
    {
        // Null is treated as an empty list and gives a Java array of length 0.
        values ??= [];
        var java = SdkHost.Java;
        var arrays = java.FindClass(JavaBridgeExtensions.ArrayClass);
        // The array is made at its full length and then filled by index: two texts give length 2,
        // with slots 0 and 1 set.
        var array = arrays.Call<IJavaObject>("newInstance", java.FindClass(JavaBridgeExtensions.StringClass), values.Count);
        for (var i = 0; i < values.Count; i++)
            arrays.Call("set", array, i, java.NewObject(JavaBridgeExtensions.StringClass, values[i]));
        return array;
    }

    public void Init(string appId, string appKey, string signWay, bool isDebug)
    {
        // Both versions are handed over before init, so they are already in place when it runs.
        Entry.Call("setWrapperVersion", BISdk.SdkVer);
        Entry.Call("setEngineVersion", AppFacts.Current.EngineVersion);
        Entry.Call("init", Activity, appId, appKey, signWay, isDebug);
    }

    /// <summary>
    /// The wrapper moves the answer to the main thread and turns empty text into null.
    /// </summary>
    public void GetDeviceInfo(Action<string?>? deviceInfoCallback) =>
        Sdk.Call("getDeviceInfo", new VXDGetDeviceInfoCallback(deviceInfoCallback));

    /// <summary>
    /// Unlike the device callback, this listener is run on the Java side's thread, so it must not
    /// touch main-thread state directly.
    /// </summary>
    public void SetOnAttributeListener(Action<string?>? listener) => Sdk.Call("setOnAttributeListener", new VXDAttributeCallback(listener));

    /// <summary>
    /// Java gets a JSON object built from the text, so the text must be a valid JSON object.
    /// </summary>
    public void SendAttributeData(string jsonAttr) =>
        Sdk.Call("sendAttributeData", AttributionChannel, SdkHost.Java.NewObject(JavaBridgeExtensions.JsonObjectClass, jsonAttr));

    public string? GetAttributeData() => Sdk.Call<string?>("getAttributionData", Activity, AttributionChannel);

    public void SetUserIsAgreePrivatePolicy(bool isAgree) => Entry.Call("setUserIsAgreePrivacyPolicy", Activity, isAgree);

    public bool IsUserAgreePrivatePolicy() => Entry.Call<bool>("isAgreePrivacyPolicy", Activity);

    public void SetOnlineTimeParams(Dictionary<string, object> onlineTimeParams) =>
        Sdk.Call("setOnlineTimeParams", Activity, Util.dic2json(onlineTimeParams));

    public void RemoveOnlineTimeKeys(List<string> keys) => Sdk.Call("removeOnlineTimeKeys", Activity, PlainJson.Write(keys));

    public void SensorsProfileSet(Dictionary<string, object> properties) => Sdk.Call("sensorsProfileSet", Util.dic2json(properties));

    public void SensorsProfileSetOnce(Dictionary<string, object> properties) =>
        Sdk.Call("sensorsProfileSetOnce", Util.dic2json(properties));

    public void SensorsProfileIncrementNumber(Dictionary<string, decimal> properties) =>
        Sdk.Call("sensorsProfileIncrementNumber", PlainJson.Write(properties));

    /// <summary>
    /// A null switch is passed to JsonOf as it is, not replaced here.
    /// </summary>
    public void TrackEvent(string action, string json, ChannelSwitch? channelSwitch) =>
        Sdk.Call("trackEvent", action, json, ChannelSwitch.JsonOf(channelSwitch));
}
