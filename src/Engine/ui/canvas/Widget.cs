namespace Rubblefoot.Engine;

/// <summary>Something that draws in its node's rectangle and, on a canvas, can be hit there.</summary>
public abstract class Widget : Renderer, IFadeable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the rectangle catches the pointer, however transparent the widget is.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>How far beyond the rectangle a hit still counts, for targets that are smaller than a finger.</summary>
    public float HitMargin { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
