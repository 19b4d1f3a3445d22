using Microsoft.Extensions.Time.Testing;

namespace Rubblefoot.Tests.Engine;

/// <summary>Base of tests that need a fresh engine but no game. An error line that the test did not take fails it.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> errors = [];

    protected EngineTest() => Restart();

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 1, 12, 0, 0, TimeSpan.Zero));
    protected MemoryStore Store { get; } = new();
    protected Runtime Runtime { get; private set; } = null!;

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>Quits and begins a new run on the same clock and store.</summary>
    protected void Restart()
    {
        Runtime?.Quit();
        Runtime = new Runtime(Configure(new RunOptions { Clock = Clock, Seed = 1, Store = Store, LogSink = Record }));
    }

    protected virtual RunOptions Configure(RunOptions options) => options;

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1 / 60.0));
            Runtime.Step();
        }
    }

    protected void Run(double seconds) => Step((int)Math.Round(seconds * 60));

    /// <summary>The error lines so far, which thereby count as expected.</summary>
    protected string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    private void Record(LogLine line)
    {
        if (line.Level >= LogLevel.Error)
            errors.Add(line.Text);
    }
}
