namespace Gesture;

/// <summary>The screen positions of the two fingers of a pinch, 0 and 1.</summary>
public abstract class PinchEventData : UIEvent
{
    public float currentFingerDistance => Vector2.Distance(GetCurrentPinchPos(0), GetCurrentPinchPos(1));

    public float lastFingerDistance => Vector2.Distance(GetLastPinchPos(0), GetLastPinchPos(1));

    public abstract Vector2 GetCurrentPinchPos(int index);

    public abstract Vector2 GetLastPinchPos(int index);
}
