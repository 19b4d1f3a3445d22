namespace Gesture;

/// <summary>A component that takes the pinches of two fingers pressed on or below its node.</summary>
public interface IPinchHandler : IUIEventHandler
{
    void OnBeginPinch(PinchEventData eventData);

    void OnPinch(PinchEventData eventData);

    void OnEndPinch(PinchEventData eventData);
}
