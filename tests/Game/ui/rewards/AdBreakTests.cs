/*
 * Plays one ad and checks its effect on sound, on the wallet and on the other buttons that offer
 * ads. The recording sound device goes in before the game is entered, so the tests can count the
 * voices whose volume is above zero. An ad is begun by tapping an offer and confirming it with
 * StartAd, which leaves the game one second into the ad. The waits after that are measured against
 * the ad's length, so a change of that length shifts them.
 */
using Rubblefoot.Harness;
using Rubblefoot.Platform;
using Rubblefoot.Tests.Engine.Audio;

namespace Rubblefoot.Tests.Game.UI.Rewards;

/// <summary>What one ad does to the rest of the game.</summary>
public sealed class AdBreakTests : RewardScreenTest
{
    private const string AdMail = "UIMailView/btn_Video";

    public AdBreakTests()
        : base(new() { Save = SampleSaves.MidGame, Prepare = runtime => runtime.Services.Set<ISoundDevice>(new RecordingSoundDevice()) }) =>
        Enter();

    private int VoicesHeard => ((RecordingSoundDevice)Game.Runtime.Services.Get<ISoundDevice>()).Volumes.Count(volume => volume > 0);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGameIsSilentDuringAnAdAndSoundsAsBeforeAfterIt(bool effectsOn)
    {
        // Turning the effects off leaves the music as the one voice, which gives the last voice
        // count two different answers.
        if (!effectsOn)
        {
            Game.Tap("btn_Settings");
            Game.Tap("Sound/Down/Image");
            Game.Tap("UISettingView/btn_Close");
        }
        var parcel = MailSystem.GetInstance().mailData.mails.Single(mail => mail.receiveType == MailSystem.ReceiveType.AD);
        long diamonds = Wallet.diamond;
        Game.Tap("btn_Mail");
        Game.Tap(AdMail);

        StartAd();
        Game.Run(1);
        // A false result is the pass here: no voice may sound for three more seconds of the ad.
        Assert.False(Game.TryRunUntil(() => VoicesHeard > 0, 3));
        Game.RunUntil(() => !Game.IsShown("HouseAd") && VoicesHeard > 0, 3);

        // The music is one voice, and the battle behind the mailbox makes the others.
        Assert.Equal(effectsOn, Game.TryRunUntil(() => VoicesHeard > 1, 10));
        Assert.Equal(diamonds + parcel.reward1!.count, Wallet.diamond);
    }

    [Fact]
    public void AnAdAskedForTooSoonAfterAnotherIsRefusedWithATip()
    {
        Game.Tap("btn_Mail");
        Game.Tap(AdMail);
        StartAd();
        // The first ad is closed about a second in, and the next request is still refused as too
        // soon.
        DesktopServices.Current.Ads.Playback!.Close();

        Game.Tap(AdMail);
        Game.Tap("UIVideoPopupView/btn_Video");
        Game.Run(0.5);

        Assert.Contains(Localization.GetInstance().Format("暂无广告提示文字"), Game.TextsAt("UITipsView"));
        Assert.False(Game.IsShown("HouseAd"));
    }

    [Theory]
    [InlineData("tab_Shop", "UIShopView/Item_0/btn_Video")]
    [InlineData("btn_Blessings", "Blessing1/btn_Collect")]
    [InlineData("btn_Quests", "UIDailyTaskView/6/btn_Video")]
    [InlineData("btn_Wheel", "UIRouletteView/btn_Start")]
    public void AnAdButtonIsGreyDuringAnyAdAndLightsUpAgainByItself(string entrance, string button)
    {
        // Blessing, quest and wheel are put in a state where their buttons are lit, whichever of
        // the four screens the case opens.
        BlessingBuffProxy.GetInstance().SetBlessingBuffLevel(1, level: 2, exp: 0);
        TaskProxy.GetInstance().AddEnemyDefeatNumber_Daily(100_000);
        RouletteSystem.GetInstance().TurnRoulette(0);
        Game.Run(1);
        Game.Tap(entrance);
        Game.Run(1);
        Assert.True(IsLit(button));

        // The ad belongs to another offer and its callback does nothing, so the button goes grey
        // without having been tapped.
        AdOffer.Open(OnHookSystem.AdID, "", () => { });
        StartAd();
        Assert.False(Game.TryRunUntil(() => IsLit(button), 4));

        Game.RunUntil(() => IsLit(button), 4);
    }
}
