using System.Globalization;

namespace Rubblefoot.Engine;

/// <summary>A cell of a grid, or a size in cells: a column and a row.</summary>
public readonly record struct GridPoint(int X, int Y)
{
    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.X + b.X, a.Y + b.Y);

    public static GridPoint operator -(GridPoint a, GridPoint b) => new(a.X - b.X, a.Y - b.Y);

    /// <summary>The cell of a unit grid that holds the point.</summary>
    public static GridPoint Floor(Vector2 point) => new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));

    /// <summary>As in "(3, -2)". Save keys hold this text, so it must never change.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({X}, {Y})");
}
