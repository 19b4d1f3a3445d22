namespace Rubblefoot.Tests.Game.Progression;

/// <summary>Base of tests of the growth systems. The game waits at the login screen, so no battle adds gold or uses the dice.</summary>
public abstract class GrowthTest : GameTest
{
    protected const int Attack = 101, Health = 102;
    protected const int Post = 11001, Pipe = 11002, Lid = 12001, Pip = 3001, Mossy = 3002;

    protected GrowthTest() => Game.RunToLogin();

    protected static GameNotifycation Bus => GameNotifycation.GetInstance();
    protected static long Diamonds => CoinProxy.GetInstance().diamond;
    protected static SystemsManager Systems => SystemsManager.GetInstance();
    protected static PropGrowthSystem Props => Systems.PropGrowthSystem;
    protected static double Gold => CoinProxy.GetInstance().gold.ToDouble();
    protected static double Power => Player.GetInstance().FightingCapacity.GetFCV().ToDouble();

    protected static double Hero(int attribute) => Player.GetInstance().MainRoleProperty[attribute].ToDouble();

    /// <summary>Equal but for the noise of 32-bit floats.</summary>
    protected static void AssertClose(double expected, double actual) => Assert.Equal(expected, actual, Math.Abs(expected) * 1e-4);

    protected static void Open(string systemID) => GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_SYSTEM_OPEN, systemID, 0L);

    /// <summary>Sends the progress event that a feature waits for.</summary>
    protected static void Unlock(string systemID)
    {
        var row = new TableRow("system_open", systemID);
        var kind = (SystemConditionType)row.Int("ConditionOpen0");
        Bus.Notify(ENUM_MSG_TYPE.MSG_SYSTEM_EVENT, kind, new SMValue { value1 = row.Int("OpenPara0") });
    }

    protected static List<T> Hear<T>(ENUM_MSG_TYPE message)
    {
        List<T> heard = [];
        GameNotifycation.GetInstance().AddEventListener<T>(message, heard.Add);
        return heard;
    }

    protected void Restart(TimeSpan away = default)
    {
        Game.Restart(away);
        Game.RunToLogin();
    }

    /// <summary>Restarts without the saves of a proper quit. Commits are made at the end of a frame, so one runs first.</summary>
    protected void Crash()
    {
        Game.Step();
        Game.CrashAndRestart();
        Game.RunToLogin();
    }

    /// <summary>Lets the wall clock run on, and the timers catch up in one frame.</summary>
    protected void Wait(double seconds)
    {
        Game.Clock.Jump(TimeSpan.FromSeconds(seconds));
        Game.Step();
    }
}
