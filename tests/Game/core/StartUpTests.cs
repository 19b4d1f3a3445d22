/*
 * Drives the whole game frame by frame through the Game harness, from the first step over the
 * login to a level, and checks what stands at each stage. The tests act as the interface would, by
 * sending messages through GameNotifycation, and read the outcome from the game's shared instances
 * and from the scene's roots. Each test has to bring the game to the login itself before it
 * touches player data or settings.
 */
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.Core;

public sealed class StartUpTests : GameTest
{
    [Fact]
    public void TheGameLoadsEverythingAndWaitsAtTheLogin()
    {
        // Before the first step no state has been entered, which reads as -1. One step enters the
        // initialize state only; the login needs further frames.
        Assert.Equal(-1, GameControl.GetCurrentStateId());
        Game.Step();
        Assert.Equal(GAME_STATE_INITIALIZE, GameControl.GetCurrentStateId());

        Game.Run(10);
        Assert.Equal(GAME_STATE_LOGIN, GameControl.GetCurrentStateId());
        // The table name doubles as the failure message, so a failing run says which table was not
        // loaded.
        Assert.All(ConfigLoad.TableNames, table => Assert.True(TableDatas.HasTable(table), table));
        Assert.NotNull(DataCenter.behaviorData.GetBehaviorInfo("Role"));
    }

    [Fact]
    public void APlayerWhoHasSeenTheIntroEntersInOneFrame()
    {
        Game.RunToLogin();
        Game.Run(1);
        // With the intro marked as played before the click, the click leads straight to the level
        // in the next step.
        Player.GetInstance().SetVideoPlayed(VideoName_StartGame);
        GameNotifycation.GetInstance().Notify(MSG_UI_LOGIN_CLICK_ENTER);
        Game.Step();
        Assert.True(Game.IsInLevel);
        Assert.NotNull(GameServer.GetInstance().Protagonist);
    }

    /// <summary>
    /// The title builds the street of the save's level behind it, a step a frame. A tap that comes sooner enters once that is done,
    /// on that street; if the level has moved on meanwhile, the street built for the old one goes, and only the new level's remains.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTitleBuildsTheStreetAheadForTheLevelThatIsEntered(bool levelMovesOn)
    {
        Game.RunToLogin();
        Player.GetInstance().SetVideoPlayed(VideoName_StartGame);
        // The click is sent as soon as the login is reached, when no street is ready, so the step
        // after it must not enter the level yet.
        GameNotifycation.GetInstance().Notify(MSG_UI_LOGIN_CLICK_ENTER);
        Game.Step();
        Assert.False(Game.IsInLevel);

        // Stops at the first street or after ten frames. The check behind it then fails both when
        // none has appeared and when there is more than one.
        for (int frame = 0; frame < 10 && Streets().Length == 0; frame++)
            Game.Step();
        var built = Assert.Single(Streets());
        Assert.False(built.Active);
        if (levelMovesOn)
        {
            var levels = LevelTableDataCenter.GetInstance();
            int first = levels.GetFirstLevelWithLevelType(LEVEL_TYPE_MAIN)!.levelID;
            int second = levels.GetLevelTableDataByOperation(first, LevelTableDataCenter.OperationType.Next)!.levelID;
            // Current and highest episode are both moved to the second main level, so the save no
            // longer matches the street that was just built.
            LevelDataAssistant.Put(new LevelData { CurrentEpisodeIDOfMainType = second, MAXEpisodeIDOfMainType = second }, ARCHIVE_NAME_LEVELDATA);
        }

        Game.RunUntil(() => Game.IsInLevel, what: "the level", seconds: 0.2);
        Game.Step();
        var entered = Assert.Single(Streets());
        Assert.True(entered.ActiveInHierarchy);
        // If the level stayed, the street entered is the very node built behind the title. If it
        // moved on, that node is destroyed and another has taken its place.
        Assert.Equal(levelMovesOn, built.IsDestroyed);
        Assert.Equal(levelMovesOn, entered != built);
    }

    /// <summary>
    /// A root counts as a street when it carries FieldData. Roots already destroyed are left out,
    /// so a replaced street does not upset the checks for a single one.
    /// </summary>
    private static Node[] Streets() => [.. Scene.Current.Roots.Where(root => root.Get<FieldData>() is not null && !root.IsDestroyed)];

    [Fact]
    public void AFirstStartIsEnglishAndAChosenLanguageLasts()
    {
        Game.RunToLogin();
        Assert.Equal("EN", SettingProxy.GetInstance().SettingLanguage);
        SettingProxy.GetInstance().SettingLanguage = "JA";

        Game.Restart();
        Game.RunToLogin();
        // Looks at a translated text and not at the setting, which shows that the language was
        // stored and also applied after the restart.
        Assert.Equal("ゴールド", Localization.GetInstance().Format(CurrencyHelper.GetCurrencyNameKey(CURRENCY_TYPE_GOLD)));
    }

    [Fact]
    public void MinimisingHoldsTheSoundAndTheTimersThatHeedIt()
    {
        Game.RunToLogin();
        List<string> heard = [];
        // Both listeners and both timers write to one list, so the check covers their order among
        // each other and not just that they happened.
        GameNotifycation.GetInstance().AddEventListener<bool>(MSG_SYSTEM_LEAVE, left => heard.Add(left ? "left" : "back"));
        GameNotifycation.GetInstance().AddEventListener<bool>(MSG_SYSTEM_PAUSE, _ => heard.Add(Mixer.Paused ? "silent" : "loud"));
        foreach (var type in new[] { TimeType.LocalTimeConsiderPause, TimeType.LocalTimeIngorePause })
            Scheduler.GetInstance().Schedule(1000, _ => heard.Add($"{type}"), null, type);

        Game.Minimise(TimeSpan.FromMinutes(1));
        // Both timers have the same delay, but after a minute away only the one that ignores the
        // pause has fired. The sound stops after the leave message and is back before the return
        // message.
        Assert.Equal(["left", "silent", "loud", "back", nameof(TimeType.LocalTimeIngorePause)], heard);
    }
}
