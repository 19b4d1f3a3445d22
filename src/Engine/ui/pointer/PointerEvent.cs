namespace Rubblefoot.Engine;

/// <summary>The state of the mouse or of one finger. The same object goes to every handler from press to release.</summary>
public sealed class PointerEvent(int id) : UIEvent
{
    /// <summary><see cref="InputEvent.Mouse"/>, or a finger's id.</summary>
    public int Id => id;

    /// <summary>On the screen, as are all positions here.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement since the previous event.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The press that is coming waited while the input was held, so the player aimed it at what was there before.</summary>
    public bool PressWasHeld { get; set; }

    /// <summary>When the press that is coming was queued, as <see cref="InputEvent.At"/>.</summary>
    public double PressMadeAt { get; set; } = double.NaN;

    /// <summary>Wheel notches; positive y is away from the player.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>What lies under the pointer now.</summary>
    public Hit? Hit { get; set; }

    /// <summary>The camera through which the press landed.</summary>
    public Camera? PressCamera { get; set; }

    /// <summary>The node that the pointer has entered and not yet left.</summary>
    public Node? Over { get; set; }

    /// <summary>The node that got the press and is owed the release.</summary>
    public Node? Pressed { get; set; }

    public Node? ClickTarget { get; set; }
    public Node? DragTarget { get; set; }
    public bool IsDown { get; set; }
    public bool IsDragging { get; set; }

    /// <summary>A handler clears this to keep the release from clicking.</summary>
    public bool CanClick { get; set; }
}
