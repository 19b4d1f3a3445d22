/*
 * Keeps the older static calls working by translating them into BISdk calls or event builders. The
 * init methods first make the component through getInstance, then start BISdk on the same node.
 * The track and log methods build one event, add the custom parameters and send it without a
 * channel switch. The component also runs the queued actions on each frame, which makes it more
 * than a plain wrapper.
 */
using Vexlor.SDK.BI;
using VXSDK.Plugin;
using CustomParams = System.Collections.Generic.Dictionary<string, string>;
using LevelEvent = Vexlor.SDK.BI.LevelEvent;

/// <summary>The analytics SDK's earlier front, kept for callers that have not moved on.</summary>
[Obsolete("VXDSdk is obsoleted, please use BISdk instead.")]
public sealed class VXDSdk : Component
{
    public const string errorMsgEditor = "VXDSdk: SDK can not be used in Editor.";
    public const string errorMsgStart = "VXDSdk: SDK not started. Start it manually using the 'start' method.";
    public const string errorMsgPlatform = "VXDSdk: SDK can only be used in Android, iOS .";
    public const string errorMsgNotInit = "VXDSdk: SDK not init .";

    /// <summary>
    /// While this is null, getInstance searches again on each call, so a component added to the
    /// node later is still found.
    /// </summary>
    private static readonly PerRun<VXDSdk?> instance = new();
    private static readonly PerRun<List<Action<string>>> actions = new(() => []);
    private static readonly PerRun<bool> initialized = new();

    public enum AttributeChannel { AppsFlyer, Adjust }

    /// <summary>Hears where the install came from.</summary>
    public interface VxOnattributeChangedListener
    {
        void onAttributionChanged(string? jsonAttr);
    }

    /// <summary>Called once each in the next frame, with the frame time as text. Lock the list to add to it.</summary>
    public static List<Action<string>> actionlist => actions.Value;

    /// <summary>True once a start was tried, whatever came of it.</summary>
    public static bool isInit => initialized.Value;

    /// <summary>Null when <see cref="BISdk"/> has made the SDK's node first.</summary>
    public static VXDSdk? getInstance() => instance.Value ??=
        Scene.Find(BISdk.NodeName) is { } node ? node.Get<VXDSdk>() : SdkHost.CreateNode(BISdk.NodeName).Add<VXDSdk>();

    public static void init(string appId, string appKey, string signWay, bool isDebug)
    {
        // Must come before BISdk.Init, which creates the node if it is missing. In the other order
        // the node would exist without this component, getInstance would return null, and OnFrame
        // would not run to empty actionlist.
        getInstance();
        BISdk.Init(appId, appKey, signWay, isDebug);
        initialized.Value = true;
    }

    public static void initIos(string appId, string appKey, string signWay, bool isDebug) => init(appId, appKey, signWay, isDebug);

    public static void initAndroid(string appId, string appKey, string signWay, bool isDebug)
    {
        SDKLogger.Log("initAndroid.");
        init(appId, appKey, signWay, isDebug);
    }

    public static string sdkVer() => BISdk.SdkVer;

    public static bool IsEditor() => false;

    /// <summary>
    /// Follows this class's own init only: after a direct BISdk.Init it still answers false.
    /// </summary>
    public static bool checkAvailable()
    {
        if (!isInit)
            SDKLogger.Log(errorMsgNotInit);
        return isInit;
    }

    /// <summary>
    /// The channel is not passed on, so both values give the same data.
    /// </summary>
    public static string? getAttributeWithChannel(AttributeChannel channel) => BISdk.GetAttributeData();

    public static void sendAttributeData(AttributeChannel channel, string jsonAttr) => BISdk.SendAttributeData(jsonAttr);

    /// <summary>
    /// The lambda is never null, so a null listener still registers a callback, one that does
    /// nothing. Passing null straight to BISdk would be ignored instead.
    /// </summary>
    public static void setOnAttributeListener(VxOnattributeChangedListener? listener) =>
        BISdk.SetOnAttributeListener(json => listener?.onAttributionChanged(json));

    public static void setOnlineTimeParams(Dictionary<string, object>? parameters) => BISdk.SetOnlineTimeParams(parameters);

    public static void getDeviceInfo(Action<string?>? callback) => BISdk.GetDeviceInfo(callback);

    public static void setUserIsAgreePrivatePolicy(bool isAgree) => BISdk.SetUserIsAgreePrivatePolicy(isAgree);

    public static bool isUserAgreePrivatePolicy() => BISdk.IsUserAgreePrivatePolicy();

    /// <summary>
    /// The values are already texts, so unlike Util.dic2json this has no dates to convert and
    /// leaves the caller's map as it was.
    /// </summary>
    public static string dic2json(CustomParams? map) => map is null ? "" : PlainJson.Write(map);

    public static void trackCCPA(bool isAgree, CustomParams? customParams = null) => BISdk.TrackCCPAEvent(isAgree, customParams);

    /// <summary>
    /// Takes the name before the id, while BISdk.TrackCustomEvent takes the id first, so the two
    /// are swapped on the way.
    /// </summary>
    public static void logCustomEvent(string eventName, string eventId, CustomParams? customParams = null) =>
        BISdk.TrackCustomEvent(eventId, eventName, customParams);

    /// <summary>
    /// Null customParams add nothing, so the event goes out without a "params" member unless
    /// something else fills it. The same holds for the other methods here that end in
    /// AddCustomParam.
    /// </summary>
    public static void trackAd(
        string type, string adtype, string entryid, string adid, string adplatform, string positionid, string levelid, string userlevel,
        string toplevelid, int coinnum, int diamondnum, int starnum, CustomParams? customParams = null) =>
        AdEvent.Builder()
            .Type(type).AdType(adtype).EntryID(entryid).AdID(adid).AdPlatform(adplatform).PositionID(positionid).LevelID(levelid)
            .UserLevel(userlevel).TopLevelID(toplevelid).CoinNum(coinnum).DiamondNum(diamondnum).StarNum(starnum)
            .AddCustomParam(customParams).TrackEvent();

    /// <summary>
    /// Most neighbouring arguments share a type, so swapped ones still compile. When changing the
    /// list, match each argument to its setter by name, as usepropcont goes to UsePropCount.
    /// </summary>
    public static void trackLevel(
        string type, string levelid, string userlevel, string activityid, int playtimes, string leveltype, string result, string source,
        string abtest, int usepropcont, string toplevelid, int coinnum, int diamondnum, int starnum, CustomParams? customParams = null) =>
        LevelEvent.Builder()
            .Type(type).LevelID(levelid).UserLevel(userlevel).ActivityID(activityid).PlayTimes(playtimes).LevelType(leveltype)
            .Result(result).Source(source).ABTest(abtest).UsePropCount(usepropcont).TopLevelId(toplevelid)
            .CoinNum(coinnum).DiamondNum(diamondnum).StarNum(starnum)
            .AddCustomParam(customParams).TrackEvent();

    /// <summary>
    /// propnum and propnewnum are both int and stand side by side, so callers should check their
    /// order.
    /// </summary>
    public static void trackProduct(
        string type, string proptype, string propid, string propname, int propnum, int propnewnum, string scene, string levelid,
        string userlevel, string uniqueid, string source, string abtest, string toplevelid, string inlevel,
        CustomParams? customParams = null) =>
        ProductEvent.Builder()
            .Type(type).PropType(proptype).PropID(propid).PropName(propname).PropNum(propnum).PropNewNum(propnewnum).Scene(scene)
            .LevelID(levelid).UserLevel(userlevel).UniqueID(uniqueid).Source(source).ABTest(abtest).TopLevelID(toplevelid).InLevel(inlevel)
            .AddCustomParam(customParams).TrackEvent();

    public static void trackEventLoading(bool isSuccess, CustomParams? customParams = null) =>
        LoadingEvent.Builder().IsSuccess(isSuccess).AddCustomParam(customParams).TrackEvent();

    /// <summary>
    /// Both times are passed on as plain long values with no conversion, so the caller chooses the
    /// unit.
    /// </summary>
    public static void logEventLogin(
        string type, string channel, string name, long intime, long outtime, string toplevelid, string userlevel,
        int coinnum, int diamondnum, int starnum, CustomParams? customParams = null) =>
        LoginEvent.Builder()
            .Type(type).Channel(channel).UserName(name).InTime(intime).OutTime(outtime).TopLevelId(toplevelid).UserLevel(userlevel)
            .CoinNum(coinnum).DiamondNum(diamondnum).StarNum(starnum)
            .AddCustomParam(customParams).TrackEvent();

    public static void logEventRegist(string registChannel, string name, CustomParams? customParams = null) =>
        BISdk.TrackRegisterEvent(registChannel, name, customParams);

    /// <summary>
    /// Prices are whole numbers and are not scaled here, so a fraction has to be dealt with before
    /// the call.
    /// </summary>
    public static void logEventPurchase(
        string channel, string itemid, string itemName, int usdPrice, int price, string currency, bool isTest, bool isTrial, bool isScalp,
        CustomParams? customParams = null) =>
        PurchaseEvent.Builder()
            .Channel(channel).ItemId(itemid).ItemName(itemName).USDPrice(usdPrice).Price(price).Currency(currency)
            .IsTest(isTest).IsTrial(isTrial).IsScalp(isScalp)
            .AddCustomParam(customParams).TrackEvent();

    /// <summary>
    /// The argument length is sent through the setter Times.
    /// </summary>
    public static void logEventCompletedTutorial(
        string type, string state, string channel, string levelid, string userlevel, string abtest, int length, string userfrom,
        CustomParams? customParams = null) =>
        TutorialEvent.Builder()
            .Type(type).State(state).Channel(channel).LevelId(levelid).UserLevel(userlevel).ABTest(abtest).Times(length).UserFrom(userfrom)
            .AddCustomParam(customParams).TrackEvent();

    /// <summary>
    /// Runs only while a VXDSdk component exists. Reading actionlist does not create one, so
    /// actions queued before getInstance or init wait in the list. Failures reported by Drain are
    /// logged.
    /// </summary>
    protected override void OnFrame() => SdkHost.Drain(actionlist, e => SDKLogger.LogError($"action list in update: {e}"));
}
