/*
 * Receives gestures as callbacks: pinches carry only a distance, while the others carry a screen
 * position and a node that can be null, which an implementer must check before using it.
 */
namespace Gesture;

/// <summary>A listener to all of <see cref="GestureDispatcher"/>'s gestures.</summary>
public interface IGameInput
{
    void OnGestureBeginPinch(float distance);
    void OnGesturePinch(float distance);
    void OnGestureEndPinch(float distance);
    void OnGestureClick(Node? go, Vector2 screenPosition);
    void OnGestureDoubleClick(Node? go, Vector2 screenPosition);
    void OnGestureDrag(Node? go, Vector2 screenPosition, Vector2 delta);
    void OnGestureDragEnd(Node? go, Vector2 screenPosition);
    void OnGestureDown(Node? go, Vector2 screenPosition);
    void OnGestureUp(Node? go, Vector2 screenPosition);
    void OnGestureLongPress(Node? go, Vector2 screenPosition);
}
