/*
 * Offers the iOS calls with empty commands and fixed answers: an ecpm of "0", not loaded, and
 * unknown consent. Only GetBannerHeight keeps anything, storing its callback in PelixoIOSMessage
 * for onReceiveBannerHeight to call.
 */
namespace Pelixo.Ios;

/// <summary>The calls to the iOS native side, which this build does not link: none reaches anything, and no ad is ever loaded.</summary>
public static class PelixoIOS
{
    public static void Init(string appId, string sdkToken, string publicKey, bool isDebug, bool isNewSpace) { }
    public static void DisplayTestView() { }
    public static void ClickTrackEvent(string adId) { }
    public static void DisplayTrackEvent(string adId) { }
    public static void LoadAD(string adSpaceId) { }
    public static void loadAds(string[] adSpaceIds) { }
    public static void DisplayAD(string adSpaceId) { }
    public static void LoadBanner(string adSpaceId, string position, string size) { }
    public static void DisplayBanner(string adSpaceId, string position) { }
    public static void HideBanner(string adSpaceId) { }
    public static void SetUserTags(string[] tags) { }
    public static void SetUsePrivacyPolicy(bool agree) { }
    public static void SetIABUSPrivacyString(string text) { }
    public static void SetLogEnable(bool enable) { }
    public static void SetIsAgreePrivacyAboutCCPA(bool agree) { }
    public static void SetIsAgreePrivacyAboutGDPR(bool agree) { }

    public static string fetchAdEcpm(string adSpaceId) => "0";
    /// <summary>
    /// A caller that tests this before showing an ad will go on to its not-loaded branch each time.
    /// </summary>
    public static bool IsLoaded(string adSpaceId) => false;
    /// <summary>
    /// The cast gives 0, the enum's first member, as the int that PELIXO's consent getters also
    /// return.
    /// </summary>
    public static int GetConsentStateAboutCCPA() => (int)ConsentState.ConsentStateUnknow;
    public static int GetConsentStateAboutGDPR() => (int)ConsentState.ConsentStateUnknow;
    /// <summary>
    /// One slot serves all ad spaces, so a new request replaces the callback of the one before, and
    /// null clears it.
    /// </summary>
    public static void GetBannerHeight(string adSpaceId, Action<int>? callback) => PelixoIOSMessage.onGetBannerHeight = callback;
}
