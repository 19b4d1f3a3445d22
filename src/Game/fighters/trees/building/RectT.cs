namespace GraphicTree;

/// <summary>Where a node is drawn when its tree is shown as a graph.</summary>
public sealed class RectT(float x, float y, float width, float height)
{
    public float x = x;
    public float y = y;
    public float width = width;
    public float height = height;

    public RectT() : this(0, 0, 120, 60) { }

    public RectT Clone() => new(x, y, width, height);
}

/// <summary>Converts between the stored rectangle and the engine's.</summary>
public static class RectTool
{
    public static Rect RectTToRect(RectT rect) => new(rect.x, rect.y, rect.width, rect.height);

    public static RectT RectToRectT(Rect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);
}
