/*
 * Turns iOS messages into the same records that the Java side's reports give, so the game's slots
 * need not know the platform. Each ad message goes to Deliver with its slot and a converter;
 * Deliver reads the JSON into a PELIosAdConvertBean, converts it and calls the slot at once. The
 * banner height takes its own path through a stored callback, and the log messages go straight to
 * the game's log.
 */
using System.Text.Json;

namespace Pelixo.Ios;

/// <summary>Receives the iOS native side's messages by method name, on the main thread, and calls the ad SDK's slots.</summary>
public sealed class PelixoIOSMessage : Component
{
    private static readonly PerRun<Action<int>?> bannerHeightCallback = new();

    /// <summary>
    /// Returned by reference so that PelixoIOS can assign the callback through it.
    /// </summary>
    public static ref Action<int>? onGetBannerHeight => ref bannerHeightCallback.Value;

    private static PELIXO Sdk => PELIXO.getInstance();

    /// <summary>
    /// The callback stays in place after the call, so a later height reaches it again. Without one,
    /// the text is not even parsed.
    /// </summary>
    public void onReceiveBannerHeight(string height) => onGetBannerHeight?.Invoke(Invariant.ParseInt(height));

    public void onAdLoaded(string? json) => Deliver(json, Sdk.onAdLoadedAction, ToLoadedAd, "[Pelixo] ");

    public void onAdFailed(string? json) => Deliver(json, Sdk.onAdFailedToLoadAction, ToFailedAd);

    /// <summary>A caller waits for this outcome, so here a missing text is worth an error line.</summary>
    public void onAdDisplayedFailed(string? json) => Deliver(json ?? "", Sdk.onAdFailedToDisplayAction, ToFailedAd);

    public void onAdClosed(string? json) => Deliver(json, Sdk.onAdClosedAction, ToAd);

    public void onAdClicked(string? json) => Deliver(json, Sdk.onAdClickedAction, ToAd);

    public void onAdDisplayed(string? json) => Deliver(json, Sdk.onAdDisplayedAction, ToAd);

    public void onAdUserEarnedReward(string? json) => Deliver(json, Sdk.onUserEarnedReward, ToReward);

    public void onVideoCompleted(string? json) { }

    public void onLog(string? text) => Log.Info(text);

    public void onWarningLog(string? text) => Log.Warning(text);

    public void onErrorLog(string? text) => Log.Error(text);

    public void onDebugLog(string? text) => Log.Info(text);

    /// <summary>
    /// A null text or an empty slot ends the call silently, before any parsing. The error line
    /// needs a slot that is set and a text that can't be read or converted.
    /// </summary>
    private static void Deliver<T>(string? json, Action<T>? slot, Func<PELIosAdConvertBean, T?> convert, string prefix = "") where T : class
    {
        if (json is null || slot is null)
            return;
        // Either step can give null: ReadBean for malformed JSON or the literal null, and ToReward
        // for an event without a reward.
        if (ReadBean(json) is { } bean && convert(bean) is { } record)
            slot(record);
        else
            SDKLogger.LogError(prefix, "严重错误：解析IOS发送的数据失败，请联系SDK开发者:", json);
    }

    /// <summary>
    /// Only malformed or mismatched JSON becomes null, and other exceptions pass through. The text
    /// {} is valid and gives a bean with null fields.
    /// </summary>
    private static PELIosAdConvertBean? ReadBean(string json)
    {
        try
        {
            return Json.Read<PELIosAdConvertBean>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// placementId becomes positionId, the id that PelAd reports back on a click, while the event's
    /// adId becomes platformId.
    /// </summary>
    private static PelAd ToAd(PELIosAdConvertBean bean) => new()
    {
        adType = PelAdType.convertAdTypeIOS(bean.adType),
        platformId = bean.adId,
        positionId = bean.placementId,
        platformDesc = bean.platformName,
        bid = bean.bid,
    };

    /// <summary>
    /// Both tests must hold. A "NATIVE" event without native JSON becomes a plain PelAd that still
    /// has type "5", so handlers should test the class before using nativeAd.
    /// </summary>
    private static PelAd ToLoadedAd(PELIosAdConvertBean bean) => bean is { adType: "NATIVE", nativeAdJSON.Length: > 0 }
        ? new PelNativeAd
        {
            adType = PelAdType.NATIVEAD,
            platformId = bean.adId,
            positionId = bean.placementId,
            nativeAd = bean.nativeAdJSON,
        }
        : ToAd(bean);

    /// <summary>
    /// The code is a fixed text because the event carries only a description; the message is null
    /// if the event has no error part.
    /// </summary>
    private static PelAd ToFailedAd(PELIosAdConvertBean bean)
    {
        var ad = ToAd(bean);
        ad.error = new PelError { code = "IOS 暂时不提供错误吗", message = bean.error?.errorDesc };
        return ad;
    }

    /// <summary>
    /// Null makes Deliver log an error and leave the slot uncalled, so no reward is granted from an
    /// event that names none.
    /// </summary>
    private static PelRewardItem? ToReward(PELIosAdConvertBean bean) => bean.rewardItem is not { } item ? null : new()
    {
        platform = item.platform,
        pelPosId = item.adPositionAd,
        platformPosId = item.adID,
        rewardType = item.rewardType,
        rewardAmount = item.rewardAmount,
        bid = bean.bid,
    };
}
