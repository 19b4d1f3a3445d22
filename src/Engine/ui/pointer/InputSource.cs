namespace Rubblefoot.Engine;

/// <summary>One frame's share of the input queue. A subclass on the input module's node can stand in for the player.</summary>
public class InputSource : Component
{
    private readonly List<Touch> touches = [];
    private readonly List<InputEvent> mouseEvents = [];
    private readonly List<InputEvent> keyEvents = [];
    private readonly List<InputEvent> heldBack = [];

    /// <summary>For each of the frame's mouse events, whether it waited while the input was held.</summary>
    private readonly List<bool> mouseEventsHeld = [];

    /// <summary>How many of the events still to come waited while the input was held.</summary>
    private int heldLeft;

    /// <summary>The fingers that are down or were lifted in this frame.</summary>
    public virtual IReadOnlyList<Touch> Touches => touches;

    public virtual IReadOnlyList<InputEvent> MouseEvents => mouseEvents;
    public virtual IReadOnlyList<InputEvent> KeyEvents => keyEvents;

    /// <summary>Takes events up to the first that one frame cannot tell apart from those before it; the rest wait.</summary>
    internal void BeginFrame()
    {
        mouseEvents.Clear();
        mouseEventsHeld.Clear();
        keyEvents.Clear();
        touches.RemoveAll(static touch => touch.Released);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Pressed = false };

        // What a frame handed back comes before anything that arrived since.
        int taken = 0;
        while (taken < heldBack.Count && Take(heldBack[taken], heldLeft > 0))
            (taken, heldLeft) = (taken + 1, Math.Max(0, heldLeft - 1));
        heldBack.RemoveRange(0, taken);
        if (heldBack.Count > 0)
            return;

        var queue = Runtime.Current.Input;
        while (queue.TryPeek(out var next) && Take(next, heldLeft > 0))
        {
            queue.TryDequeue(out _);
            heldLeft = Math.Max(0, heldLeft - 1);
        }
    }

    /// <summary>Whether input that waited while the input was held is still to be delivered.</summary>
    internal bool HasHeldInput => heldLeft > 0 || heldBack.Count > 0;

    /// <summary>Whether the frame's mouse event at this index waited while the input was held.</summary>
    public bool MouseEventWasHeld(int index) => index < mouseEventsHeld.Count && mouseEventsHeld[index];

    /// <summary>Keeps the frame's mouse events from this one on for a later frame, as if they had not arrived yet.</summary>
    internal void HoldBackMouseEvents(int from)
    {
        heldBack.InsertRange(0, mouseEvents.Skip(from));
        mouseEvents.RemoveRange(from, mouseEvents.Count - from);
        mouseEventsHeld.RemoveRange(from, mouseEventsHeld.Count - from);
    }

    /// <summary>Marks all that waits now, handed back or still queued, as having waited while the input was held.</summary>
    internal void MarkHeld() => heldLeft = heldBack.Count + Runtime.Current.Input.Count;

    internal void ForgetTouches() => touches.Clear();

    /// <summary>Drops what a frame handed back, for input that is switched off.</summary>
    internal void ForgetHeldBack()
    {
        heldBack.Clear();
        heldLeft = 0;
    }

    private bool Take(in InputEvent input, bool wasHeld)
    {
        if (input.Kind is InputKind.Text or InputKind.Key)
        {
            // Keys are handled first in a frame, and these may be meant for the field that the pointer is about to select.
            if (mouseEvents.Count > 0 || touches.Exists(static touch => touch.Pressed))
                return false;
            keyEvents.Add(input);
        }
        else if (input.Pointer == InputEvent.Mouse)
        {
            mouseEvents.Add(input);
            mouseEventsHeld.Add(wasHeld);
        }
        else
        {
            return TakeFinger(input, wasHeld);
        }
        return true;
    }

    private bool TakeFinger(InputEvent input, bool wasHeld)
    {
        int index = touches.FindIndex(touch => touch.FingerId == input.Pointer);
        if (index < 0)
        {
            if (input.Kind == InputKind.PointerDown)
                touches.Add(new Touch(input.Pointer, input.Position, Pressed: true, PressWasHeld: wasHeld, PressedAt: input.At));
            return true;
        }

        var touch = touches[index];
        if (touch.Released || (touch.Pressed && touch.Position != input.Position))
            return false;
        touches[index] = touch with { Position = input.Position, Released = input.Kind == InputKind.PointerUp };
        return true;
    }
}
