/*
 * Brings a mid-game save to a steady state, moves the game's clock on by a week while it is paused
 * and out of focus, and then times each of the first frames after the return. A frame is one step
 * of the game plus its drawing in the window, and the slowest one is the printed figure.
 */
using System.Diagnostics;

namespace Rubblefoot.Playtest;

/// <summary>The frames after a week minimised, with a research, an ad's cool-down, the mail and the idle rewards all running.</summary>
internal static class ResumeBench
{
    private const int WarmUpFrames = 5 * GameDriver.FramesPerSecond;
    private const int FramesWatched = GameDriver.FramesPerSecond / 2;

    private static readonly TimeSpan Away = TimeSpan.FromDays(7);

    public static void Run(Stage stage)
    {
        using var game = new GameDriver(new GameSetup { Save = SampleSaves.MidGame });
        game.EnterGame();
        for (int frame = 0; frame < WarmUpFrames; frame++)
            PlayFrame();
        game.StartCountdowns();
        PlayFrame();

        var runtime = game.Runtime;
        // Focus goes before the pause and returns after it, with the clock moved in between, so
        // the game meets the whole week at once on resuming. These calls lie outside the timed
        // frames.
        runtime.SetFocus(false);
        runtime.SetPaused(true);
        game.Clock.Advance(Away);
        runtime.SetPaused(false);
        runtime.SetFocus(true);

        List<string> opened = [];
        // Added only now, so that views opened during the warm-up are not reported.
        UIManager.GetInstance().AddViewOpenListener(opened.Add);
        List<double> times = new(FramesWatched);
        for (int frame = 0; frame < FramesWatched; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            PlayFrame();
            times.Add(Figures.MillisecondsSince(start));
        }
        Figures.Print("resume_week_ms", times.Max(), "0.0");
        // Counted from 1, so 1 means that the first frame back was the slowest.
        int longest = times.IndexOf(times.Max()) + 1;
        Figures.Remark($"the first frame back took {times[0]:0.0} ms, the longest was frame {longest}, the median {times.Median:0.0} ms");
        if (opened.Count > 0)
            Figures.Remark($"{string.Join(", ", opened)} opened");

        void PlayFrame()
        {
            game.Step();
            stage.Window.Show(game.Runtime);
        }
    }
}
