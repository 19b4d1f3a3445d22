/*
 * Feeds touches to the ordinary pointer handling unless two fingers rest on the same pinch target.
 * Each frame it collects the direct touches, drops pinch fingers that have vanished, follows the
 * rest, and sends pinch events if a tracked finger moved. Only then does it decide whether the
 * frame's touches are processed or withheld. The finger list, the target and the pinching flag
 * carry over between frames, while the touch records are pooled and reused. Keys are processed in
 * each frame, the mouse only when there is no direct touch.
 */
namespace Gesture;

/// <summary>The ordinary input module with pinches: two fingers on one <see cref="IPinchHandler"/> hold back all other touch handling.</summary>
public sealed class CustomInputModule : PointerModule
{
    /// <summary>Screen units by which the fingers' distance must change before they pinch.</summary>
    public float pinchThreshold;

    private readonly List<PinchFinger> m_pinchFingers = new(2);
    private readonly List<TouchEventData> m_touchEventData = [];
    private readonly Stack<TouchEventData> m_touchEventPool = [];
    private readonly HashSet<int> m_fingerIds = [];
    private readonly List<Touch> m_touches = [];
    private Node? m_pinchTarget;
    /// <summary>
    /// The distance at which the second finger landed. It is not updated during the pinch, so the
    /// threshold measures the total change since then.
    /// </summary>
    private float m_lastPinchDistance;
    private bool m_pinching;
    private PinchEventData m_pinchEventData = null!;

    public override void Process()
    {
        ProcessKeys();
        if (!ProcessTouches())
            ProcessMouse();
    }

    public override void Deactivate()
    {
        // The pinch ends before the fingers are cleared, so that the end handler can still read
        // their positions.
        base.Deactivate();
        EndPinch();
        m_pinchFingers.Clear();
        m_pinchTarget = null;
    }

    protected override void OnWake() => Input = Node.Get<InputSource>() ?? Input;

    protected override void OnEnable() => m_pinchEventData = new PinchEventDataImpl(this);

    private static void CancelTouchPress(PointerEvent pointerEvent)
    {
        pointerEvent.CanClick = false;
        MoveOver(pointerEvent, null);
    }

    /// <returns>Whether any finger is on the screen.</returns>
    private bool ProcessTouches()
    {
        CollectTouches();
        // Catches fingers that disappeared without a release being reported. It runs backwards
        // because a release removes the entry at its index.
        for (int i = m_pinchFingers.Count - 1; i >= 0; i--)
        {
            if (!m_fingerIds.Contains(m_pinchFingers[i].fingerId))
                OnTouchFingerReleased(i);
        }

        bool moved = false;
        foreach (var touch in m_touches)
            moved |= Follow(touch);
        // With a third finger on the target no pinch events are sent, though touches stay
        // withheld.
        if (moved && m_pinchFingers.Count == 2)
            Pinch();

        // Two fingers withhold touches even before their distance has changed enough to start a
        // pinch.
        bool withheld = m_pinching || m_pinchFingers.Count > 1;
        foreach (var data in m_touchEventData)
        {
            if (!withheld)
            {
                ProcessTouch(data.pointer, data.pressed, data.released);
            }
            else if (data.released)
            {
                // A third finger that lifts meanwhile must still let go of whatever it holds.
                CancelTouchPress(data.pointer);
                Release(data.pointer);
            }
        }
        ReleaseAllTouchEventData();
        return m_touches.Count > 0;
    }

    private void CollectTouches()
    {
        m_fingerIds.Clear();
        m_touches.Clear();
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i] is not { IsIndirect: false } touch)
                continue;
            m_touches.Add(touch);
            m_fingerIds.Add(touch.FingerId);
        }
    }

    /// <returns>Whether the touch is a pinch finger that moved.</returns>
    private bool Follow(Touch touch)
    {
        var data = GetTouchEventData();
        (data.touch, data.pointer) = (touch, GetPointer(touch));
        m_touchEventData.Add(data);

        int index = m_pinchFingers.FindIndex(finger => finger.fingerId == touch.FingerId);
        if (index >= 0 && data.released)
        {
            OnTouchFingerReleased(index);
        }
        else if (data.pressed)
        {
            AddPinchFinger(touch, UIEvents.FindHandler<IPinchHandler>(data.pointer.Hit?.Node));
        }
        else if (index >= 0 && Vector2.DistanceSquared(touch.Position, m_pinchFingers[index].lastPosition) >= 1e-10f)
        {
            // The comparison is with the older position, so a finger that goes from 100 to 110 and
            // stops counts as moved once more, which brings lastPosition up to 110 as well.
            m_pinchFingers[index] = new PinchFinger(touch.FingerId, touch.Position, m_pinchFingers[index].position);
            return true;
        }
        return false;
    }

    private void AddPinchFinger(in Touch touch, Node? target)
    {
        if (target is null)
            return;
        // The first finger chooses the target, which stays until the last tracked finger is gone;
        // fingers that land on another handler are not tracked.
        m_pinchTarget ??= target;
        if (m_pinchTarget != target)
            return;
        m_pinchFingers.Add(new PinchFinger(touch.FingerId, touch.Position, touch.Position));
        if (m_pinchFingers.Count == 2)
            m_lastPinchDistance = m_pinchEventData.currentFingerDistance;
    }

    private void Pinch()
    {
        // With a threshold of 10 and a starting distance of 200, the pinch begins at 210 or at
        // 190, but not at 209. A threshold of 0 starts it with the first movement.
        if (!m_pinching && MathF.Abs(m_pinchEventData.currentFingerDistance - m_lastPinchDistance) >= pinchThreshold)
        {
            m_pinching = true;
            UIEvents.Send(m_pinchTarget, m_pinchEventData, CustomEventHandlers.beginPinchHandler);
            foreach (var data in m_touchEventData)
                CancelTouchPress(data.pointer);
        }
        // Tested again, because the begin handler may have deactivated the module and so ended the
        // pinch. Otherwise the first pinch event follows in the same frame.
        if (m_pinching)
            UIEvents.Send(m_pinchTarget, m_pinchEventData, CustomEventHandlers.pinchHandler);
    }

    private void EndPinch()
    {
        if (!m_pinching)
            return;
        m_pinching = false;
        UIEvents.Send(m_pinchTarget, m_pinchEventData, CustomEventHandlers.endPinchHandler);
    }

    private void OnTouchFingerReleased(int pinchIndex)
    {
        // Sent while the lifted finger is still listed, because the event data reads both
        // positions from the list.
        EndPinch();

        // The handler may have switched input off, which forgets the fingers.
        if (pinchIndex < m_pinchFingers.Count)
            m_pinchFingers.RemoveAt(pinchIndex);
        if (m_pinchFingers.Count == 0)
            m_pinchTarget = null;
    }

    private TouchEventData GetTouchEventData() => m_touchEventPool.TryPop(out var data) ? data : new TouchEventData();

    private void ReleaseAllTouchEventData()
    {
        foreach (var data in m_touchEventData)
            m_touchEventPool.Push(data);
        m_touchEventData.Clear();
    }

    private readonly record struct PinchFinger(int fingerId, Vector2 position, Vector2 lastPosition);

    private sealed class TouchEventData
    {
        public Touch touch;
        public PointerEvent pointer = null!;

        public bool pressed => touch.Pressed;
        public bool released => touch.Released;
    }

    /// <summary>
    /// A live view of the module's finger list, not a snapshot: an index is valid only while that
    /// finger is tracked.
    /// </summary>
    private sealed class PinchEventDataImpl(CustomInputModule module) : PinchEventData
    {
        public override Vector2 GetCurrentPinchPos(int index) => module.m_pinchFingers[index].position;

        public override Vector2 GetLastPinchPos(int index) => module.m_pinchFingers[index].lastPosition;
    }
}
