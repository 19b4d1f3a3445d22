namespace Rubblefoot.Desktop;

/// <summary>
/// Turns SDL's events into the engine's. Working from events, not from polled state, keeps a click that lasts less than a frame.
/// </summary>
internal sealed class InputTranslator
{
    /// <summary>SDL's id of each finger that is down; the index is the engine's id.</summary>
    private readonly long?[] fingers = new long?[10];

    private Vector2 mouse;

    /// <summary>Null for an event that means nothing to the game.</summary>
    public InputEvent? Translate(in SdlEvent source, int windowWidth, int windowHeight)
    {
        var box = new Letterbox(windowWidth, windowHeight);
        Vector2 finger = box.ToScreen(source.FingerPosition * new Vector2(windowWidth, windowHeight));
        return source.Type switch
        {
            SdlEventType.MouseMotion => Mouse(InputKind.PointerMove, source, box),
            SdlEventType.MouseButtonDown when source.Button == Sdl.LeftButton => Mouse(InputKind.PointerDown, source, box),
            SdlEventType.MouseButtonUp when source.Button == Sdl.LeftButton => Mouse(InputKind.PointerUp, source, box),
            SdlEventType.MouseWheel => new InputEvent(InputKind.Wheel, mouse, Scroll: source.WheelNotches),
            SdlEventType.FingerDown => Finger(InputKind.PointerDown, source.FingerId, finger),
            SdlEventType.FingerMotion => Finger(InputKind.PointerMove, source.FingerId, finger),
            SdlEventType.FingerUp => Finger(InputKind.PointerUp, source.FingerId, finger),
            SdlEventType.TextInput => new InputEvent(InputKind.Text, Text: source.Text),
            SdlEventType.KeyDown when source.Key == SdlKey.V && (source.Modifiers & Sdl.ControlOrCommand) != 0 =>
                new InputEvent(InputKind.Text, Text: Sdl.ReadClipboard()),
            SdlEventType.KeyDown when ToEditKey(source.Key) is not EditKey.None and var key => new InputEvent(InputKind.Key, Key: key),
            _ => null,
        };
    }

    private InputEvent? Mouse(InputKind kind, in SdlEvent source, Letterbox box)
    {
        // SDL reports the first finger as a mouse as well.
        if (source.MouseId == Sdl.TouchMouseId)
            return null;
        mouse = box.ToScreen(new Vector2(source.MouseX + 0.5f, source.MouseY + 0.5f));
        return new InputEvent(kind, mouse);
    }

    private InputEvent? Finger(InputKind kind, long id, Vector2 position)
    {
        int pointer = Array.IndexOf(fingers, id);
        if (pointer < 0 && kind == InputKind.PointerDown)
            pointer = Array.IndexOf(fingers, null);
        if (pointer < 0)
            return null;
        fingers[pointer] = kind == InputKind.PointerUp ? null : id;
        return new InputEvent(kind, position, pointer);
    }

    private static EditKey ToEditKey(SdlKey key) => key switch
    {
        SdlKey.Backspace => EditKey.Backspace,
        SdlKey.Delete => EditKey.Delete,
        SdlKey.Left => EditKey.Left,
        SdlKey.Right => EditKey.Right,
        SdlKey.Home => EditKey.Home,
        SdlKey.End => EditKey.End,
        SdlKey.Return or SdlKey.KeypadEnter => EditKey.Enter,
        _ => EditKey.None,
    };
}
