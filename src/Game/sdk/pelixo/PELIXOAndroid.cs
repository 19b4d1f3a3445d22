/*
 * Turns typed C# calls into calls by method name on two Java classes: Main for the ad work and
 * consent, Logic for versions, the listener and the game's own click, display and close reports.
 * Class handles and the activity are fetched on first use and then shared by the methods. Init
 * renews the activity, starts the Java side and registers the listener that brings reports back.
 * Names and argument order are plain data here, so the compiler can't catch a mismatch with the
 * Java methods.
 */
using VXSDK.Plugin;

namespace Pelixo;

/// <summary>Every call that the ad SDK makes to its Java side.</summary>
public static class PELIXOAndroid
{
    public const string MainClass = "pelixo.Sdk";
    public const string LogicClass = "pelixo.SdkLogic";
    public const string UtilityClass = "pelixo.Utils";
    public const string ListenerInterface = "pelixo.AdListener";
    public const string BannerHeightInterface = "pelixo.BannerHeightListener";

    private static readonly PerRun<IJavaObject> pelixoApi = new(() => SdkHost.Java.FindClass(MainClass));
    private static readonly PerRun<IJavaObject> PELIXOSDKLogicalApi = new(() => SdkHost.Java.FindClass(LogicClass));
    private static readonly PerRun<IJavaObject?> _currentActivity = new();

    private static IJavaObject Main => pelixoApi.Value;
    private static IJavaObject Logic => PELIXOSDKLogicalApi.Value;
    /// <summary>
    /// Consent calls may come before Init, as they do in Sample, so the activity is fetched on
    /// demand and then kept.
    /// </summary>
    private static IJavaObject currentActivity => _currentActivity.Value ??= SdkHost.Java.CurrentActivity();

    public static void Init(string? appKey, string? sdkToken, string? key, bool isNewSpace, bool isDebug)
    {
        // Assigned outright, because a consent call may already have cached an activity; later
        // calls use the one current at this start.
        _currentActivity.Value = SdkHost.Java.CurrentActivity();
        // Both versions go to the Java side ahead of init, and the listener follows it; keep this
        // order.
        Logic.Call("setWrapperVersion", PELIXO.sdkVer);
        Logic.Call("setEngineVersion", AppFacts.Current.EngineVersion);
        Main.Call("init", currentActivity, appKey, sdkToken, key, isNewSpace, isDebug);
        setAdListener(new PelixoListener());
    }

    public static void setAdListener(PelixoListener listener) => Logic.Call("setAdListener", listener);

    /// <summary>
    /// The spread makes the ids the argument list itself, so two ids arrive as two arguments.
    /// </summary>
    public static void loadAd(params string[] adSpaceIds) => Main.Call("loadAd", [.. adSpaceIds]);

    public static bool isLoaded(string adSpaceId) => Main.Call<bool>("isLoaded", adSpaceId);

    /// <summary>
    /// The activity's position varies by method: last for displayAd and displayBanner, first after
    /// the name for getBannerHeight and the consent calls.
    /// </summary>
    public static void displayAd(string adSpaceId) => Main.Call("displayAd", adSpaceId, currentActivity);

    public static string fetchAdEcpm(string adSpaceId) => Main.Call<string>("fetchAdEcpm", adSpaceId);

    public static void loadBanner(string adSpaceId, string position, string size) => Main.Call("loadBanner", adSpaceId, position, size);

    public static void displayBannerAd(string adSpaceId, string position) =>
        Main.Call("displayBanner", adSpaceId, position, currentActivity);

    public static void hideBanner(string adSpaceId) => Main.Call("hideBanner", adSpaceId);

    /// <summary>
    /// The wrapper moves the answer to the main thread. It accepts a null callback and then ignores
    /// the height.
    /// </summary>
    public static void GetBannerHeight(string adSpaceId, Action<int>? callback) =>
        Main.Call("getBannerHeight", currentActivity, adSpaceId, new GetBannerHeightCallback(callback));

    public static void setUserTags(string[] tags) => Main.Call("setUserTags", [.. tags]);

    public static void SetUsePrivacyPolicy(bool agree) => Main.Call("setUsePrivacyPolicy", currentActivity, agree);

    public static void SetIABUSPrivacyString(string text) => Main.Call("setIABUSPrivacyString", currentActivity, text);

    public static void SetIsAgreePrivacyAboutCcpa(bool agree) => Main.Call("setIsAgreePrivacyAboutCcpa", currentActivity, agree);

    public static void SetIsAgreePrivacyAboutGdpr(bool agree) => Main.Call("setIsAgreePrivacyAboutGdpr", currentActivity, agree);

    public static int GetConsentStateAboutCcpa() => Main.Call<int>("getConsentStateAboutCcpa", currentActivity);

    public static int GetConsentStateAboutGdpr() => Main.Call<int>("getConsentStateAboutGdpr", currentActivity);

    public static void displayTestView() => Main.Call("displayTestView", currentActivity);

    /// <summary>
    /// PelAd calls this and the next two methods with its positionId, which is null if the report
    /// left it out.
    /// </summary>
    public static void OnClicked(string? adSpaceId) => Logic.Call("onClicked", adSpaceId);

    public static void OnDisplayed(string? adSpaceId) => Logic.Call("onDisplayed", adSpaceId);

    public static void OnClosed(string? adSpaceId) => Logic.Call("onClosed", adSpaceId);

    public static void onDestroy() => Main.Call("destroy");
}
