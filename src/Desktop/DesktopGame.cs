using System.Runtime.InteropServices;
using Rubblefoot.Content;
using Rubblefoot.Game.Core;
using Rubblefoot.Game.Data;
using Rubblefoot.Platform;

namespace Rubblefoot.Desktop;

/// <summary>The game as a player runs it: in the window, on the real clock, with the save on disk.</summary>
public static class DesktopGame
{
    private const int MinimisedPollsPerSecond = 8;

    /// <summary>Returns when the window is closed or the process is asked to end, with everything saved.</summary>
    /// <param name="afterFrame">Called when a frame has been shown.</param>
    public static void Play(string dataFolder, bool debug, Action<Runtime>? afterFrame = null)
    {
        if (string.IsNullOrWhiteSpace(dataFolder))
            throw new StartFailure("--data-dir needs a folder.");
        dataFolder = Path.GetFullPath(dataFolder);

        using var stop = new CancellationTokenSource();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestStop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestStop);
        using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, RequestStop);

        string contentFolder = GameFiles.FindContent(AppContext.BaseDirectory);
        // Fonts that are missing are told before a window opens.
        _ = GameFonts.Shared;
        GameContent.Preload(contentFolder);

        // The store comes first: its lock keeps a second game away from the log and the start's cache as well. A start refused before
        // it has written nothing to the data folder.
        var store = new SqliteStore(dataFolder);
        WarmUp.RepeatLastStart(dataFolder);
        GameWindow? window = null;
        SoundDevice? sound = null;
        WarmUp? warmUp = null;
        Runtime? runtime = null;

        // One run of steps, so that a failure of the teardown cannot replace the one that ended the game, which is rethrown after them
        // all. A failure that ends the loop ends the game as a close does: told, and with what it held saved. Our own threads end before
        // anything that they might still be using goes, and the save is closed before the native libraries are shut down, so that
        // nothing which fails in that shutdown can cost the player a thing.
        Shutdown.Run(
            () =>
            {
                var log = new LogFile(dataFolder, TimeProvider.System);
                var options = new RunOptions { Store = store, DataFolder = dataFolder, ContentFolder = contentFolder, LogSink = log.Write };
                window = new GameWindow(options.ContentFolder);
                foreach (string line in StartReport.Lines(window))
                    log.Write(new LogLine(LogLevel.Info, line));
                sound = SoundDevice.TryOpen();
                runtime = GameLauncher.Start(options, debug, prepare: run =>
                {
                    run.Services.Set<IProgramLauncher>(new ProgramLauncher());
                    if (sound is not null)
                        run.Services.Set<ISoundDevice>(sound);
                });
                try
                {
                    Loop(runtime, window, afterFrame, stop.Token, started => warmUp = started);
                }
                catch (Exception failure)
                {
                    // Before the teardown, whose own failures are logged as they come: the log tells first what ended the game.
                    Log.Exception(failure);
                    throw;
                }
            },
            () => runtime?.Quit(),
            () => warmUp?.Dispose(),
            () => sound?.Dispose(),
            store.Dispose,
            () => window?.Dispose());

        void RequestStop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    /// <summary>Runs frames until the window is closed, the process is asked to end or the game quits by itself.</summary>
    /// <param name="warmed">Given the warm-up once the title screen has started it.</param>
    private static void Loop(Runtime runtime, GameWindow window, Action<Runtime>? afterFrame, CancellationToken stop, Action<WarmUp> warmed)
    {
        // Beside the loading, which the player watches, the warm-up would slow it down; so it waits for the title screen.
        bool warming = false;
        var pacer = new FramePacer();
        while (!window.CloseRequested && !stop.IsCancellationRequested && !runtime.HasQuit)
        {
            window.PumpEvents(runtime);
            if (!runtime.IsPaused)
            {
                runtime.Step();
                window.Show(runtime);
                afterFrame?.Invoke(runtime);
                if (!warming && GameControl.GetCurrentStateId() >= GameConstants.GAME_STATE_LOGIN)
                {
                    warmed(WarmUp.PrepareScreens(window.Art));
                    warming = true;
                }
            }
            pacer.WaitForNextFrame(runtime.IsPaused ? MinimisedPollsPerSecond : runtime.TargetFrameRate);
        }
    }
}
