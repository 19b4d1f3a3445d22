/*
 * Mirrors SDL 2's native event layout, so that Sdl.PollEvent can write straight into an SdlEvent
 * for GameWindow and InputTranslator to read. Groups of fields overlap in memory, so Type must be
 * checked before the others.
 */
using System.Runtime.InteropServices;

namespace Rubblefoot.Desktop;

internal enum SdlEventType : uint
{
    Quit = 0x100,
    Window = 0x200,
    KeyDown = 0x300,
    TextInput = 0x303,
    MouseMotion = 0x400,
    /// <summary>
    /// Counts on from the value above, so this is 0x401; a member inserted between would shift
    /// those after it.
    /// </summary>
    MouseButtonDown,
    MouseButtonUp,
    MouseWheel,
    FingerDown = 0x700,
    FingerUp,
    FingerMotion,
}

internal enum SdlWindowChange : byte { Minimized = 7, Maximized, Restored, FocusGained = 12, FocusLost, Close }

internal enum SdlKey
{
    Backspace = 8,
    Return = 13,
    V = 'v',
    Delete = 127,
    Home = 0x4000004A,
    End = 0x4000004D,
    Right = 0x4000004F,
    Left,
    KeypadEnter = 0x40000058,
}

/// <summary>SDL's event union; <see cref="Type"/> says which group of fields holds.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    [FieldOffset(0)] public SdlEventType Type;

    [FieldOffset(12)] public SdlWindowChange WindowChange;

    [FieldOffset(20)] public SdlKey Key;
    [FieldOffset(24)] public ushort Modifiers;

    [FieldOffset(12)] public fixed byte Utf8Text[32];

    /// <summary>
    /// Overlaps WindowChange and the start of Utf8Text, so it identifies a mouse only in mouse
    /// events.
    /// </summary>
    [FieldOffset(12)] public uint MouseId;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;
    [FieldOffset(28)] public Vector2 WheelNotches;

    [FieldOffset(16)] public long FingerId;

    /// <summary>As fractions of the window.</summary>
    [FieldOffset(24)] public Vector2 FingerPosition;

    public string Text
    {
        get
        {
            // Pinned so the buffer cannot move while it is decoded up to its zero byte.
            fixed (byte* text = Utf8Text)
                return Marshal.PtrToStringUTF8((nint)text)!;
        }
    }
}
