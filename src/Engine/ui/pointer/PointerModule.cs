using static Rubblefoot.Engine.UIEvents;

namespace Rubblefoot.Engine;

/// <summary>Turns keys, touches and the mouse into events for handlers. A subclass can rearrange the steps of <see cref="Process"/>.</summary>
public class PointerModule : Component
{
    private readonly Dictionary<int, PointerEvent> pointers = [];

    public InputSource Input { get; protected set; } = new();

    protected PointerSystem PointerSystem => field ??= Node.Require<PointerSystem>();

    /// <summary>Once a frame while the pointer system runs.</summary>
    public virtual void Process()
    {
        ProcessKeys();
        var touches = Input.Touches;
        for (int i = 0; i < touches.Count; i++)
            ProcessTouch(GetPointer(touches[i]), touches[i].Pressed, touches[i].Released);
        if (touches.Count == 0)
            ProcessMouse();
    }

    /// <summary>Releases every pointer without a click.</summary>
    public virtual void Deactivate()
    {
        Input.ForgetTouches();
        PointerEvent[] held = [.. pointers.Values];
        pointers.Clear();
        foreach (var pointer in held)
        {
            pointer.CanClick = false;
            Release(pointer);
            MoveOver(pointer, null);
        }
    }

    /// <summary>Presses under way whose click would land within the node end without one.</summary>
    internal void ForgoClicksWithin(Node root)
    {
        foreach (var pointer in pointers.Values)
        {
            if (pointer.ClickTarget?.IsWithin(root) == true)
                pointer.CanClick = false;
        }
    }

    /// <summary>Offers each key to the selected node: as typing, else as a move, else as a submit.</summary>
    protected void ProcessKeys()
    {
        for (int i = 0; i < Input.KeyEvents.Count; i++)
        {
            var (key, selected) = (Input.KeyEvents[i], PointerSystem.Selected);
            if (Send(selected, key, static (IKeyHandler handler, InputEvent key) => handler.OnKey(key)) || !PointerSystem.SendsNavigation)
                continue;
            if (key.Key is EditKey.Left or EditKey.Right)
                Send(selected, key.Key == EditKey.Left ? -1 : 1, static (IMoveHandler handler, int direction) => handler.OnMove(direction));
            else if (key.Key == EditKey.Enter)
                Send(selected, key, static (ISubmitHandler handler, InputEvent _) => handler.OnSubmit());
        }
    }

    protected void ProcessMouse()
    {
        // A handler may switch the system off, and the rest of the frame's clicks must not get past that; if it only holds the input,
        // they wait with what comes after them.
        for (int i = 0; i < Input.MouseEvents.Count && PointerSystem.IsRunning; i++)
        {
            if (PointerSystem.HoldsInput)
            {
                Input.HoldBackMouseEvents(i);
                return;
            }
            var input = Input.MouseEvents[i];
            var mouse = GetPointer(InputEvent.Mouse, input.Position);
            Move(mouse);
            if (input.Kind == InputKind.PointerDown)
            {
                (mouse.PressWasHeld, mouse.PressMadeAt) = (Input.MouseEventWasHeld(i), input.At);
                Press(mouse);
            }
            else if (input.Kind == InputKind.PointerUp)
            {
                Release(mouse);
            }
            else if (input.Kind == InputKind.Wheel && !PointerSystem.IsGuarded(mouse.Hit?.Node, Input.MouseEventWasHeld(i), input.At))
            {
                mouse.Scroll = input.Scroll;
                Send(FindHandler<IScrollHandler>(mouse.Hit?.Node), mouse, static (IScrollHandler to, PointerEvent e) => to.OnScroll(e));
            }
        }
    }

    /// <summary>The touch's pointer, brought up to date with its position and what lies under it.</summary>
    protected PointerEvent GetPointer(in Touch touch)
    {
        var pointer = GetPointer(touch.FingerId, touch.Position);
        if (touch.Pressed)
            (pointer.PressWasHeld, pointer.PressMadeAt) = (touch.PressWasHeld, touch.PressedAt);
        return pointer;
    }

    /// <summary>The ordinary handling of one finger for one frame. A released finger's pointer is forgotten.</summary>
    protected void ProcessTouch(PointerEvent pointer, bool pressed, bool released)
    {
        if (!PointerSystem.IsRunning)
            return;
        Move(pointer);
        if (pressed)
            Press(pointer);
        if (!released)
            return;
        Release(pointer);
        MoveOver(pointer, null);
        pointers.Remove(pointer.Id);
    }

    /// <summary>Sends exit and enter events along the branches that the pointer leaves and enters.</summary>
    protected static void MoveOver(PointerEvent pointer, Node? target)
    {
        var previous = pointer.Over;
        pointer.Over = target;
        for (var node = previous; node is not null && target?.IsWithin(node) != true; node = node.Parent)
            Send(node, pointer, static (IPointerExitHandler to, PointerEvent e) => to.OnPointerExit(e));
        for (var node = target; node is not null && previous?.IsWithin(node) != true; node = node.Parent)
            Send(node, pointer, static (IPointerEnterHandler to, PointerEvent e) => to.OnPointerEnter(e));
    }

    /// <summary>Ends a press, if there is one: up, then the click if it is still due, then the end of the drag.</summary>
    protected static void Release(PointerEvent pointer)
    {
        if (!pointer.IsDown)
            return;
        pointer.IsDown = false;
        SendUp(pointer);
        if (pointer.CanClick && FindHandler<IClickHandler>(pointer.Hit?.Node) == pointer.ClickTarget)
        {
            var system = PointerSystem.Current;
            system?.LastClick = (pointer.Position, Time.RealElapsed);
            system?.Clicking = pointer.ClickTarget;
            try
            {
                Send(pointer.ClickTarget, pointer, static (IClickHandler to, PointerEvent e) => to.OnPointerClick(e));
            }
            finally
            {
                system?.Clicking = null;
            }
        }
        if (pointer.IsDragging)
            Send(pointer.DragTarget, pointer, static (IEndDragHandler to, PointerEvent e) => to.OnEndDrag(e));
        (pointer.CanClick, pointer.IsDragging, pointer.ClickTarget, pointer.DragTarget) = (false, false, null, null);
    }

    private static void SendUp(PointerEvent pointer)
    {
        var pressed = pointer.Pressed;
        pointer.Pressed = null;
        Send(pressed, pointer, static (IPointerUpHandler to, PointerEvent e) => to.OnPointerUp(e));
    }

    private PointerEvent GetPointer(int id, Vector2 position)
    {
        if (!pointers.TryGetValue(id, out var pointer))
            pointers[id] = pointer = new PointerEvent(id) { Position = position };
        (pointer.Delta, pointer.Position) = (position - pointer.Position, position);
        pointer.Hit = HitTest.Top(position);
        return pointer;
    }

    private void Press(PointerEvent pointer)
    {
        // If the release of the last press was lost, that press ends here, without a click.
        pointer.CanClick = false;
        Release(pointer);

        var target = pointer.Hit?.Node;

        // A list still coasting from a fling or springing back from past its end would carry the pressed control away, and the click
        // or the hold with it. A row that has just moved is not the one that the player aimed at, so the press on it does nothing,
        // though it may still drag the list, and the row's time starts again.
        bool rowMoved = false;
        for (var node = target; node is not null; node = node.Parent)
        {
            if (node.Get<ScrollView>() is not { } list)
                continue;
            list.Hold(pointer);
            if (!list.HasRowMovedLately(target!))
                continue;
            rowMoved = true;
            list.TurnAway(target!);
        }

        (pointer.IsDown, pointer.CanClick, pointer.PressPosition, pointer.PressCamera) = (true, true, pointer.Position, pointer.Hit?.Camera);
        PointerSystem.OnPressing(pointer);

        // What came up by itself takes no press aimed before the player could see it: the press lands and ends without an effect.
        if (PointerSystem.IsGuarded(target, pointer.PressWasHeld, pointer.PressMadeAt))
        {
            pointer.CanClick = false;
            return;
        }
        pointer.ClickTarget = rowMoved ? null : FindHandler<IClickHandler>(target);
        if (rowMoved || (pointer.PressWasHeld && (SecondTapOnAClose(pointer) || pointer.ClickTarget?.Get<Control>() is { TakesHeldPress: false })))
            pointer.CanClick = false;
        pointer.DragTarget = FindHandler<IDragHandler>(target);
        pointer.Pressed = rowMoved ? null : FindHandler<IPointerDownHandler>(target) ?? pointer.ClickTarget;
        PointerSystem.Selected = target?.GetAbove<Control>()?.Node;
        Send(pointer.Pressed, pointer, static (IPointerDownHandler to, PointerEvent e) => to.OnPointerDown(e));
    }

    private bool SecondTapOnAClose(PointerEvent pointer) =>
        PointerSystem.HeldTapsMissAt is { } closedAt && Vector2.Distance(pointer.Position, closedAt) < PointerSystem.DoubleTapReach;

    private void Move(PointerEvent pointer)
    {
        MoveOver(pointer, pointer.Hit?.Node);
        if (!pointer.IsDown || pointer.Delta == Vector2.Zero)
            return;
        if (!pointer.IsDragging)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < PointerSystem.DragThreshold)
                return;

            // Where nothing takes the drag, only the click is lost: the press lasts, so that a hold survives an unsteady hand.
            pointer.CanClick = false;
            if (pointer.DragTarget is null)
                return;
            pointer.IsDragging = true;
            if (pointer.Pressed != pointer.DragTarget)
                SendUp(pointer);
            Send(pointer.DragTarget, pointer, static (IBeginDragHandler to, PointerEvent e) => to.OnBeginDrag(e));
        }
        Send(pointer.DragTarget, pointer, static (IDragHandler to, PointerEvent e) => to.OnDrag(e));
    }
}
