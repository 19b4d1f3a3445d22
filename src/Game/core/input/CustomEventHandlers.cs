namespace Gesture;

/// <summary>The pinch events, for <see cref="UIEvents"/> to send. Any other kind of event data is refused.</summary>
public static class CustomEventHandlers
{
    public static EventCall<IPinchHandler> beginPinchHandler => static (handler, data) => handler.OnBeginPinch((PinchEventData)data);

    public static EventCall<IPinchHandler> pinchHandler => static (handler, data) => handler.OnPinch((PinchEventData)data);

    public static EventCall<IPinchHandler> endPinchHandler => static (handler, data) => handler.OnEndPinch((PinchEventData)data);
}
