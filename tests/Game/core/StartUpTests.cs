using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.Core;

public sealed class StartUpTests : GameTest
{
    [Fact]
    public void TheGameLoadsEverythingAndWaitsAtTheLogin()
    {
        Assert.Equal(-1, GameControl.GetCurrentStateId());
        Game.Step();
        Assert.Equal(GAME_STATE_INITIALIZE, GameControl.GetCurrentStateId());

        Game.Run(10);
        Assert.Equal(GAME_STATE_LOGIN, GameControl.GetCurrentStateId());
        Assert.All(ConfigLoad.TableNames, table => Assert.True(TableDatas.HasTable(table), table));
        Assert.NotNull(DataCenter.behaviorData.GetBehaviorInfo("Role"));
    }

    [Fact]
    public void APlayerWhoHasSeenTheIntroEntersInOneFrame()
    {
        Game.RunToLogin();
        Player.GetInstance().SetVideoPlayed(VideoName_StartGame);
        GameNotifycation.GetInstance().Notify(MSG_UI_LOGIN_CLICK_ENTER);
        Game.Step();
        Assert.True(Game.IsInLevel);
        Assert.NotNull(GameServer.GetInstance().Protagonist);
    }

    [Fact]
    public void AFirstStartIsEnglishAndAChosenLanguageLasts()
    {
        Game.RunToLogin();
        Assert.Equal("EN", SettingProxy.GetInstance().SettingLanguage);
        SettingProxy.GetInstance().SettingLanguage = "JA";

        Game.Restart();
        Game.RunToLogin();
        Assert.Equal("ゴールド", Localization.GetInstance().Format(CurrencyHelper.GetCurrencyNameKey(CURRENCY_TYPE_GOLD)));
    }

    [Fact]
    public void MinimisingHoldsTheSoundAndTheTimersThatHeedIt()
    {
        Game.RunToLogin();
        List<string> heard = [];
        GameNotifycation.GetInstance().AddEventListener<bool>(MSG_SYSTEM_LEAVE, left => heard.Add(left ? "left" : "back"));
        GameNotifycation.GetInstance().AddEventListener<bool>(MSG_SYSTEM_PAUSE, _ => heard.Add(Mixer.Paused ? "silent" : "loud"));
        foreach (var type in new[] { TimeType.LocalTimeConsiderPause, TimeType.LocalTimeIngorePause })
            Scheduler.GetInstance().Schedule(1000, _ => heard.Add($"{type}"), null, type);

        Game.Minimise(TimeSpan.FromMinutes(1));
        Assert.Equal(["left", "silent", "loud", "back", nameof(TimeType.LocalTimeIngorePause)], heard);
    }
}
