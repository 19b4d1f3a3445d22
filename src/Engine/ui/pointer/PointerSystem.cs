namespace Rubblefoot.Engine;

/// <summary>
/// The UI's event system: once a frame it lets the <see cref="PointerModule"/> on its node deliver the input. Disabling it, holding its
/// input, or losing focus releases held pointers without a click. Input that arrives while it is disabled is dropped; input that arrives
/// while it holds waits, and is delivered once it lets go.
/// </summary>
public sealed class PointerSystem : Component
{
    private static readonly PerRun<PointerSystem?> current = new();

    /// <summary>
    /// Seconds after a node that came up by itself has come to rest in which no press reaches it: a person needs about this long to see
    /// something new and aim at it, so a press that soon was meant for what lay there before.
    /// </summary>
    public const double SeeingSeconds = 0.5;

    private readonly List<(Node Root, double Until)> guarded = [];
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

    /// <summary>Screen units from the spot of a tap within which another counts as the second tap of a double tap.</summary>
    public const float DoubleTapReach = 60;

    /// <summary>Seconds after a click within which a screen that starts to close was closed by it.</summary>
    private const double ClosingClickSeconds = 0.5;

    /// <summary>Where and when the last click was given.</summary>
    internal (Vector2 At, double When)? LastClick { get; set; }

    /// <summary>
    /// Where a tap that waited while the input was held clicks nothing: the spot of the click that closed a screen, since a second tap
    /// of a double tap on its close button would reach what lies beneath. A tap elsewhere, or a press held on, is meant for what lies
    /// beneath and gets it.
    /// </summary>
    public Vector2? HeldTapsMissAt { get; private set; }

    /// <summary>Holds the input while a screen closes; see <see cref="HeldTapsMissAt"/>.</summary>
    public void HoldInputWhileClosing()
    {
        HeldTapsMissAt = LastClick is { } click && Time.RealElapsed - click.When < ClosingClickSeconds ? click.At : null;
        HoldsInput = true;
    }

    /// <summary>Holds the input while a screen opens: what the player presses meanwhile reaches its buttons, which they already see.</summary>
    public void HoldInputWhileOpening()
    {
        HeldTapsMissAt = null;
        HoldsInput = true;
    }

    /// <summary>The control whose click is being handled now, if any: what opens meanwhile is what the player asked for.</summary>
    public Node? Clicking { get; internal set; }

    /// <summary>
    /// Every press, as it begins and before what it lands on takes it: for what waits for a press anywhere without taking it from the
    /// control beneath, as a hint that goes once the player touches the screen.
    /// </summary>
    public event Action<PointerEvent>? Pressing;

    internal void OnPressing(PointerEvent pointer) => Pressing?.Invoke(pointer);

    /// <summary>The control that was pressed last, which gets the keys.</summary>
    public Node? Selected { get; internal set; }

    private PointerModule Module => field ??= Node.Get<PointerModule>() ?? Node.Add<PointerModule>();

    /// <summary>
    /// Marks a node that came up by itself rather than at the player's press, such as a popup that a defeat opens. Until
    /// <see cref="SeeingSeconds"/> have passed and the input that waited meanwhile has been delivered, a press or a wheel that lands
    /// within it does nothing; a press already under way stays with what it began on. While something stands in front of it the time
    /// does not run.
    /// </summary>
    /// <param name="settling">Seconds that it takes to come to rest, as a row that slides in, before the player can aim at it.</param>
    public void GuardFromEarlierPresses(Node root, double settling = 0)
    {
        guarded.RemoveAll(entry => entry.Root == root);
        guarded.Add((root, Time.RealElapsed + settling + SeeingSeconds));
    }

    /// <summary>
    /// Marks a control that now means something else where it stands, as a button whose free turn was used and that now asks for an
    /// ad. It is guarded as a node that came up by itself, and a press already under way on it ends without a click, since the click
    /// would do what the press was not aimed at.
    /// </summary>
    public void GuardChangedInPlace(Node root)
    {
        GuardFromEarlierPresses(root);
        Module.ForgoClicksWithin(root);
    }

    /// <summary>Whether a press or a wheel on the node, delivered now, was aimed before the player could see what it lands on.</summary>
    /// <param name="waited">The input waited while the input was held, so it was made before the hold ended.</param>
    /// <param name="madeAt">
    /// When it was queued, if its queue says. A press that waited behind another screen's clip may well have been made once the player
    /// had seen the node, and is then theirs; without a time, all that waited counts as made too soon.
    /// </param>
    public bool IsGuarded(Node? target, bool waited = false, double madeAt = double.NaN)
    {
        if (target is null)
            return false;
        double now = Time.RealElapsed;
        foreach (var (root, until) in guarded)
        {
            bool tooSoon = double.IsNaN(madeAt) ? now < until || waited : madeAt < until;
            if (tooSoon && target.IsWithin(root))
                return true;
        }
        return false;
    }

    internal static void DeliverInput()
    {
        if (Current is { } system)
            system.Deliver();
        else if (!Runtime.Current.Input.IsEmpty)
            Runtime.Current.Input.Clear();
    }

    /// <summary>
    /// A guarded node that something stands in front of, as a popup over a button that changed behind it, is not yet seen: its guard
    /// counts from when it is uncovered. Looked at every frame, while the input is held too, since a closing clip uncovers it.
    /// </summary>
    private void KeepCoveredGuarded()
    {
        double now = Time.RealElapsed;
        for (int i = 0; i < guarded.Count; i++)
        {
            var (root, until) = guarded[i];
            if (now < until && root is RectNode node && HitTest.IsCovered(node))
                guarded[i] = (root, Math.Max(until, now + SeeingSeconds));
        }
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
        KeepCoveredGuarded();
        if (holdsInput)
            return;
        Module.Input.BeginFrame();
        Module.Process();

        // A guard lasts while input that waited behind it is still to come, since that was aimed before the node showed.
        if (guarded.Count > 0 && !Module.Input.HasHeldInput)
        {
            double now = Time.RealElapsed;
            guarded.RemoveAll(entry => now >= entry.Until || !entry.Root.ActiveInHierarchy);
        }

        // A press that was still queued when the focus went has no release to come.
        if (wasInterrupted)
            Module.Deactivate();
        wasInterrupted = false;
    }
}
