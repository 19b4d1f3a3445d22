namespace Rubblefoot.Engine;

public enum InputKind { PointerDown, PointerMove, PointerUp, Wheel, Text, Key }

/// <summary>The keys that edit a line of text.</summary>
public enum EditKey { None, Backspace, Delete, Left, Right, Home, End, Enter }

/// <summary>One thing that the player did, as the window or a test queues it.</summary>
/// <param name="Position">Screen position in layout units, from the bottom left.</param>
/// <param name="Pointer"><see cref="Mouse"/>, or a finger's id from 0 up.</param>
/// <param name="Scroll">Wheel notches; positive y is away from the player.</param>
/// <param name="Text">What was typed or pasted.</param>
/// <param name="At">When it was queued, on <see cref="Time.RealElapsed"/>; not a number where the queue's owner does not say.</param>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, int Pointer = InputEvent.Mouse, Vector2 Scroll = default, string Text = "", EditKey Key = EditKey.None,
    double At = double.NaN)
{
    public const int Mouse = -1;
}
