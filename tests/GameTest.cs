using Rubblefoot.Harness;

namespace Rubblefoot.Tests;

/// <summary>Base of tests that play the whole game. Each gets a fresh one, and fails on an error line that it did not take.</summary>
public abstract class GameTest(GameSetup? setup = null) : IDisposable
{
    /// <summary>Awake, before its first frame; most tests begin with <see cref="GameDriver.EnterGame"/>.</summary>
    protected GameDriver Game { get; private set; } = new(setup);

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    /// <summary>Ends the game and makes another. The setup is a function because making a sample save is a run of its own.</summary>
    protected void StartOver(Func<GameSetup> next)
    {
        Game.Dispose();
        Game = new GameDriver(next());
    }
}
