using Rubblefoot.Harness;
using Rubblefoot.Playtest;
using static UITest.CommandType;

namespace Rubblefoot.Tests.Playtest;

public sealed class MonkeyTests() : GameTest(new GameSetup { Debug = true })
{
    private const string Planted = "No street was found for the level.";

    /// <summary>
    /// The console answers in its own output. An error line that game code logs while it carries a command out is the game's fault,
    /// whatever pressed the button: here a listener of the harness's logs one at every jump to a level.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnErrorSetOffByACommandFailsRandomPlay(bool planted)
    {
        StartOver(() => new GameSetup { Debug = true, Prepare = planted ? LogAtEveryLevelJump : null });
        var monkey = new Monkey(Game, seed: 1);
        Game.RunToLogin();
        Game.RunCommand(新手引导开关.ToString(), "0");
        Game.EnterGame();
        Game.RunCommand(关卡操作.ToString(), "100 2");
        if (planted)
            Assert.Contains(Planted, Assert.Throws<PlayFailure>(monkey.Gesture).Message);
        else
            monkey.Gesture();
    }

    private static void LogAtEveryLevelJump(Runtime runtime) =>
        GameNotifycation.GetInstance().AddEventListener<int>(ENUM_MSG_TYPE.MSG_LEVEL_GOTO_EPISODE, _ => Log.Error(Planted));
}
