/*
 * Starts the analytics platform once and passes events, profile data and attribution calls on to
 * it. Both Init overloads run through Start, which guards the shared _initState, and the
 * TrackEvent overloads meet in Track, which turns the event into JSON. Calls that need a started
 * SDK go through CheckInit first, and that starts it from the settings asset if nobody has. The
 * platform object is made on first use, so some calls work before Init.
 */
using System.Diagnostics.CodeAnalysis;
using Vexlor.SDK.BI.Android;
using Vexlor.SDK.BI.iOS;
using Vexlor.SDK.BI.WebGL;
using VXSDK.Plugin;
using VXSDK.Util;

namespace Vexlor.SDK.BI;

/// <summary>The front of the analytics SDK. An event goes to the platform even when the start has failed. Main thread only.</summary>
public static class BISdk
{
    public const string SdkVer = "5.6.0";

    internal const string NodeName = "VXDSdk";

    private static readonly PerRun<IPlatformAPI?> _platformApi = new();
    private static readonly PerRun<InitState> _initState = new();

    /// <summary>
    /// None allows a start, Running blocks a nested one, and Done blocks later ones. A failed start
    /// goes from Running back to None.
    /// </summary>
    private enum InitState { None, Running, Done }

    public static bool IsInitialized => _initState.Value == InitState.Done;

    public static IPlatformAPI PlatformApi => InitPlatformAPI();

    /// <summary>Starts from the settings asset. After a failure the next call tries again.</summary>
    public static void Init(bool isDebug) => Start("Init with setting", isDebug, () =>
    {
        // A missing asset and an asset without androidData end the same way: an error is logged
        // and the start counts as failed.
        if (SettingLoader.Find<VXDSetting>(VXDSetting.AssetName)?.androidData is { } data)
            return StartPlatform(data.AppID, data.AppKey, data.SignWay, isDebug);
        SDKLogger.LogError("Cannot load BI config setting asset");
        return false;
    });

    public static void Init(string? appId, string? appKey, string? signWay, bool isDebug) =>
        Start("Init with param", isDebug, () => StartPlatform(appId, appKey, signWay, isDebug));

    public static void TrackEvent(VXEvent? trackedEvent, ChannelSwitch? channelSwitch = null) =>
        Track(trackedEvent, channelSwitch, logChannels: true);

    /// <summary>
    /// False does not switch the channel off. It leaves the map empty, so the channel is not named
    /// and follows the settings; only removeChannel writes an explicit false.
    /// </summary>
    public static void TrackEvent(VXEvent? trackedEvent, bool isForwardAppsFlyer)
    {
        var channels = ChannelSwitch.NewBuilder();
        if (isForwardAppsFlyer)
            channels.appendChannel(AnalyticsChannel.appsflyer);
        Track(trackedEvent, channels.build(), logChannels: false);
    }

    public static void TrackEventWithAF(VXEvent? trackedEvent) => TrackEvent(trackedEvent, isForwardAppsFlyer: true);

    public static void TrackCustomEvent(
        string eventId, string eventName, Dictionary<string, string>? parameters = null, ChannelSwitch? channelSwitch = null) =>
        CustomEvent.Builder().SetEventID(eventId).SetEventName(eventName).AddCustomParam(parameters).TrackEvent(channelSwitch);

    public static void TrackCCPAEvent(bool isAgree, Dictionary<string, string>? parameters = null, ChannelSwitch? channelSwitch = null) =>
        CCPAEvent.Builder().SetIsAgree(isAgree).AddCustomParam(parameters).TrackEvent(channelSwitch);

    public static void TrackRegisterEvent(
        string channel, string userName, Dictionary<string, string>? parameters = null, ChannelSwitch? channelSwitch = null) =>
        RegisterEvent.Builder().Channel(channel).UserName(userName).AddCustomParam(parameters).TrackEvent(channelSwitch);

    /// <summary>The callback gets the JSON that <see cref="DeviceInfo"/> reads, later and on the main thread.</summary>
    public static void GetDeviceInfo(Action<string?>? callback)
    {
        if (callback is null)
            return;
        CheckInit();
        SDKLogger.Log("GetDeviceInfo");
        PlatformApi.GetDeviceInfo(callback);
    }

    /// <summary>The listener may be called on another thread.</summary>
    public static void SetOnAttributeListener(Action<string?>? listener)
    {
        if (listener is null)
            return;
        // There is no CheckInit here, so a listener can be set before Init. A check would start
        // the SDK from the settings with debug off, and the app's own Init would then be ignored.
        SDKLogger.Log("SetOnAttributeListener");
        PlatformApi.SetOnAttributeListener(listener);
    }

    public static void SendAttributeData(string jsonAttr)
    {
        CheckInit();
        SDKLogger.Log("SendAttributeData data:", jsonAttr);
        PlatformApi.SendAttributeData(jsonAttr);
    }

    public static string? GetAttributeData()
    {
        CheckInit();
        var data = PlatformApi.GetAttributeData();
        SDKLogger.Log("GetAttributeData: ", data);
        return data;
    }

    public static void SetUserIsAgreePrivatePolicy(bool isAgree)
    {
        SDKLogger.Log($"SetUserIsAgreePrivatePolicy: {isAgree}");
        PlatformApi.SetUserIsAgreePrivatePolicy(isAgree);
    }

    public static bool IsUserAgreePrivatePolicy()
    {
        var isAgree = PlatformApi.IsUserAgreePrivatePolicy();
        SDKLogger.Log($"IsUserAgreePrivatePolicy: {isAgree}");
        return isAgree;
    }

    public static void SetOnlineTimeParams(Dictionary<string, object>? parameters)
    {
        if (parameters is not { Count: > 0 })
            return;
        // dic2json does more than feed the log: it swaps DateTime values for texts in this same
        // map, and it runs even when logging is off. The platform call below therefore receives
        // texts, so this line must stay ahead of it.
        SDKLogger.Log("SetOnlineTimeParams param:", Util.dic2json(parameters));
        PlatformApi.SetOnlineTimeParams(parameters);
    }

    public static void RemoveOnlineTimeKeys(List<string>? keys)
    {
        if (keys is not { Count: > 0 })
            return;
        SDKLogger.Log("RemoveOnlineTimeKeys:", PlainJson.Write(keys));
        PlatformApi.RemoveOnlineTimeKeys(keys);
    }

    public static void SensorsProfileSet(string key, object value) => SensorsProfileSet(new() { [key] = value });

    public static void SensorsProfileSet(Dictionary<string, object> properties) => PlatformApi.SensorsProfileSet(properties);

    public static void SensorsProfileSetOnce(string key, object value) => SensorsProfileSetOnce(new() { [key] = value });

    public static void SensorsProfileSetOnce(Dictionary<string, object> properties) => PlatformApi.SensorsProfileSetOnce(properties);

    public static void SensorsProfileIncrementNumber(string key, decimal value) => SensorsProfileIncrementNumber(new() { [key] = value });

    public static void SensorsProfileIncrementNumber(Dictionary<string, decimal> properties) =>
        PlatformApi.SensorsProfileIncrementNumber(properties);

    /// <summary>
    /// The first caller creates the platform object and later callers get the same one, whether or
    /// not a start has succeeded.
    /// </summary>
    private static IPlatformAPI InitPlatformAPI() => _platformApi.Value ??= new VXDAndroid();

    private static void Start(string how, bool isDebug, Func<bool> attempt)
    {
        // After a successful start, a further Init does nothing, even with other keys or another
        // debug flag.
        if (_initState.Value != InitState.None)
            return;

        // Set before any work, so that an Init or CheckInit reached from inside the start returns
        // at once instead of starting again.
        _initState.Value = InitState.Running;
        var started = false;
        try
        {
            InitPlatformAPI();
            SDKLogger.SetLogEnable(isDebug);
            SDKLogger.Log(how);
            // Runs before the attempt, so the node and its message components exist even if the
            // settings turn out to be missing or invalid.
            InitGameObject();
            started = attempt();
        }
        finally
        {
            // An exception from the attempt also lands here with started still false, which
            // reopens the way for a retry; the exception then goes on to the caller.
            _initState.Value = started ? InitState.Done : InitState.None;
        }
    }

    private static bool StartPlatform(string? appId, string? appKey, string? signWay, bool isDebug)
    {
        if (!CheckInitParams(appId, appKey, signWay))
            return false;
        PlatformApi.Init(appId, appKey, signWay, isDebug);
        SDKLogger.Log("Init complete");
        return true;
    }

    private static bool CheckInitParams(
        [NotNullWhen(true)] string? appId, [NotNullWhen(true)] string? appKey, [NotNullWhen(true)] string? signWay)
    {
        // Only blanks inside a value are refused. "k 1" fails, while " k1 " passes and reaches the
        // platform with its outer blanks, because the trimmed text is used for the check alone.
        if (string.IsNullOrEmpty(appId) || string.IsNullOrEmpty(appKey) || string.IsNullOrEmpty(signWay))
            SDKLogger.LogError("Invalid parameters, Init param is null or empty.");
        else if (HasInnerBlank(appId) || HasInnerBlank(appKey) || HasInnerBlank(signWay))
            SDKLogger.LogError("Invalid parameters, Init param contains blank space");
        else
            return true;
        return false;

        static bool HasInnerBlank(string value) => value.Trim().Contains(' ');
    }

    private static void InitGameObject()
    {
        var node = Scene.Find(NodeName) ?? SdkHost.CreateNode(NodeName);
        // VXDIosMessage stands for both components, which are added together. The test keeps a
        // retry from adding them twice, and it also covers a node that VXDSdk made first.
        if (node.Get<VXDIosMessage>() is null)
        {
            node.Add<VXDIosMessage>();
            node.Add<VXDWebGLMessage>();
        }

        // Made here, on the main thread, before a Java callback needs it.
        LoomUtil.Initialize();
    }

    /// <summary>
    /// Lets a caller go on without an explicit Init. Running counts as started, so a call made
    /// during the start does not recurse. Nothing is returned: if the start fails, the caller still
    /// reaches the platform, and the next check logs and tries again.
    /// </summary>
    private static void CheckInit()
    {
        if (_initState.Value != InitState.None)
            return;
        // Logging is forced on so that the error below is shown; the Init that follows switches it
        // off again through Start.
        SDKLogger.SetLogEnable(true);
        SDKLogger.LogError("BISdk not init, please call BISdk.Init at first");
        Init(isDebug: false);
    }

    private static void Track(VXEvent? trackedEvent, ChannelSwitch? channelSwitch, bool logChannels)
    {
        if (trackedEvent is null)
        {
            SDKLogger.LogError("上报事件对象为null");
            return;
        }

        CheckInit();
        var (eventClass, json) = (trackedEvent.GetEventClass(), trackedEvent.ToJson());
        // The guard avoids writing the channel map as JSON for a log that is off. A null switch is
        // logged as "{}" but handed to the platform as null.
        if (SDKLogger.logEnable)
            SDKLogger.Log("上报事件 ", eventClass, " 参数：", json, logChannels ? " 渠道：" + ChannelSwitch.JsonOf(channelSwitch) : "");
        PlatformApi.TrackEvent(eventClass, json, channelSwitch);
    }
}
