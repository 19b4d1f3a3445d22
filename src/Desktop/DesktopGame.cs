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
        WarmUp.RepeatLastStart(dataFolder);

        using var stop = new CancellationTokenSource();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestStop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestStop);
        using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, RequestStop);

        string contentFolder = AssetCatalog.FindContentFolder();
        GameContent.Preload(contentFolder);

        // The store comes first: its lock keeps a second game away from the log as well.
        using var store = new SqliteStore(dataFolder);
        var log = new LogFile(dataFolder, TimeProvider.System);
        var options = new RunOptions { Store = store, DataFolder = dataFolder, ContentFolder = contentFolder, LogSink = log.Write };
        using var window = new GameWindow(options.ContentFolder);
        using var sound = SoundDevice.TryOpen();
        var runtime = GameLauncher.Start(options, debug, prepare: run =>
        {
            run.Services.Set<IProgramLauncher>(new ProgramLauncher());
            if (sound is not null)
                run.Services.Set<ISoundDevice>(sound);
        });

        // Beside the loading, which the player watches, the warm-up would slow it down; so it waits for the title screen.
        bool warming = false;
        var pacer = new FramePacer();
        try
        {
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
                        WarmUp.PrepareScreens(window.Art);
                        warming = true;
                    }
                }
                pacer.WaitForNextFrame(runtime.IsPaused ? MinimisedPollsPerSecond : runtime.TargetFrameRate);
            }
        }
        finally
        {
            // A failure that ends the loop ends the game as a close does: told, and with what it held saved.
            runtime.Quit();
        }

        void RequestStop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }
}
