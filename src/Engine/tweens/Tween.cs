namespace Rubblefoot.Engine;

public enum LoopMode
{
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,

    /// <summary>Each pass goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change spread over game time. It plays from the frame in which it is made, reads its start value when its delay is over, runs on
/// while its target is hidden, and dies silently with its target.
/// </summary>
public abstract class Tween
{
    public const int Endless = -1;

    private Action? completed;
    private Action? updated;
    private double elapsed;
    private int pass;
    private float position;
    private bool hasBegun;
    private bool isPaused;

    private protected Tween(float duration)
    {
        Duration = MathF.Max(0, duration);
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>How many tweens of this run are playing or paused.</summary>
    public static int LiveCount => Runtime.Current.Tweens.Count;

    /// <summary>Neither completed nor killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying => IsAlive && !isPaused && !HasLostTarget;

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; private protected set; }

    internal SceneObject? Target { get; private set; }
    internal bool IsNested { get; set; }
    internal float TotalDuration => Delay + Duration * Math.Max(Passes, 1);

    private protected Ease Ease { get; set; } = Ease.OutQuad;
    private protected bool IsRelative { get; private set; }

    private float Delay { get; set; }
    private int Passes { get; set; } = 1;
    private LoopMode Mode { get; set; }

    /// <summary>Hands <paramref name="set"/> the values from one number to another.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween(() => new Vector4(get()), value => set(value.X), new Vector4(end), duration);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween(() => get().AsVector4(), value => set(value.AsVector2()), end.AsVector4(), duration);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new ValueTween(() => get().AsVector4(), value => set(value.AsVector3()), end.AsVector4(), duration);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration)
    {
        return new ValueTween(() => Pack(get()), value => set(new Color(value.X, value.Y, value.Z, value.W)), Pack(end), duration);

        static Vector4 Pack(Color color) => new(color.R, color.G, color.B, color.A);
    }

    /// <summary>Kills every tween of that node or component, and every sequence that holds one.</summary>
    public static void KillAll(SceneObject? target) => Runtime.Current.Tweens.KillAll(target);

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Delay = MathF.Max(0, seconds);
        return this;
    }

    /// <param name="passes">How often it plays in all, or <see cref="Endless"/>.</param>
    public Tween Looped(int passes, LoopMode mode = LoopMode.Restart)
    {
        (Passes, Mode) = (passes == 0 ? 1 : passes, mode);
        return this;
    }

    /// <summary>Takes the end value as a distance from the start value.</summary>
    public Tween Relative()
    {
        IsRelative = true;
        return this;
    }

    /// <summary>Ties the tween's life to a node or component.</summary>
    public Tween For(SceneObject? target)
    {
        Target = target;
        return this;
    }

    public Tween WhenUpdated(Action action)
    {
        updated = action;
        return this;
    }

    /// <summary>Runs at the natural end and on <see cref="Complete"/>, never on <see cref="Kill"/>.</summary>
    public Tween WhenDone(Action? action)
    {
        completed = action;
        return this;
    }

    public Tween Pause()
    {
        isPaused = true;
        return this;
    }

    public Tween Play()
    {
        isPaused = false;
        return this;
    }

    /// <summary>Stops where it stands.</summary>
    public void Kill() => IsAlive = false;

    /// <summary>Jumps to the end. An endless tween has none and goes on.</summary>
    public void Complete()
    {
        if (IsAlive && Passes > 0)
            Advance(double.PositiveInfinity);
    }

    internal virtual bool Concerns(SceneObject target) => Target == target;

    internal virtual bool HasLostTarget => Target is { IsDestroyed: true };

    internal void Advance(double seconds)
    {
        if (HasLostTarget)
        {
            Kill();
            return;
        }
        elapsed += seconds;
        if (Passes > 0 && elapsed >= TotalDuration)
            Finish();
        else
            Seek(elapsed);
    }

    /// <summary>Shows the state at a time since the start, passing through the end of the pass that it leaves.</summary>
    internal void Seek(double time)
    {
        bool atEnd = Passes > 0 && time >= TotalDuration;
        time -= Delay;
        if (time < 0 && !hasBegun)
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            position = -1;
            Begin();
        }

        time = Math.Max(time, 0);
        int newPass = atEnd ? Passes - 1 : Duration > 0 ? (int)Math.Min(time / Duration, Passes > 0 ? Passes - 1 : int.MaxValue) : 0;
        if (newPass > pass)
        {
            Show(Duration);
            position = Mode == LoopMode.Yoyo ? position : -1;
        }
        pass = newPass;
        Show(atEnd ? Duration : (float)(time - (double)pass * Duration));
        updated?.Invoke();
    }

    internal void ReportDone() => completed?.Invoke();

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin() { }

    /// <summary>Moves from one time within a pass to another; <paramref name="from"/> is negative on entering the pass.</summary>
    /// <param name="laps">Whole distances to add, for incremental loops.</param>
    private protected abstract void Apply(float from, float to, int laps);

    private protected float Progress(float time) => Duration > 0 ? Ease.At(time / Duration) : 1;

    private void Show(float timeInPass)
    {
        float from = position;
        position = Mode == LoopMode.Yoyo && pass % 2 == 1 ? Duration - timeInPass : timeInPass;
        Apply(from, position, Mode == LoopMode.Incremental ? pass : 0);
    }

    private void Finish()
    {
        Seek(TotalDuration);
        if (!IsAlive)
            return;
        Kill();
        ReportDone();
    }
}
