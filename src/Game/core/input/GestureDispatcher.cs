namespace Gesture;

/// <summary>Turns the pointer and pinch events of its node into gestures. It follows one pointer at a time.</summary>
public sealed partial class GestureDispatcher
    : Component, IPointerDownHandler, IPointerUpHandler, IClickHandler, IDragHandler, IEndDragHandler, IPinchHandler
{
    private const int NoPointer = -10000;
    private const float LongPressSeconds = 1;

    /// <summary>Seconds within which a second click makes a double click.</summary>
    public float doubleClickInterval = 0.3f;

    private readonly List<Hit> rayResult = [];
    private readonly Dictionary<int, float> longPressEvents = [];
    private Node? pressObject;
    private int clickCount;
    private double clickTime = -1;
    private int firstPointer = NoPointer;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (firstPointer != NoPointer)
            return;
        firstPointer = pointer.Id;
        pressObject = GetEventObject(pointer);
        On.Down?.Invoke(pressObject, pointer.Position);
        if (longPressEvents.TryAdd(pointer.Id, 0))
            StartTask(CheckLongPress(pointer));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id != firstPointer)
            return;
        StartTask(ForgetPointer());
        On.Up?.Invoke(pressObject, pointer.Position);
        longPressEvents.Remove(pointer.Id);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Id != firstPointer || pointer.IsDragging)
            return;
        On.Click?.Invoke(pressObject, pointer.Position);
        if (clickCount == 0 || Time.Elapsed - clickTime > doubleClickInterval)
        {
            (clickCount, clickTime) = (1, Time.Elapsed);
            return;
        }
        On.DoubleClick?.Invoke(pressObject, pointer.Position);
        clickCount = 0;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id == firstPointer)
            On.Drag?.Invoke(pressObject, pointer.Position, pointer.Delta);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.Id != firstPointer)
            return;
        On.Drag?.Invoke(pressObject, pointer.Position, Vector2.Zero);
        On.DragEnd?.Invoke(pressObject, pointer.Position);
    }

    public void OnBeginPinch(PinchEventData eventData) => On.BeginPinch?.Invoke(eventData.currentFingerDistance);

    public void OnPinch(PinchEventData eventData) => On.Pinch?.Invoke(eventData.currentFingerDistance);

    public void OnEndPinch(PinchEventData eventData) => On.EndPinch?.Invoke(eventData.currentFingerDistance);

    /// <summary>The frontmost thing under the pointer other than the dispatcher; of two that sort alike, the lower one.</summary>
    public Node? GetEventObject(PointerEvent pointer)
    {
        HitTest.All(pointer.Position, rayResult);
        return rayResult
            .OrderByDescending(hit => SortingLayers.IndexOf(hit.Node.Get<Renderer>() is { } own and not Widget ? own.SortingLayer : hit.SortingLayer))
            .ThenByDescending(hit => hit.Order)
            .ThenBy(hit => hit.Node.Position.Y)
            .Select(hit => hit.Node)
            .FirstOrDefault(node => node != Node);
    }

    // A hidden dispatcher hears no release, and would wait for its pointer for ever.
    protected override void OnDisable()
    {
        firstPointer = NoPointer;
        longPressEvents.Clear();
    }

    private IEnumerator<Wait> CheckLongPress(PointerEvent pointer)
    {
        do
        {
            yield return Wait.Frame;
            if (pointer.IsDragging || !longPressEvents.ContainsKey(pointer.Id))
                yield break;
        }
        while ((longPressEvents[pointer.Id] += Time.Delta) <= LongPressSeconds);

        pointer.CanClick = false;
        On.LongPress?.Invoke(pressObject, pointer.Position);
        longPressEvents.Remove(pointer.Id);
    }

    /// <summary>Only at the frame's end, because the click and the end of the drag come after the release.</summary>
    private IEnumerator<Wait> ForgetPointer()
    {
        yield return Wait.EndOfFrame;
        firstPointer = NoPointer;
    }
}
