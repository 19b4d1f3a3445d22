/*
 * Follows rewarded ads through the game's ad system, from the request to the callback. A request
 * passes a gate that checks loading, a running ad, cool-downs and the daily limit; then the ad
 * plays, mutes the sound, and its close reports the outcome, sends an analytics event and starts
 * the cool-downs. Tests control the desktop services to make an ad fail, close early or throw.
 * Nearly all begin by logging in, since that is where the SDK starts and loads its first ad.
 */
using Pelixo;
using Rubblefoot.Harness;
using Rubblefoot.Platform;
using VXSDK.Plugin;
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;

namespace Rubblefoot.Tests.Game.Sdk;

/// <summary>The whole road of an ad: gate, SDK, bridge, the stand-in's thread, the dispatcher, and back.</summary>
public sealed class AdTests : GameTest
{
    private const int Mail = 101, Roulette = 102, DiamondKey = 201;

    private readonly List<(int AdId, bool Rewarded, object? Data)> outcomes = [];

    private static AdSystem Ads => AdSystem.GetInstance();
    private static DesktopServices Desktop => DesktopServices.Current;
    private static SoundManager Sound => SoundManager.GetInstance();
    private static (bool Music, bool Effects) Mutes => (Sound.musicMute, Sound.soundMute);

    [Fact]
    public void AWatchedAdPaysOnceOnTheMainThreadAndGivesTheSoundBackAsItWas()
    {
        Login();
        // Muted by the player beforehand, so after the ad the music must come back and the effects
        // must not.
        Sound.soundMute = true;
        var threads = new List<int>();

        // The delegates run in the order they are joined: the outcome is recorded first, then the
        // thread it came on.
        Ads.PlayAd(Mail, Record + ((_, _, _) => threads.Add(Environment.CurrentManagedThreadId)), "letter");
        Game.Run(4);
        Assert.Empty(outcomes);
        Assert.Equal((true, true), Mutes);

        Game.Run(10);
        Assert.Equal([(Mail, true, "letter")], outcomes);
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
        Assert.Equal((false, true), Mutes);
        var result = LastEvent("RewardVideoResult");
        Assert.Equal([1, 1, 6], ((string[])["ads_result", "ads_reward_status", "ads_occupy_time"]).Select(key => (int)result[key]!));
        Assert.Equal("house", (string?)result["ads_platform"]);
    }

    [Fact]
    public void LeavingEarlyPaysNothingButCountsAndTheLimitLastsUntilTheNextPlayedDay()
    {
        Login();
        foreach (var left in (string[])["1/2", "0/2"])
        {
            Ads.PlayAd(DiamondKey, Record);
            Game.Run(1);
            Desktop.Ads.Playback!.Close();
            // Long enough for the public cool-down to end, or the next round would be refused for
            // that reason.
            Game.Run(10);
            AdProxy.GetInstance().ReachUpperLimit_TodayPlayTimes(DiamondKey, out var remainder);
            // The limit is two, and an ad that was left early uses up one of them although it pays
            // nothing.
            Assert.Equal(left, remainder);
        }

        Assert.Equal([false, false], outcomes.Select(outcome => outcome.Rewarded));
        Assert.Equal(2, (int)LastEvent("RewardVideoResult")["ads_result"]!);

        Game.Restart();
        Login();
        Assert.Equal((false, true), (Ads.AdIsReady(DiamondKey), Ads.AdIsReady(Mail)));
        // A restart alone does not lift the limit; the next played day does.
        TimeProxy.GetInstance().AddPlayedDays();
        Assert.True(Ads.AdIsReady(DiamondKey));
    }

    [Fact]
    public void TheCardCoversTheGameCountsDownAndIsLeftByItsCloseButton()
    {
        Login();
        if (PointerSystem.Current is null)
            new Node("Pointer").Add<PointerSystem>();

        Ads.PlayAd(Mail, Record);
        Game.Run(2.5);
        Assert.Equal("Reward in 3", Game.TextAt("HouseAd/Panel/text_Status"));
        // Two opposite corners and the centre stand for the screen: the backdrop has to be the
        // topmost hit, or taps would reach the game beneath.
        foreach (var point in (Vector2[])[Vector2.One, Screen.Size / 2, Screen.Size - Vector2.One])
            Assert.Equal("Backdrop", HitTest.Top(point)?.Node.Name);

        Game.Tap("HouseAd/Panel/btn_Close");
        Game.Run(10);
        Assert.Equal([(Mail, false, null)], outcomes);
        Assert.False(Game.IsShown("HouseAd"));
    }

    [Fact]
    public void EveryAdGoesGreyDuringOneAndIsAnnouncedAgainAfterIt()
    {
        Login();
        var ready = Listen(MSG_AD_READY);
        var greyed = 0;
        GameNotifycation.GetInstance().AddEventListener(MSG_AD_NOT_READY, () => greyed++);

        Ads.PlayAd(Mail, null);
        // Refused within the call itself, as the first ad is already under way. The attempt five
        // seconds later is refused too.
        Ads.PlayAd(Roulette, Record);
        Game.Run(5);
        Ads.PlayAd(Roulette, Record);
        Assert.Equal([(Roulette, false, null), (Roulette, false, null)], outcomes);
        // The two refusals must not send the message again.
        Assert.Equal(1, greyed);
        Assert.Empty(ready);

        Game.Run(2);
        Assert.Equal(Ads.TableDatas.GetAllAdIds(), ready);
    }

    [Fact]
    public void AnAdsOwnCoolDownAddsToThePublicOneAndRunsOnWhileMinimised()
    {
        Login();
        // Added to the public 3 s, this makes 13 s for this ad. The others are free after 3 s, so
        // at 2.9 s a request still fails and at 3.1 s they are announced without this one.
        Ads.GetAdTableData(Mail)!.CD = 10;
        var ready = Listen(MSG_AD_READY);
        var countdown = new List<int>();
        GameNotifycation.GetInstance().AddEventListener<int, int>(MSG_AD_COUNTDOWN, (_, seconds) => countdown.Add(seconds));

        Ads.PlayAd(Mail, null);
        Game.Step();
        Desktop.Ads.Playback!.Close();
        Game.Run(2.9);
        Ads.PlayAd(Roulette, Record);
        Assert.Equal([(Roulette, false, null)], outcomes);
        Assert.Equal(3, (int)LastEvent("RewardVideoEnterClick")["ads_click_result"]!);
        Assert.Empty(ready);

        Game.Run(0.2);
        Assert.Equal(Ads.TableDatas.GetAllAdIds().Except([Mail]), ready);

        // The time away counts: 3.1 + 9.7 = 12.8 s is just too early, and 0.3 s more ends the
        // wait.
        Game.Minimise(TimeSpan.FromSeconds(9.7));
        Assert.False(Ads.AdIsReady(Mail));
        Game.Run(0.3);
        Assert.Equal(Mail, ready[^1]);
        // Thirteen values from 12 down to 0, with no second left out for the time spent minimised.
        Assert.Equal(Enumerable.Range(0, 13).Reverse(), countdown);
    }

    [Fact]
    public void AFailureToDisplayAnswersFalseAndCostsNothing()
    {
        Login();
        Desktop.Ads.FailsToDisplay = true;
        // A figure that is no number must be reported as 0 and not stop the result event.
        Desktop.Java.Script("fetchAdEcpm", _ => "n/a");

        Ads.PlayAd(Mail, Record);
        // The refusal to display comes back through the SDK, so the callback does not run inside
        // the request.
        Assert.Empty(outcomes);
        Game.Run(1);

        Assert.Equal([(Mail, false, null)], outcomes);
        Assert.Equal((4, 0f), ((int)LastEvent("RewardVideoResult")["ads_result"]!, (float)LastEvent("RewardVideoResult")["ecpm"]!));
        // No play is counted, the sound is given back, and no cool-down starts.
        Assert.Equal((0, (false, false), true), (AdProxy.GetInstance().AllPlayTimes, Mutes, Ads.AdIsReady(Mail)));
    }

    [Fact]
    public void AfterAFailureToLoadAdsAreRefusedUntilALoadSucceeds()
    {
        // Set before the login, because the first load is made there.
        Desktop.Ads.FailsToLoad = true;
        Login();
        var ready = Listen(MSG_AD_READY);
        Ads.PlayAd(Mail, Record);
        Assert.Equal([(Mail, false, null)], outcomes);

        Desktop.Ads.FailsToLoad = false;
        // No request is made here: the system itself has to try the load again and announce the
        // ad.
        Game.RunUntil(() => ready.Contains(Mail));
    }

    [Fact]
    public void AFailingCallbackOrResultEventLeavesNeitherTheGateShutNorTheGameSilent()
    {
        Login();
        Desktop.Java.Script("fetchAdEcpm", _ => throw new JavaException("no figure"));

        Ads.PlayAd(Mail, Record + ((_, _, _) => throw new InvalidOperationException("no reward")));
        Game.Run(7);

        // The result event fails before the callback does. Neither may stop what follows: the
        // sound returns, and a later request opens a new ad.
        Assert.Collection(Game.TakeErrors(), line => Assert.Contains("no figure", line), line => Assert.Contains("no reward", line));
        Assert.Equal([(Mail, true, null)], outcomes);
        Assert.Equal((false, false), Mutes);
        Ads.PlayAd(Roulette, null);
        Assert.NotNull(Desktop.Ads.Playback);
    }

    [Fact]
    public void ARepeatedDisplayOrAStrayCloseDoesNotChangeThePlayersSoundSettings()
    {
        Login();
        var (sdk, ad) = (PELIXO.getInstance(), new PelAd { positionId = AdNetwork.RewardedSpace });

        sdk.onAdDisplayedAction!(ad);
        // A second display finds the sound already muted. Storing that as the player's setting
        // would leave the game silent after the close.
        sdk.onAdDisplayedAction(ad);
        sdk.onAdClosedAction!(ad);
        Assert.Equal((false, false), Mutes);

        Sound.musicMute = true;
        // A close without a display must not bring back the settings stored for the earlier ad.
        sdk.onAdClosedAction(ad);
        Assert.Equal((true, false), Mutes);
    }

    [Fact]
    public void ConsentIsPassedBeforeTheStartAndTheListenerAfterIt()
    {
        var calls = new List<JavaCall>();
        // Hooked up before the login, or the calls of the start would be missed.
        Desktop.Java.Calling += calls.Add;
        Login();

        Assert.Equal(
            ["setIsAgreePrivacyAboutCcpa", "setIsAgreePrivacyAboutGdpr", "setWrapperVersion", "setEngineVersion", "init", "setAdListener"],
            calls.Where(call => call.Target.StartsWith("pelixo")).Select(call => call.Method).Take(6));
        Assert.False(Ads.SDKProxy.GetUserConsentShare());
    }

    [Theory]
    [InlineData(CommSetting.AssetName, true)]
    [InlineData(VXPelixoSettings.AssetName, false)]
    public void TheGameIsEnteredWithoutASettingsAsset(string missing, bool hasAds)
    {
        // The asset is replaced while the runtime is being prepared, since the settings are read
        // as the game starts.
        StartOver(() => new GameSetup { Prepare = runtime => runtime.Assets.Add<BaseSetting>(missing, () => null!) });
        Game.EnterGame();
        Game.Step(3);

        Assert.Equal(hasAds, Ads.AdIsReady(Mail));
        // Without the common settings the ads still work and the loss is logged; without the SDK's
        // own settings there are no ads and no error that names them.
        Assert.Equal(hasAds, Game.TakeErrors().Any(line => line.Contains(missing)));
    }

    [Fact]
    public void ARepeatedIdKeepsItsFirstPlaceAndItsLastValues()
    {
        // The second row for id 7 wins with pipeline 3, and its unreadable maximum becomes 0. The
        // cool-down belongs to the play type, so the last row of type 1 sets 1.5, and a type
        // without a row has 0.
        TableDatas.LoadCsv(AdSystemData.TableName, "Pipeline,ID,PlayType,MaxTime,PublicCD\n1,7,1,3,2.5\n2,8,1,,9\n3,7,1,x,1.5\n");
        var table = new AdSystemData();
        table.Init();

        Assert.Equal([7, 8], table.GetAllAdIds());
        Assert.Equal((3, 0), (table.GetAdTableData(7)!.PipelineID, table.GetAdTableData(7)!.MaxTimes));
        Assert.Equal((1.5f, 0f), (table.GetPublicCDTime(ADPlayType.INCENTIVE_AD), table.GetPublicCDTime(ADPlayType.PLUG_AD)));
    }

    private AdCallback Record => (adId, rewarded, data) => outcomes.Add((adId, rewarded, data));

    private static System.Text.Json.Nodes.JsonObject LastEvent(string name) =>
        Desktop.Analytics.Events.Last(sent => sent.Name == name).Parameters;

    private static List<int> Listen(ENUM_MSG_TYPE message)
    {
        var adIds = new List<int>();
        GameNotifycation.GetInstance().AddEventListener<int>(message, adIds.Add);
        return adIds;
    }

    private void Login()
    {
        Game.RunToLogin();
        // A few frames for the first load to finish; the tests request an ad directly after this.
        Game.Step(3);
    }
}
