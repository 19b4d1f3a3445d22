namespace Rubblefoot.Engine;

/// <summary>Four corners, counter-clockwise from the lower left. Two may coincide, which makes a triangle.</summary>
public readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public Quad(Rect rect) : this(rect.Min, new Vector2(rect.Right, rect.Y), rect.Max, new Vector2(rect.X, rect.Top)) { }

    public Rect Bounds => Rect.Between(Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)), Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D)));

    public Quad Transform(in Matrix3x2 by) =>
        new(Vector2.Transform(A, by), Vector2.Transform(B, by), Vector2.Transform(C, by), Vector2.Transform(D, by));
}
