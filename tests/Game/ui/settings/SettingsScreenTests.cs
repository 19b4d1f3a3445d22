/*
 * Works the settings view by taps and checks that its choices take effect and outlast a restart.
 * The sound device is replaced by one that records volumes, so a test can ask whether anything is
 * heard. Enter goes from the start of a run to the open settings, and must be called again after
 * each Restart.
 */
using Rubblefoot.Tests.Engine.Audio;

namespace Rubblefoot.Tests.Game.UI;

public sealed class SettingsScreenTests() : GameTest(
    new() { Prepare = runtime => runtime.Services.Set<ISoundDevice>(new RecordingSoundDevice()) })
{
    private const string View = "UISettingView";

    /// <summary>The tests switch the effects off, so that whatever is heard is the music.</summary>
    private bool IsHeard => ((RecordingSoundDevice)Game.Runtime.Services.Get<ISoundDevice>()).Volumes.Any(volume => volume > 0);

    [Theory]
    [InlineData("Languages/btn_Close")]
    [InlineData("Languages/Backdrop")]
    public void ALanguageTakesEffectWhenItsPanelClosesAndSurvivesARestart(string exit)
    {
        Enter();
        Game.Tap("btn_Language");
        Game.Run(0.3);
        Game.Tap("Languages/JA/btn_Select");
        // The choice alone changes nothing yet; the texts switch when the panel closes, by its
        // button or by its backdrop.
        Assert.Equal("Music", Game.TextAt("Music/text_Name"));

        Game.Tap(exit.EndsWith("Backdrop") ? new Vector2(540, 100) : Game.AimAt(exit));
        Assert.False(Game.IsShown(View + "/Languages"));
        Assert.Equal(["効果音", "戦闘力"], [Game.TextAt("Sound/text_Name"), Game.TextAt("PowerName")]);

        Game.Restart();
        Enter();
        Assert.Equal("効果音", Game.TextAt("Sound/text_Name"));
        // The button of the language in use takes no tap, which shows that the restarted game
        // knows its choice.
        Assert.False(Game.Find("Languages/JA/btn_Select").Require<Button>().Interactable);
    }

    [Fact]
    public void MusicSwitchedOnIsHeardAtOnceEvenIfTheRunBeganWithItOff()
    {
        Enter();
        Game.Tap("Sound/Down/Image");
        // Both are off before the restart, so the next run starts with no music playing and the
        // switch has to start it.
        Game.Tap("Music/Down/Image");
        Game.Restart();
        Enter();
        Assert.False(IsHeard);

        Game.Tap("Music/Down/Image");
        Assert.True(IsHeard);

        Game.Restart();
        Enter();
        Assert.True(IsHeard);
        // Music comes back as 1 and the effects as 0, so the two switches are saved apart.
        Assert.Equal([1, 0], ((string[])["Music", "Sound"]).Select(row => Game.Find(row + "/Down/slider").Require<Slider>().Value));
    }

    [Fact]
    public void TheRecordFollowsTheGameWhileTheSettingsAreOpenAndShowsThePowerOfThePlayScreen()
    {
        Enter();
        var level = GameServer.GetInstance().LevelHelper!;
        int furthest = level.MaxEpisodeIDOfMainType;
        string stage = Game.TextAt(View + "/Line_0/text_Msg");

        CoinProxy.GetInstance().OperateData(100_000, MonitorOperation.Plus);
        // Makes the hero strong enough to clear a stage within the wait below, and changes the
        // power that the view must follow.
        for (int upgrades = 0; upgrades < 20; upgrades++)
            SystemsManager.GetInstance().AttributeGrowthSystem.IntifyAttribute(GameConstants.COMBAT_ATTRIBUTE_ATTACK_POWER);
        Game.RunUntil(() => level.MaxEpisodeIDOfMainType != furthest, seconds: 120);
        // One more frame lets the views show what has just changed.
        Game.Step();

        string power = Player.GetInstance().FightingCapacity.GetFCVStr();
        // An unchanged stage puts its old text into the comparison, so a failure shows what the
        // view still said.
        Assert.Equal(["new stage", power, power],
            [Game.TextAt(View + "/Line_0/text_Msg") == stage ? stage : "new stage", Game.TextAt(View + "/Power/Amount"), Game.TextAt("UIMainView/Power/Value")]);
    }

    private void Enter()
    {
        Game.EnterGame();
        Game.Tap("btn_Settings");
        Game.Run(0.3);
    }
}
