namespace Rubblefoot.Engine;

/// <summary>A component that places or sizes rectangles. It works only after a change, at the frame's end or on <see cref="Flush"/>.</summary>
public abstract class Layout : Component
{
    /// <summary>Far more than any honest tree needs; layouts that undo each other's work would go on for ever.</summary>
    private const int MostPassesPerFlush = 100_000;

    private static readonly PerRun<Queue<Layout>> pending = new(() => []);

    private bool isPending;

    /// <summary>Carries out all pending layout now, for code that is about to measure.</summary>
    public static void Flush()
    {
        var queue = pending.Value;
        for (int passes = 0; queue.TryDequeue(out var layout); passes++)
        {
            layout.isPending = false;
            if (passes == MostPassesPerFlush)
                Log.Error($"The layout of {layout.Node.Path} does not settle.");
            if (layout.IsRunning && passes < MostPassesPerFlush)
                layout.Arrange();
        }
    }

    public void Invalidate()
    {
        if (isPending || !IsRunning)
            return;
        isPending = true;
        pending.Value.Enqueue(this);
    }

    protected abstract void Arrange();

    protected override void OnEnable() => Invalidate();

    protected override void OnRectChanged() => Invalidate();

    protected override void OnChildrenChanged() => Invalidate();

    /// <summary>Changes a setting on which the arrangement, and with it the preferred size, depends.</summary>
    protected void Set<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
        Node?.Get<FitToContent>()?.Invalidate();
    }
}
