namespace Rubblefoot.Harness;

// The player's hands. Everything goes through the input queue, as a real mouse does; points are screen units from the bottom left.
public sealed partial class GameDriver
{
    private Vector2 pointer;

    public void Press(Vector2 point)
    {
        Send(new InputEvent(InputKind.PointerMove, pointer = point));
        Send(new InputEvent(InputKind.PointerDown, point));
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        Send(new InputEvent(InputKind.PointerMove, pointer = point));
        Step();
    }

    public void Release()
    {
        Send(new InputEvent(InputKind.PointerUp, pointer));
        Step();
    }

    public void Tap(Vector2 point) => Hold(point, 0);

    public void Hold(Vector2 point, double seconds)
    {
        Press(point);
        Run(seconds);
        Release();
    }

    /// <summary>Lets go while still moving, so that a list flies on.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.25)
    {
        Press(from);
        int frames = Math.Max(1, (int)(seconds * FramesPerSecond));
        for (int frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    /// <param name="notches">Positive is away from the player.</param>
    public void Wheel(Vector2 point, float notches)
    {
        Send(new InputEvent(InputKind.Wheel, point, Scroll: new Vector2(0, notches)));
        Step();
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        Send(new InputEvent(InputKind.Text, Text: text));
        Step();
    }

    public void PressKey(EditKey key)
    {
        Send(new InputEvent(InputKind.Key, Key: key));
        Step();
    }

    private void Send(InputEvent action) => Runtime.Input.Enqueue(action with { At = Time.RealElapsed });
}
