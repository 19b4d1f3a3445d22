/*
 * Routes each report through Relay, which logs the raw text, stops if the slot is empty, and
 * otherwise parses the text and queues the call. Ad reports go through ReadAd, which picks the
 * record's class, and rewards are read directly as PelRewardItem. The log line takes its name from
 * the calling method through CallerMemberName.
 */
using System.Runtime.CompilerServices;
using VXSDK.Util;

namespace Pelixo;

/// <summary>Hears the Java side's reports on its thread, parses them there and queues the slot's call for the main thread.</summary>
public sealed class PelixoListener() : JavaProxy(PELIXOAndroid.ListenerInterface)
{
    private static readonly string ThreadNote = $" 回调走UI线程：{PELIXO.isCallBackOnMainThread}";

    public void onAdLoaded(string? payload) => Relay(payload, sdk => sdk.onAdLoadedAction, ReadAd, ThreadNote);

    public void onAdFailedToLoad(string? payload) => Relay(payload, sdk => sdk.onAdFailedToLoadAction, ReadAd, ThreadNote);

    public void onAdDisplayed(string? payload) => Relay(payload, sdk => sdk.onAdDisplayedAction, ReadAd, ThreadNote);

    public void onAdFailedToDisplay(string? payload) => Relay(payload, sdk => sdk.onAdFailedToDisplayAction, ReadAd);

    public void onAdClicked(string? payload) => Relay(payload, sdk => sdk.onAdClickedAction, ReadAd, ThreadNote);

    public void onAdClosed(string? payload) => Relay(payload, sdk => sdk.onAdClosedAction, ReadAd);

    public void onUserEarnedReward(string? payload) => Relay(payload, sdk => sdk.onUserEarnedReward, Json.Read<PelRewardItem>);

    private static void Relay<T>(
        string? payload, Func<PELIXO, Action<T>?> slot, Func<string, T> read, string note = "", [CallerMemberName] string name = "")
    {
        SDKLogger.Log("【Test Filter】 ", name, "  被调用: ", payload, note);
        // init creates the instance before it registers a listener, so this normally finds the
        // cached one.
        var sdk = PELIXO.getInstance();
        if (slot(sdk) is null)
            return;

        // An empty payload is read as {}, so the slot still gets a record, with its fields unset.
        var record = read(string.IsNullOrEmpty(payload) ? "{}" : payload);
        // The slot is looked up again on the main thread, since it may be cleared or replaced
        // while the call waits.
        LoomUtil.QueueOnMainThread(() => slot(sdk)?.Invoke(record));
    }

    private static PelAd ReadAd(string json)
    {
        // The first read serves to learn adType. Types "2" and "5" are read again from the same
        // text, as PelAd has no field for their extra data.
        var ad = Json.Read<PelAd>(json);
        return ad.adType switch
        {
            PelAdType.BUTTONAD => Json.Read<PelButtonAd>(json),
            PelAdType.NATIVEAD => Json.Read<PelNativeAd>(json),
            _ => ad,
        };
    }
}
