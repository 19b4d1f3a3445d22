/*
 * Walks through the SDK's life from one component: OnStart gives consent, starts the SDK and fills
 * the slots, and the public methods then load, show and hide ads. Results show up as log lines
 * through UiLog, which queues them for the main thread. The three ad space ids must be set before
 * the methods are used.
 */
using VXSDK.Util;

namespace Pelixo.Sample;

/// <summary>For trying the ad SDK by hand: bind the public methods to buttons and watch the log. It takes over the SDK's slots.</summary>
public sealed class Sample : Component
{
    public string videoAdSpaceId = "";
    public string interstitialAdSpaceId = "";
    public string bannerAdSpaceId = "";

    private static PELIXO Sdk => PELIXO.getInstance();

    public static void UiLog(string text) => LoomUtil.QueueOnMainThread(() => Log.Info(text));

    public void LoadAd()
    {
        Sdk.loadAd([interstitialAdSpaceId, videoAdSpaceId]);
        Sdk.loadBanner(bannerAdSpaceId, BannerPosition.BannerPositionBottom);
    }

    /// <summary>
    /// The first press usually just starts loading, and a press after the ad has loaded shows it.
    /// </summary>
    public void ShowInterstitial() => ShowOrLoad(interstitialAdSpaceId);

    public void ShowRewardVideo() => ShowOrLoad(videoAdSpaceId);

    public void ShowBanner()
    {
        Sdk.displayBanner(bannerAdSpaceId, BannerPosition.BannerPositionBottom);
        AdjustBanner();
    }

    /// <summary>
    /// The height comes later through the callback, so ShowBanner returns before it is logged.
    /// </summary>
    public void AdjustBanner() => Sdk.getBannerHeight(bannerAdSpaceId, height => UiLog("banner height " + height.ToText()));

    public void HideBanner() => Sdk.hideBanner(bannerAdSpaceId);

    public void ShowTest() => Sdk.showTestAdView();

    public void GetInfo()
    {
        UiLog("ecpm = " + Sdk.fetchAdEcpm(interstitialAdSpaceId));
        UiLog("CCPA: " + Describe(PELIXO.getConsentStateAboutCCPA()));
        UiLog("GDPR: " + Describe(PELIXO.getConsentStateAboutGDPR()));
    }

    protected override void OnStart()
    {
        // Consent is given before the start, so the Java side has the choices when its init runs.
        PELIXO.setUserConsentSharePrivacyAboutCCPA(true);
        PELIXO.setUserConsentSharePrivacyAboutGDPR(true);
        PELIXO.setLogPrintEnable(true);
        PELIXO.init(isDebug: true);
        // Plain assignment replaces whatever handler a slot held. The slots are filled after init,
        // so a report that arrives earlier finds them empty and is dropped.
        Sdk.onAdClosedAction = ad => UiLog($"onAdClosed>>>{ad}");
        Sdk.onAdFailedToLoadAction = ad => UiLog($"onAdFailedToLoad>>>{ad}");
        Sdk.onAdFailedToDisplayAction = ad => UiLog($"onAdFailedToDisplay>>>{ad}");
        Sdk.onAdDisplayedAction = ad => UiLog($"onAdDisplayed>>>{ad}");
        Sdk.onAdClickedAction = ad => UiLog($"onAdClicked>>>{ad}");
        Sdk.onUserEarnedReward = reward => UiLog($"onUserEarnedReward>>>{reward}");
        // A native ad logs only its nativeAd content, and other ads log the whole record as JSON.
        Sdk.onAdLoadedAction = ad => UiLog($"onAdLoaded>>>{(ad is PelNativeAd native ? native.nativeAd : ad)}");
        // Null fails the check in setUserTags, so this logs an error and sends no tags.
        PELIXO.setUserTags(null);
    }

    private static void ShowOrLoad(string adSpaceId)
    {
        if (Sdk.isLoaded(adSpaceId))
            Sdk.displayAd(adSpaceId);
        else
            Sdk.loadAd(adSpaceId);
    }

    /// <summary>
    /// The last arm takes the unknown state and also numbers that the enum lacks, such as 7.
    /// </summary>
    private static string Describe(int consent) => (ConsentState)consent switch
    {
        ConsentState.ConsentStateSharePrivacy => "用户同意出售隐私",
        ConsentState.ConsentStateNoSharePrivacy => "用户不同意出售隐私",
        _ => "用户不设置",
    };
}
