using System.Diagnostics;
using System.Runtime;

namespace Rubblefoot.Playtest;

/// <summary>Walks the tour in the window and times the frames in which each screen first comes up.</summary>
internal sealed class OpeningsBench(Stage stage)
{
    /// <summary>Long enough for an opening clip to end and for its pictures to be rasterised at their final size.</summary>
    private const int FramesWatched = 30;

    /// <summary>Between openings only some frames are drawn, which is enough to keep the pictures behind the next one cached.</summary>
    private const int FramesPerIdleDrawing = 20;

    private readonly HashSet<string> seen = [];
    private readonly Dictionary<string, double> longestFrames = [];

    /// <summary>What compiling code took this thread within the longest frame of each opening.</summary>
    private readonly Dictionary<string, TimeSpan> compilingInLongest = [];

    /// <summary>What drawing took of the longest frame of each opening, and what painting new pictures took of that.</summary>
    private readonly Dictionary<string, (double Drawing, double Rasterising)> drawingInLongest = [];
    private TimeSpan compilingAtFrameStart;
    private (string View, int FramesLeft) watched;
    private long frameStart;

    public void Run()
    {
        // Up to the login screen it is the start that is measured.
        foreach (var stop in Tour.FindStops().Where(stop => stop.View != UIViewDefine.UILoadingView).OrderBy(stop => !stop.FromColdStart))
        {
            using var game = Tour.StartGame(stop, "en");
            game.RunToLogin();
            game.Stepped += () => EndFrame(game.Runtime);
            UIManager.GetInstance().AddViewOpenListener(Watch);
            stage.Window.Show(game.Runtime);

            // No player has the remains of earlier games to collect.
            GC.Collect();
            (watched, frameStart, compilingAtFrameStart) = (default, Stopwatch.GetTimestamp(), JitInfo.GetCompilationTime(currentThread: true));
            try
            {
                Tour.Walk(game, stop);
            }
            catch (PlayFailure failure)
            {
                Figures.Remark($"{stop.Name} was not reached: {failure.Message}");
            }
        }

        var worst = longestFrames.OrderByDescending(entry => entry.Value).ToList();
        Figures.Print("open_worst_ms", worst[0].Value, "0.0");
        Figures.Remark($"{worst.Count} openings, median {longestFrames.Values.ToList().Median:0} ms");
        foreach (var (view, milliseconds) in worst.Take(5))
        {
            var ((drawing, rasterising), compiling) = (drawingInLongest[view], compilingInLongest[view].TotalMilliseconds);
            var (building, uploading) = (milliseconds - drawing, drawing - rasterising);
            Figures.Remark(
                $"{view} {milliseconds:0} ms, {building:0} building, {rasterising:0} rasterising, {uploading:0} uploading and drawing, {compiling:0} JIT");
        }
    }

    /// <summary>Screens that open in one frame count as one opening, under the name of the first.</summary>
    private void Watch(string view)
    {
        if (seen.Add(view) && watched.FramesLeft < FramesWatched)
            watched = (view, FramesWatched);
    }

    private void EndFrame(Runtime runtime)
    {
        long drawingStart = Stopwatch.GetTimestamp();
        if (watched.FramesLeft > 0 || Time.Frame % FramesPerIdleDrawing == 0)
            stage.Window.Show(runtime);
        var drawing = (Figures.MillisecondsSince(drawingStart), stage.Window.Renderer.RasterisingTime.TotalMilliseconds);
        if (watched.FramesLeft > 0)
        {
            watched.FramesLeft--;
            double milliseconds = Figures.MillisecondsSince(frameStart);
            if (milliseconds > longestFrames.GetValueOrDefault(watched.View))
            {
                longestFrames[watched.View] = milliseconds;
                drawingInLongest[watched.View] = drawing;
                compilingInLongest[watched.View] = JitInfo.GetCompilationTime(currentThread: true) - compilingAtFrameStart;
            }
        }
        (frameStart, compilingAtFrameStart) = (Stopwatch.GetTimestamp(), JitInfo.GetCompilationTime(currentThread: true));
    }
}
