namespace Rubblefoot.Engine;

/// <summary>
/// The UI's event system: once a frame it lets the <see cref="PointerModule"/> on its node deliver the input. Disabling it, holding its
/// input, or losing focus releases held pointers without a click. Input that arrives while it is disabled is dropped; input that arrives
/// while it holds waits, and is delivered once it lets go.
/// </summary>
public sealed class PointerSystem : Component
{
    private static readonly PerRun<PointerSystem?> current = new();

    private bool wasInterrupted;
    private bool holdsInput;

    /// <summary>The one that is running, if any.</summary>
    public static PointerSystem? Current => current.Value;

    /// <summary>Screen units that a pressed pointer must travel before it drags.</summary>
    public float DragThreshold { get; set; } = 20;

    /// <summary>Whether the arrow and enter keys work the selected control.</summary>
    public bool SendsNavigation { get; set; }

    /// <summary>
    /// While true nothing reaches any handler and the input waits in the queue, for what is pressed while the screen changes to reach
    /// what the player sees once it has settled.
    /// </summary>
    public bool HoldsInput
    {
        get => holdsInput;
        set
        {
            if (value && !holdsInput && IsRunning)
                Module.Deactivate();
            else if (!value && holdsInput)
                Module.Input.MarkHeld();
            holdsInput = value;
        }
    }

    /// <summary>The control that was pressed last, which gets the keys.</summary>
    public Node? Selected { get; internal set; }

    private PointerModule Module => field ??= Node.Get<PointerModule>() ?? Node.Add<PointerModule>();

    internal static void DeliverInput()
    {
        if (Current is { } system)
            system.Deliver();
        else if (!Runtime.Current.Input.IsEmpty)
            Runtime.Current.Input.Clear();
    }

    protected override void OnEnable() => current.Value = this;

    protected override void OnDisable()
    {
        if (Current == this)
            current.Value = null;
        if (Node.Get<PointerModule>() is { } module)
        {
            module.Deactivate();
            module.Input.ForgetHeldBack();
        }
    }

    protected override void OnFocus(bool focused) => Interrupt(!focused);

    protected override void OnPause(bool paused) => Interrupt(paused);

    private void Interrupt(bool interrupted)
    {
        wasInterrupted = interrupted;
        if (interrupted && IsRunning)
            Module.Deactivate();
    }

    private void Deliver()
    {
        if (holdsInput)
            return;
        Module.Input.BeginFrame();
        Module.Process();

        // A press that was still queued when the focus went has no release to come.
        if (wasInterrupted)
            Module.Deactivate();
        wasInterrupted = false;
    }
}
