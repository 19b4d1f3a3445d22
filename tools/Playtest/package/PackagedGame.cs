using System.Collections.Concurrent;
using System.Diagnostics;
using Rubblefoot.Desktop;

namespace Rubblefoot.Playtest;

/// <summary>One start of a package's game, on a display, as a player starts it. It reads what the game logs from this start on.</summary>
internal sealed class PackagedGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly VirtualDisplay display;
    private readonly string dataFolder;
    private readonly string log;
    private readonly long logStart;
    private readonly ConcurrentQueue<string> complaints = [];

    public PackagedGame(UnpackedPackage package, VirtualDisplay display)
    {
        this.display = display;
        dataFolder = package.DataFolder;
        log = Path.Combine(dataFolder, "game.log");
        logStart = File.Exists(log) ? new FileInfo(log).Length : 0;
        process = display.Start(package.StartInfo());

        // Every line goes to the console as well; a pipe that nobody read would stop the game when it filled.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, line) =>
        {
            if (!string.IsNullOrWhiteSpace(line.Data))
                complaints.Enqueue(line.Data);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The id of the game's window, once it shows.</summary>
    public string Window { get; private set; } = "";

    /// <summary>What the game has written to its error output.</summary>
    public IReadOnlyList<string> Complaints => [.. complaints];

    public bool HasExited => process.HasExited;

    /// <summary>What this start has logged so far.</summary>
    public string Log
    {
        get
        {
            if (!File.Exists(log))
                return "";
            using var file = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            file.Position = Math.Min(logStart, file.Length);
            return new StreamReader(file).ReadToEnd();
        }
    }

    public bool HasClosed(string view) => Log.Contains("CloseView " + view, StringComparison.Ordinal);

    /// <summary>Clicks a point until the screen has closed.</summary>
    public void ClickAway(Vector2 point, string view) => ClickUntil([point], () => HasClosed(view), $"the close of {view}");

    /// <summary>How often this start has logged the text.</summary>
    public int Count(string text) => Log.Split(text).Length - 1;

    public void AwaitWindow()
    {
        WaitUntil(() => (Window = FindWindow() ?? "") != "", "its window to show");

        // The save opens before the window does.
        if (!File.Exists(Path.Combine(dataFolder, SqliteStore.FileName)))
            throw Failure($"It keeps no save in {dataFolder}, where it should by default.");
        WaitUntil(() => HasClosed(UIViewDefine.UILoadingView), "the loading to end");
    }

    /// <summary>Clicks the points in turn, again and again, until <paramref name="done"/> holds.</summary>
    public void ClickUntil(Vector2[] points, Func<bool> done, string what) => WaitUntil(done, what, () =>
    {
        foreach (var point in points)
        {
            display.Click(Window, point);
            Thread.Sleep(200);
        }
    });

    /// <summary>Waits for the game to end by itself, and gives its exit code.</summary>
    public int AwaitExit(string what)
    {
        if (!process.WaitForExit(Patience))
            throw Failure($"It did not end after {what} in {Patience.TotalSeconds} s.");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <param name="nudge">Done before each look, such as a click.</param>
    public void WaitUntil(Func<bool> done, string what, Action? nudge = null)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(300))
        {
            if (HasExited)
                throw Failure($"It ended with {process.ExitCode} before {what}.");
            if (waited.Elapsed > Patience)
                throw Failure($"It did not get to {what} in {Patience.TotalSeconds} s.");
            nudge?.Invoke();
            if (done())
                return;
        }
    }

    /// <summary>A failure that shows the end of the log and what the game complained of.</summary>
    public PlayFailure Failure(string what)
    {
        string[] logged = Log.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return new PlayFailure(
            string.Join('\n', [what, "The log ends:", .. logged.TakeLast(15), "It complained:", .. complaints.TakeLast(15)]));
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    /// <summary>The ids of the windows on show that bear the game's name, of any start: the game's own, or a box that it shows.</summary>
    public IReadOnlyList<string> FindWindows() => display.Windows(GameWindow.Title);

    private string? FindWindow() => FindWindows() is [var first, ..] ? first : null;
}
