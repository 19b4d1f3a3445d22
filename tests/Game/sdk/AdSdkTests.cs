/*
 * Tests the ad SDK's facade on its own, without the game's ad system above it. Requests go from
 * the facade to a recorded Java side, and the tests compare the calls that arrive there. Reports
 * come back as text, either through the listener on another thread or as messages sent by name,
 * and are turned into ad or reward records for the slots.
 */
using Pelixo;
using Rubblefoot.Platform;

namespace Rubblefoot.Tests.Game.Sdk;

public sealed class AdSdkTests : SdkTest
{
    private const string Space = AdNetwork.RewardedSpace;

    private readonly PELIXO sdk;

    /// <summary>
    /// Set here and not in a field initialiser, which would run before the base constructor.
    /// </summary>
    public AdSdkTests() => sdk = PELIXO.getInstance();

    [Fact]
    public void BadRequestsNeverReachTheJavaSide()
    {
        // The key with a space is refused, so the SDK stays uninitialised. The queries after it
        // answer with the defaults false and "0" and log one error apiece.
        PELIXO.init("two words", null, null, isNewSpace: true, isDebug: true);
        Assert.Equal((false, "0"), (sdk.isLoaded(Space), sdk.fetchAdEcpm(Space)));
        Assert.Equal(["Invalid parameters", PELIXO.errorMsgNotInit, PELIXO.errorMsgNotInit], TakeErrors().Select(Untagged));
        Assert.Empty(Calls);

        PELIXO.init(isDebug: true);
        // Drops the calls of the successful start, so that the list shows whether the bad requests
        // below got through.
        Calls.Clear();
        sdk.displayAd("");
        sdk.loadAd([]);
        Assert.Throws<ArgumentException>(() => sdk.displayBanner(Space, (BannerPosition)7));
        Assert.Equal(2, TakeErrors().Length);
        Assert.Empty(Calls);
    }

    [Fact]
    public void TheStandInAcceptsEveryCallOfTheSampleAndTheFacade()
    {
        var sample = new Node("Demo").Add(
            new Pelixo.Sample.Sample { videoAdSpaceId = Space, interstitialAdSpaceId = "wall", bannerAdSpaceId = "strip" });
        var lines = new List<string>();
        Log.Sink += line => lines.Add(line.Text);
        Step(3);
        Assert.Contains("分层不合法", Assert.Single(TakeErrors()));

        Action[] requests =
        [
            sample.LoadAd, sample.ShowInterstitial, sample.ShowBanner, sample.HideBanner, sample.ShowTest, sample.GetInfo,
            () => PELIXO.setUserTags(["a", "b"]), () => PELIXO.setUsePrivacyPolicy(true), () => PELIXO.setIABUSPrivacyString("1---"),
            new PelAd().OnClicked, new PelAd().OnDisplayed, new PelAd().OnClosed, () => PELUtils.showToast("hello"),
        ];
        // The requests run one after another without a frame between them; the frames after them
        // let the answers come in.
        Array.ForEach(requests, request => request());
        Step(3);
        Runtime.Quit();

        Assert.Equal(["wall", Space], Calls.First(call => call.Method == "loadAd").Arguments);
        Assert.Contains("banner height 0", lines);
        Assert.Contains(lines, line => line.StartsWith("onAdFailedToLoad>>>") && line.Contains("wall"));
        Assert.Equal("destroy", Calls[^1].Method);
    }

    [Fact]
    public void ReportsAreParsedByTheirTypeAndReachTheSlotsInTheNextFrameEvenPastAFailingOne()
    {
        var ads = new List<PelAd>();
        sdk.onAdClickedAction = _ => throw new InvalidOperationException("slot");
        sdk.onAdLoadedAction = ads.Add;
        var listener = new PelixoListener();

        // Reports come from a thread that is not the main one, so they are queued there and the
        // slots run in the next step.
        OnAnotherThread(() =>
        {
            listener.Invoke("onAdClosed", "nobody listens, so this is never parsed");
            listener.Invoke("onAdClicked", "{}");
            // An empty report still yields an ad, one whose fields are null.
            listener.Invoke("onAdLoaded", "");
            // Type 5 becomes a native ad and type 2 a button ad; a field that the record does not
            // know is ignored.
            listener.Invoke("onAdLoaded", """{"adType":"5","nativeAd":"{}","unknown":1}""");
            listener.Invoke("onAdLoaded", """{"adType":"2","buttonImageUrl":"u","error":{"code":"7"}}""");
        });
        Assert.Empty(ads);
        Step();

        // The single error is that of the throwing slot. The text that is no JSON caused none, as
        // there was no slot to parse it for.
        Assert.Contains("slot", Assert.Single(TakeErrors()));
        Assert.Null(ads[0].PositionId);
        Assert.Equal("{}", Assert.IsType<PelNativeAd>(ads[1]).NativeAd);
        Assert.Equal(("u", "7"), (Assert.IsType<PelButtonAd>(ads[2]).ButtonImageUrl, ads[2].Error!.Code));
    }

    [Fact]
    public void IosMessagesArriveByNameAndBecomeTheSameRecords()
    {
        var (ads, rewards) = (new List<PelAd>(), new List<PelRewardItem>());
        (sdk.onAdLoadedAction, sdk.onAdFailedToLoadAction, sdk.onUserEarnedReward) = (ads.Add, ads.Add, rewards.Add);

        // A native ad needs content: with an empty nativeAdJSON the next message gives a plain ad.
        NodeMessages.Send("PELIXO", "onAdLoaded", """{"adType":"NATIVE","nativeAdJSON":"{}","placementId":"p"}""");
        NodeMessages.Send("PELIXO", "onAdLoaded", """{"adType":"NATIVE","nativeAdJSON":"","platformName":"n"}""");
        NodeMessages.Send("PELIXO", "onAdFailed", """{"adType":"REWARD_VIDEO","error":{"errorDesc":"dry"}}""");
        NodeMessages.Send("PELIXO", "onAdUserEarnedReward", """{"bid":"3","rewardItem":{"adID":"a","adPositionAd":"p"}}""");
        NodeMessages.Send("PELIXO", "onAdUserEarnedReward", "{}");
        NodeMessages.Send("PELIXO", "onAdLoaded", "garbled");

        Assert.Equal("p", Assert.IsType<PelNativeAd>(ads[0]).positionId);
        Assert.Equal("n", Assert.IsType<PelAd>(ads[1]).platformDesc);
        // The named type is translated to the number used on the other platform, here REWARD_VIDEO
        // to "4", and errorDesc becomes the message.
        Assert.Equal(("4", "dry"), (ads[2].adType, ads[2].error!.message));
        Assert.Equal([("a", "p", "3")], rewards.Select(reward => (reward.platformPosId, reward.pelPosId, reward.bid)));
        // The reward without content and the garbled text are logged as one error each and reach
        // no slot.
        Assert.Equal((3, 2), (ads.Count, TakeErrors().Length));
    }

    private static string Untagged(string line) => line[SDKLogger.TAG.Length..];
}
