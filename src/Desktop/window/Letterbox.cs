namespace Rubblefoot.Desktop;

/// <summary>
/// Where the virtual screen lies in a window of some size: as large as fits, centred, on whole pixels. Painting measures the window in its
/// drawable's pixels and input in its points, which a high-density screen has fewer of.
/// </summary>
internal readonly struct Letterbox
{
    public Letterbox(int width, int height)
    {
        var window = new Vector2(width, height);
        Vector2 size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * MathF.Min(window.X / Screen.Width, window.Y / Screen.Height)));
        Area = new Rect(Vector2.Truncate((window - size) / 2), size);
    }

    /// <summary>In the window's pixels or points, whose y runs down.</summary>
    public Rect Area { get; }

    /// <summary>Pixels (or points) per screen unit.</summary>
    public Vector2 Scale => Area.Size / Screen.Size;

    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - Area.Left, Area.Top - pixel.Y) / Scale;
}
