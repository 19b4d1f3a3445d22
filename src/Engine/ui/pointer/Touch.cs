namespace Rubblefoot.Engine;

/// <summary>A finger in one frame. It may be both pressed and released in the same one.</summary>
/// <param name="IsIndirect">On a pad rather than on the screen, so that its position means nothing.</param>
/// <param name="PressWasHeld">The press waited while the input was held.</param>
/// <param name="PressedAt">When the press was queued, as <see cref="InputEvent.At"/>.</param>
public readonly record struct Touch(
    int FingerId, Vector2 Position, bool Pressed = false, bool Released = false, bool IsIndirect = false, bool PressWasHeld = false,
    double PressedAt = double.NaN);
