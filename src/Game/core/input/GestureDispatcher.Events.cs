/*
 * Declares the gestures that listeners can subscribe to without knowing a dispatcher. The static
 * events forward to one Listeners object, and the dispatcher's pointer and pinch handlers invoke
 * its delegates. PerRun supplies that object, so subscriptions belong to the run in which they
 * were made.
 */
namespace Gesture;

public delegate void OnGestureBeginPinch(float distance);

public delegate void OnGesturePinch(float distance);

public delegate void OnGestureEndPinch(float distance);

/// <param name="go">What lay behind the dispatcher where the pointer went down.</param>
public delegate void OnGestureEvent(Node? go, Vector2 screenPosition);

/// <summary>
/// A drag finishes with one more call whose delta is zero, just before onDragEnd.
/// </summary>
public delegate void OnGestureDrag(Node? go, Vector2 screenPosition, Vector2 screenDeleta);

// The events are shared by all dispatchers, and their listeners last for one run.
public sealed partial class GestureDispatcher
{
    private static readonly PerRun<Listeners> listeners = new(() => new Listeners());

    public static event OnGestureBeginPinch onBeginPinch { add => On.BeginPinch += value; remove => On.BeginPinch -= value; }
    public static event OnGesturePinch onPinch { add => On.Pinch += value; remove => On.Pinch -= value; }
    public static event OnGestureEndPinch onEndPinch { add => On.EndPinch += value; remove => On.EndPinch -= value; }
    public static event OnGestureEvent onClick { add => On.Click += value; remove => On.Click -= value; }
    /// <summary>
    /// The second click raises onClick first and then this. With an interval of 0.3, clicks at 1.0
    /// and 1.2 seconds make a pair, and a third click starts a new count.
    /// </summary>
    public static event OnGestureEvent onDoubleClick { add => On.DoubleClick += value; remove => On.DoubleClick -= value; }
    public static event OnGestureDrag onDrag { add => On.Drag += value; remove => On.Drag -= value; }
    public static event OnGestureEvent onDragEnd { add => On.DragEnd += value; remove => On.DragEnd -= value; }
    public static event OnGestureEvent onDown { add => On.Down += value; remove => On.Down -= value; }
    public static event OnGestureEvent onUp { add => On.Up += value; remove => On.Up -= value; }
    /// <summary>
    /// Raised once, when the pointer has been held for more than a second without dragging; the
    /// press can then no longer click, but onUp still follows.
    /// </summary>
    public static event OnGestureEvent onLongPress { add => On.LongPress += value; remove => On.LongPress -= value; }

    private static Listeners On => listeners.Value;

    private sealed class Listeners
    {
        /// <summary>
        /// Null while nobody listens, hence the null-conditional calls in the dispatcher.
        /// </summary>
        public OnGestureBeginPinch? BeginPinch;
        public OnGesturePinch? Pinch;
        public OnGestureEndPinch? EndPinch;
        public OnGestureDrag? Drag;
        public OnGestureEvent? Click, DoubleClick, DragEnd, Down, Up, LongPress;
    }
}
