namespace Rubblefoot.Engine;

/// <summary>A distance for each side of a rectangle: padding, or the fixed border of a sliced picture.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all) : this(all, all, all, all) { }

    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }
}
