/*
 * Plays the part of an ad SDK: it tracks whether the one rewarded ad is loaded, loading or on
 * screen, and tells the registered listener through JavaThread. The cycle starts with Listen or
 * LoadAd, goes through Load to DisplayAd, which hands the showing to an AdPlayback, and returns to
 * Load when OnClosed ends it. Reports reach the listener in a later frame, not during the call
 * that caused them.
 */
using Pelixo;

namespace Rubblefoot.Platform;

/// <summary>The Java side of the ad SDK, with one ad to offer: the game's own. Its public methods are what the bridge calls.</summary>
public sealed class AdNetwork(JavaThread java)
{
    /// <summary>The space that the ad table names.</summary>
    public const string RewardedSpace = "house_rewarded";

    private const string NetworkName = "house";
    private const double ReloadSeconds = 0.5;
    private const double RetrySeconds = 10;

    private JavaProxy? listener;
    private bool isLoaded;
    /// <summary>
    /// True from the start of a load until its delayed action runs, which keeps two loads from
    /// overlapping.
    /// </summary>
    private bool isLoading;
    private ConsentState ccpa, gdpr;

    /// <summary>While set, each load fails and is tried again later.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>While set, a loaded ad is used up without being shown.</summary>
    public bool FailsToDisplay { get; set; }

    /// <summary>The ad on screen.</summary>
    public AdPlayback? Playback { get; private set; }

    public void Init(JavaActivity activity, string appKey, string? sdkToken, string? key, bool isNewSpace, bool isDebug) { }

    public void Destroy() => (listener, isLoaded) = (null, false);

    public void LoadAd(params string[] spaces)
    {
        foreach (var space in spaces)
        {
            if (space == RewardedSpace)
                Load(0);
            else
                Report("onAdFailedToLoad", space, "There is no such ad space");
        }
    }

    public bool IsLoaded(string space) => space == RewardedSpace && isLoaded;

    public void DisplayAd(string space, JavaActivity activity)
    {
        if (!IsLoaded(space))
        {
            Report("onAdFailedToDisplay", space, "No ad is loaded");
            return;
        }

        // The ad is spent before the outcome is known, so a failed display needs a new load as
        // well.
        isLoaded = false;
        if (FailsToDisplay)
        {
            Report("onAdFailedToDisplay", space, "The ad could not be shown");
            Load(ReloadSeconds);
            return;
        }

        // Posted ahead of the playback, so the listener hears of the display before the reward at
        // 5 seconds and the close at 6. Closing earlier skips the reward.
        Report("onAdDisplayed", space);
        Playback = new AdPlayback(java, OnRewardEarned, OnClosed);
    }

    public string FetchAdEcpm(string space) => "0.0";

    // A banner has no room on this screen: it never loads and has no height.
    public void LoadBanner(string space, string position, string size) => Report("onAdFailedToLoad", space, "There are no banners");
    public void DisplayBanner(string space, string position, JavaActivity activity) { }
    public void HideBanner(string space) { }
    public void GetBannerHeight(JavaActivity activity, string space, JavaProxy callback) =>
        java.Post(callback, "onBannerHeightCallback", 0);

    public void DisplayTestView(JavaActivity activity) => Log.Info("The ad test view was asked for; the house ad has none.");

    // The house ad is the same for everyone and learns nothing about the player.
    public void SetUserTags(params string[] tags) { }
    public void SetUsePrivacyPolicy(JavaActivity activity, bool agree) { }
    public void SetIABUSPrivacyString(JavaActivity activity, string text) { }
    public void SetIsAgreePrivacyAboutCcpa(JavaActivity activity, bool agree) => ccpa = ConsentOf(agree);
    public void SetIsAgreePrivacyAboutGdpr(JavaActivity activity, bool agree) => gdpr = ConsentOf(agree);
    public int GetConsentStateAboutCcpa(JavaActivity activity) => (int)ccpa;
    public int GetConsentStateAboutGdpr(JavaActivity activity) => (int)gdpr;

    internal void Listen(JavaProxy proxy)
    {
        listener = proxy;
        Load(0);
    }

    private static ConsentState ConsentOf(bool agree) =>
        agree ? ConsentState.ConsentStateSharePrivacy : ConsentState.ConsentStateNoSharePrivacy;

    private void Load(double seconds)
    {
        // A request turned away here gets no report of its own: the waiting load reports for it,
        // or OnClosed starts a new load after the showing.
        if (isLoading || Playback is not null)
            return;

        isLoading = true;
        java.After(seconds, () =>
        {
            // Cleared first, or the retry below would be turned away by the guard above.
            isLoading = false;
            // An ad can go on screen while this load waits: LoadAd with an ad still loaded, then
            // DisplayAd. The load then counts as failed, its retry is refused because of Playback,
            // and OnClosed loads the next ad after 0.5 seconds.
            isLoaded = !FailsToLoad && Playback is null;
            if (isLoaded)
            {
                // After Load(0), IsLoaded turns true in a later frame and the listener hears of it
                // one frame after that, since the report is queued again.
                Report("onAdLoaded", RewardedSpace);
                return;
            }

            Report("onAdFailedToLoad", RewardedSpace, "No ad is available");
            Load(RetrySeconds);
        });
    }

    private void OnRewardEarned() => java.Post(listener, "onUserEarnedReward", Json.Write(
        new PelRewardItem { platform = NetworkName, pelPosId = RewardedSpace, rewardType = "view", rewardAmount = "1" }));

    private void OnClosed()
    {
        // Cleared before Load, which refuses to start while a playback is set.
        Playback = null;
        Report("onAdClosed", RewardedSpace);
        Load(ReloadSeconds);
    }

    /// <summary>
    /// The listener is read here, not at delivery, so a report already posted still goes to the old
    /// one after Destroy. With no listener the post does nothing.
    /// </summary>
    private void Report(string callback, string space, string? failure = null) => java.Post(listener, callback, Json.Write(new PelAd
    {
        positionId = space,
        adType = PelAdType.REWARDEDAD,
        platformDesc = NetworkName,
        error = failure is null ? null : new PelError { code = "1", message = failure },
    }));
}
