namespace Rubblefoot.Engine;

/// <summary>The virtual screen, in layout units from the bottom left. The window letterboxes it, so it never changes.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>The part that no notch or system bar covers: all of a window.</summary>
    public static Rect SafeArea => Bounds;
}
