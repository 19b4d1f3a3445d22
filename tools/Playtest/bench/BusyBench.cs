using System.Diagnostics;

namespace Rubblefoot.Playtest;

/// <summary>A minute of a late level in the window, with five partners, six skills on auto and the hub open.</summary>
internal static class BusyBench
{
    private const int WarmUpFrames = 5 * GameDriver.FramesPerSecond;
    private const int Frames = 60 * GameDriver.FramesPerSecond;

    /// <summary>The switch is ordered, so that it does not hang on how the fight goes.</summary>
    private const int LevelSwitchFrame = Frames * 3 / 4;

    /// <summary>Bare frames are spread among the game's, so that both meet the same scenes and the same load on the machine.</summary>
    private const int FramesPerBareSample = 30;

    public static void Run(Stage stage)
    {
        using var game = new GameDriver(new GameSetup { Save = SampleSaves.Late });
        using var bare = new BareLoop(stage.Window);
        game.EnterGame();
        for (int frame = 0; frame < WarmUpFrames; frame++)
            PlayFrame();

        List<double> times = new(Frames), bytes = new(Frames), drawCalls = new(Frames), bareTimes = [];
        int mostBodies = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            if (frame == LevelSwitchFrame)
                GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_LEVEL_GOTO_EPISODE, LevelSystem.MainLine);
            PlayFrame();
            times.Add(Figures.MillisecondsSince(start));
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            drawCalls.Add(stage.Window.Renderer.DrawCalls);
            mostBodies = Math.Max(mostBodies, Physics.BodyCount);
            if (frame % FramesPerBareSample == 0)
                bareTimes.Add(bare.Time(game.Runtime));
        }

        Figures.Print("frame_ratio", times.Median / bareTimes.Median, "0.00");
        Figures.Remark($"{times.Median:0.0} ms against {bareTimes.Median:0.0} ms, with up to {mostBodies} rigid bodies");
        Figures.Print("frame_p99_ms", times.Percentile(99), "0.0");
        Figures.Remark($"the longest took {times.Max():0.0} ms");
        Figures.Print("draw_calls", drawCalls.Median, "0");
        Figures.Print("alloc_bytes_per_frame", bytes.Median, "0");
        Figures.Remark($"the mean is {bytes.Average():0}");

        void PlayFrame()
        {
            game.Step();
            stage.Window.Show(game.Runtime);
        }
    }
}
