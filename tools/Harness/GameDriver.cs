using System.Runtime.CompilerServices;
using Rubblefoot.Desktop;
using Rubblefoot.Game.Debugging;

namespace Rubblefoot.Harness;

/// <summary>
/// The one way in which a test or a tool gets a fresh game: the whole of it, on a clock, a seed and a store of its own. Frames are stepped
/// without waiting and without a window, though a window can show any of them. An error line that was not taken fails its disposal.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const int FramesPerSecond = 60;

    private const int MostErrorsKept = 200;
    private const int MostLinesKept = 2000;

    /// <summary>How far apart the seeds of one game's launches lie; the first launch has the setup's own.</summary>
    private const int LaunchSeedStep = 7919;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / FramesPerSecond);

    private readonly GameSetup setup;
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("rubblefoot-");
    private readonly List<string> errors = [];
    private readonly Queue<LogLine> lines = [];
    private int launches;

    /// <summary>Wakes the game. No frame has run yet.</summary>
    public GameDriver(GameSetup? setup = null)
    {
        this.setup = setup ?? new GameSetup();
        Store = new MemoryStore { Values = new(this.setup.Save) };
        Runtime = Launch();
    }

    /// <summary>Raised after every frame, also those that a tap or a wait runs.</summary>
    public event Action? Stepped;

    public GameClock Clock { get; } = new();

    /// <summary>What has been committed, which is what a restart finds.</summary>
    public MemoryStore Store { get; }

    /// <summary>A new one after every restart.</summary>
    public Runtime Runtime { get; private set; }

    /// <summary>The latest lines of the log, of every level.</summary>
    public IReadOnlyCollection<LogLine> LogLines => lines;

    public void Step(int frames = 1)
    {
        if (Runtime != Runtime.Current)
            throw Failure("Another game has started since this one, perhaps to make a sample save. A process holds one at a time.");
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(FrameTime);
            Runtime.Step();
            Stepped?.Invoke();
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds * FramesPerSecond));

    /// <summary>Steps until the condition holds, and fails when <paramref name="seconds"/> pass first.</summary>
    public void RunUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    public bool TryRunUntil(Func<bool> condition, double seconds)
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames >= seconds * FramesPerSecond)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Minimises the window for a while, restores it and runs a frame.</summary>
    public void Minimise(TimeSpan duration)
    {
        Runtime.SetFocus(false);
        Runtime.SetPaused(true);
        Clock.Advance(duration);
        Runtime.SetPaused(false);
        Runtime.SetFocus(true);
        Step();
    }

    /// <summary>Quits and, after <paramref name="away"/>, wakes the game again on the same store. No frame has run then.</summary>
    public void Restart(TimeSpan away = default)
    {
        Runtime.Quit();
        Clock.Advance(away);
        Runtime = Launch();
    }

    /// <summary>Wakes the game again without letting it quit, so that it finds only what had been committed.</summary>
    public void CrashAndRestart() => Runtime = Launch();

    /// <summary>The error lines so far, which thereby count as expected.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    /// <summary>The error lines so far that match, which thereby count as expected. The others stay.</summary>
    public string[] TakeErrors(Func<string, bool> which)
    {
        string[] taken = [.. errors.Where(which)];
        errors.RemoveAll(line => which(line));
        return taken;
    }

    /// <summary>Fails if there is an error line that was not taken.</summary>
    public void CheckErrors()
    {
        if (errors.Count > 0)
            throw Failure("The game logged errors.");
    }

    public void Dispose()
    {
        if (!Directory.Exists(dataFolder.FullName))
            return;
        Runtime.Quit();
        dataFolder.Delete(recursive: true);
        CheckErrors();
    }

    private Runtime Launch()
    {
        var options = new RunOptions
        {
            Clock = Clock,
            // A launch of the real game seeds its draws from the clock, so each launch of a driven one has a seed of its own too.
            Seed = unchecked(setup.Seed + (LaunchSeedStep * launches++)),
            Store = setup.Disk ?? Store,
            DataFolder = dataFolder.FullName,
            LogSink = Record,
        };
        return GameLauncher.Start(options, setup.Debug, runtime =>
        {
            // The translators' tool writes beside the sources, which is no place for a driven game.
            UITestLocalizationTextPresenter.CharactersFilePath = Path.Combine(Folders.Persistent, "characters") + "/";
            Tutorial.GetInstance().SkipTutorial(!setup.Tutorial);
            setup.Prepare?.Invoke(runtime);
        });
    }

    private void Record(LogLine line)
    {
        if (line.Level >= LogLevel.Error && errors.Count < MostErrorsKept && setup.ExpectedError?.Invoke(line.Text) != true)
            errors.Add(line.Text);
        lines.Enqueue(line);
        if (lines.Count > MostLinesKept)
            lines.Dequeue();
    }

    /// <summary>The errors that were logged go along with the message, since they are usually its cause.</summary>
    private PlayFailure Failure(string message) => new(string.Join(Environment.NewLine, [message, .. TakeErrors().Distinct().Take(8)]));
}
