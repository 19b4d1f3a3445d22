using System.Collections.Concurrent;

namespace Rubblefoot.Engine;

/// <summary>One run of the game: its scene, clock and preferences, and the frame that moves them on. A process has one at a time.</summary>
public sealed class Runtime
{
    private static readonly PerRun<Runtime?> current = new();

    /// <summary>Begins a run, which ends the one before and resets every <see cref="PerRun{T}"/>.</summary>
    public Runtime(RunOptions options)
    {
        PerRun.BeginRun();
        current.Value = this;
        Log.Sink = options.LogSink;
        Options = options;
        Clock = new FrameClock(options.Clock);
        Random = new RandomSequence(options.Seed ?? (int)options.Clock.GetUtcNow().UtcTicks);
        Preferences = new PreferenceTable(options.Store);
        Assets = new AssetCatalog(options.ContentFolder);
    }

    public static Runtime Current => current.Value ?? throw new InvalidOperationException("No game is running.");

    private readonly List<Action> frameStarting = [];

    /// <summary>Raised first in every frame, for services that hand over what their own threads have finished.</summary>
    public event Action FrameStarting
    {
        add => frameStarting.Add(value);
        remove => frameStarting.Remove(value);
    }

    public RunOptions Options { get; }
    public Scene Scene { get; } = new();
    public AssetCatalog Assets { get; }
    public ServiceRegistry Services { get; } = new();
    public ConcurrentQueue<InputEvent> Input { get; } = new();
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>A desktop leaves screen sleep to the player's own settings, so nothing reads this.</summary>
    public bool KeepScreenAwake { get; set; }

    public bool HasFocus { get; private set; } = true;
    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }
    public int TaskCount => Tasks.Count;

    internal FrameClock Clock { get; }
    internal RandomSequence Random { get; }
    internal PreferenceTable Preferences { get; }
    internal TaskRunner Tasks { get; } = new();
    internal Simulation Simulation { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs one frame, covering the time that the clock has moved since the last.</summary>
    public void Step()
    {
        if (IsPaused || HasQuit)
            return;

        Clock.BeginFrame();
        StartFrame();
        Scene.StartPending();
        while (Clock.TakeFixedStep())
        {
            Scene.FixedStepCalls.Run();
            Simulation.Step();
        }
        Simulation.Show(Clock.StepFraction);
        PointerSystem.DeliverInput();

        Scene.StartPending();
        Scene.FrameCalls.Run();
        Tasks.Resume(atFrameEnd: false);
        Tweens.Advance(Clock.Delta);

        Scene.StartPending();
        Scene.LateFrameCalls.Run();
        Layout.Flush();
        Tasks.Resume(atFrameEnd: true);

        Scene.RemoveDestroyed();
        Preferences.EndFrame(Clock.RealElapsed);
    }

    /// <summary>Fills <paramref name="list"/> with what the enabled cameras see. Drawing changes no game state.</summary>
    public void Draw(DrawList list) => Scene.Painter.Paint(Scene, list);

    public void SetFocus(bool focused)
    {
        if (focused == HasFocus || HasQuit)
            return;
        HasFocus = focused;
        Scene.Broadcast(Call.Focus, focused);
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused || HasQuit)
            return;
        IsPaused = paused;
        Scene.Broadcast(Call.Pause, paused);
        Preferences.Commit();
    }

    /// <summary>Each handler on its own, as components are called: one that fails is logged and the frame goes on.</summary>
    private void StartFrame()
    {
        for (int i = 0; i < frameStarting.Count; i++)
        {
            try
            {
                frameStarting[i]();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    /// <summary>Tells every component, saves, and only then destroys the scene.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Scene.Broadcast(Call.Quit);
        Preferences.Commit();
        Scene.DestroyAll();
    }
}
