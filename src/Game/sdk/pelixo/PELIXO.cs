/*
 * Gives game code one entry to the ads: static calls start the SDK and pass on consent, while
 * instance calls work on ad spaces. Calls such as loadAd and displayAd first pass Accepts, which
 * wants a started SDK and a non-empty id, and then PELIXOAndroid makes the Java call. init has to
 * come before them, since it creates the node, connects the listener and sets the started flag.
 * Outcomes arrive later through the action slots, which PelixoListener and PelixoIOSMessage look
 * up on the instance.
 */
using System.Diagnostics.CodeAnalysis;
using Pelixo.Ios;
using VXSDK.Plugin;
using VXSDK.Util;

namespace Pelixo;

/// <summary>The front of the ad SDK: checks each request, passes it to the Java side and holds the slots that hear the reports.</summary>
public sealed class PELIXO : Component
{
    /// <summary>
    /// The Java side receives this as the wrapper version each time PELIXOAndroid.Init runs.
    /// </summary>
    public const string sdkVer = "5.1.9";
    public const string errorMsgEditor = "PELIXO: SDK can not be used in Editor.";
    public const string errorMsgStart = "PELIXO: SDK not started. Start it manually using the 'start' method.";
    public const string errorMsgPlatform = "PELIXO: SDK can only be used in Android, iOS .";
    public const string errorMsgNotInit = "PELIXO: SDK not init .";

    /// <summary>Every slot is called on the main thread, whichever thread the report came on.</summary>
    public const bool isCallBackOnMainThread = true;

    private const string NodeName = "PELIXO";
    private const string BadSpace = "严重错误： 传入的广告位不合法";

    private static readonly PerRun<List<Action<string>>> actions = new(() => []);
    private static readonly PerRun<PELIXO?> instance = new();
    private static readonly PerRun<bool> initialized = new();

    public Action<PelAd>? onAdClosedAction;
    public Action<PelAd>? onAdFailedToLoadAction;
    public Action<PelAd>? onAdFailedToDisplayAction;
    public Action<PelAd>? onAdDisplayedAction;
    public Action<PelAd>? onAdLoadedAction;
    public Action<PelAd>? onAdClickedAction;
    public Action<PelRewardItem>? onUserEarnedReward;

    /// <summary>Called once each in the next frame, with the frame time as text. Lock the list to add to it.</summary>
    public static List<Action<string>> actionlist => actions.Value;

    public static bool isInit => initialized.Value;

    public static PELIXO getInstance()
    {
        // The cached component is returned only while Exists accepts it. Otherwise the node is
        // looked up by name, and built only if none is found.
        if (instance.Value.Exists())
            return instance.Value;

        // The listener and the banner callback queue their work through LoomUtil from the Java
        // side's thread, so it is set up before anyone gets the instance.
        LoomUtil.Initialize();
        if (Scene.Find(NodeName) is not { } node)
        {
            // Both components share the node: this one holds the slots, and PelixoIOSMessage
            // fetches it through getInstance to reach them.
            node = SdkHost.CreateNode(NodeName);
            node.Add<PELIXO>();
            node.Add<PelixoIOSMessage>();
        }

        // This runs for a found node as well as a new one, so a node of this name must already
        // carry the component.
        return instance.Value = node.Require<PELIXO>();
    }

    /// <summary>Starts from the settings assets. A missing one leaves the game without a key or without ads, but never stops it.</summary>
    public static void init(bool isDebug)
    {
        var common = SettingLoader.CommSetting;
        if (common is null)
            Log.Error($"{SDKLogger.TAG}The settings asset {CommSetting.AssetName} is missing");

        var settings = SettingLoader.Find<VXPelixoSettings>(VXPelixoSettings.AssetName);
        // Comparing with true makes missing settings count as new ad spaces: null and false both
        // give true, and only a set flag gives false.
        var isNewSpace = settings?.android.isAssociatedOldAdSpace != true;
        init(settings?.appIdAndroid, settings?.android.sdkSecret, common?.HttpPublicKey, isNewSpace, isDebug);
    }

    /// <summary>
    /// The instance is created before the app id is checked, so slots can be filled even after a
    /// rejected start. A rejected id leaves the started flag as it was and makes no Java call.
    /// </summary>
    public static void init(string? appId, string? sdkToken, string? publicKey, bool isNewSpace, bool isDebug)
    {
        // The switch is set before the check so that isDebug also decides whether a rejected app
        // id shows in the log.
        SDKLogger.SetLogEnable(isDebug);
        getInstance();
        if (!checkInitParams(appId))
            return;
        PELIXOAndroid.Init(appId, sdkToken, publicKey, isNewSpace, isDebug);
        // Set only after the Java calls return, so if one of them throws on a first start, Accepts
        // goes on refusing requests.
        initialized.Value = true;
    }

    /// <summary>
    /// A null id fails because null == false is false. The ends are trimmed for the test alone, so
    /// "ab cd" fails on its inner blank and " abcd " passes.
    /// </summary>
    public static bool checkInitParams(string? appId) => Check(appId?.Trim().Contains(' ') == false, "Invalid parameters");

    public static bool checkAvailable() => Check(isInit, errorMsgNotInit);

    public static bool IsEditor() => false;

    public static void setUserTags(string[]? tags)
    {
        // The pattern rejects null as well as an empty array. Check tells the compiler nothing
        // about null, hence the tags! below.
        if (!Check(tags is { Length: > 0 }, "严重错误： 传入的分层不合法"))
            return;
        SDKLogger.Log("setUserTags >>> " + string.Join(',', tags!));
        PELIXOAndroid.setUserTags(tags!);
    }

    public static void setUsePrivacyPolicy(bool agree) => PELIXOAndroid.SetUsePrivacyPolicy(agree);

    /// <summary>
    /// Null or empty text is dropped without a log line, so this call can't clear a string set
    /// earlier.
    /// </summary>
    public static void setIABUSPrivacyString(string? text)
    {
        if (!string.IsNullOrEmpty(text))
            PELIXOAndroid.SetIABUSPrivacyString(text);
    }

    public static void setLogPrintEnable(bool enable) => SDKLogger.SetLogEnable(enable);

    /// <summary>A <see cref="ConsentState"/>.</summary>
    public static int getConsentStateAboutCCPA() => PELIXOAndroid.GetConsentStateAboutCcpa();

    /// <summary>A <see cref="ConsentState"/>.</summary>
    public static int getConsentStateAboutGDPR() => PELIXOAndroid.GetConsentStateAboutGdpr();

    public static void setUserConsentSharePrivacyAboutCCPA(bool share) => PELIXOAndroid.SetIsAgreePrivacyAboutCcpa(share);

    public static void setUserConsentSharePrivacyAboutGDPR(bool share) => PELIXOAndroid.SetIsAgreePrivacyAboutGdpr(share);

    /// <summary>
    /// False can also mean that the SDK has not started or the id is empty; the log tells these
    /// cases from an ad that is not loaded.
    /// </summary>
    public bool isLoaded(string? adSpaceId) => Accepts(adSpaceId) && PELIXOAndroid.isLoaded(adSpaceId);

    public void displayAd(string? adSpaceId)
    {
        if (Accepts(adSpaceId, "showAds . >>>>> adSpaceId="))
            PELIXOAndroid.displayAd(adSpaceId);
    }

    public void loadAd(string? adSpaceId)
    {
        if (Accepts(adSpaceId, "loadAd . >>>>> adSpaceId="))
            PELIXOAndroid.loadAd(adSpaceId);
    }

    public void loadAd(string[]? adSpaceIds)
    {
        // The test stops at the first failure, so before the start only the not-init error is
        // logged, even for a null array.
        if (!checkAvailable() || !Check(adSpaceIds is { Length: > 0 }, BadSpace))
            return;
        SDKLogger.Log("loadAd . >>>>> adSpaceId=" + string.Join(',', adSpaceIds!));
        PELIXOAndroid.loadAd(adSpaceIds!);
    }

    /// <summary>
    /// A refused request gives the text "0" and not null, so callers can treat the result as a
    /// number in text form in that case too.
    /// </summary>
    public string fetchAdEcpm(string? adSpaceId) => Accepts(adSpaceId) ? PELIXOAndroid.fetchAdEcpm(adSpaceId) : "0";

    /// <summary>
    /// A refused request is only logged and the callback is not called, so a caller must not depend
    /// on an answer.
    /// </summary>
    public void getBannerHeight(string? adSpaceId, Action<int>? callback)
    {
        if (Accepts(adSpaceId))
            PELIXOAndroid.GetBannerHeight(adSpaceId, callback);
    }

    public void loadBanner(string adSpaceId, string position, string size) => PELIXOAndroid.loadBanner(adSpaceId, position, size);

    public void loadBanner(string adSpaceId, BannerPosition position) => loadBanner(adSpaceId, NameOf(position), "");

    public void displayBanner(string adSpaceId, string position) => PELIXOAndroid.displayBannerAd(adSpaceId, position);

    public void displayBanner(string adSpaceId, BannerPosition position) => displayBanner(adSpaceId, NameOf(position));

    public void hideBanner(string adSpaceId) => PELIXOAndroid.hideBanner(adSpaceId);

    public void showTestAdView()
    {
        if (checkAvailable())
            PELIXOAndroid.displayTestView();
    }

    /// <summary>Only checked and logged: the Java side does its own tracking.</summary>
    public void clickTrackEvent(string? adId) => Accepts(adId, "clickTrackEvent . >>>>> adId=");

    /// <inheritdoc cref="clickTrackEvent"/>
    public void displayTrackEvent(string? adId) => clickTrackEvent(adId);

    protected override void OnFrame() => SdkHost.Drain(actionlist, Log.Exception);

    protected override void OnQuit()
    {
        SDKLogger.Log("The application quits");
        PELIXOAndroid.onDestroy();
    }

    /// <summary>
    /// The start is checked before the id, and the trace is written between the two, so an empty id
    /// still leaves its trace line ahead of the error. The attribute lets callers pass the id on as
    /// non-null after a true result.
    /// </summary>
    private static bool Accepts([NotNullWhen(true)] string? id, string? trace = null)
    {
        if (!checkAvailable())
            return false;
        if (trace is not null)
            SDKLogger.Log(trace, id);
        return Check(!string.IsNullOrEmpty(id), BadSpace);
    }

    /// <summary>
    /// Hands the condition back so that a test and its error line fit into one expression; nothing
    /// is logged when it holds.
    /// </summary>
    private static bool Check(bool holds, string error)
    {
        if (!holds)
            SDKLogger.LogError(error);
        return holds;
    }

    /// <summary>
    /// A value outside the enum, such as (BannerPosition)2, throws here, before any Java call is
    /// made.
    /// </summary>
    private static string NameOf(BannerPosition position) => position switch
    {
        BannerPosition.BannerPositionTop => PELBanner.Position_TOP,
        BannerPosition.BannerPositionBottom => PELBanner.Position_BOTTOM,
        _ => throw new ArgumentException("banner position is invalid"),
    };
}
