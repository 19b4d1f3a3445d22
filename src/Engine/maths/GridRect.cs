using System.Collections;

namespace Rubblefoot.Engine;

/// <summary>A rectangle of cells. It enumerates them row by row, upwards, and each row from the left.</summary>
public readonly record struct GridRect(int X, int Y, int Width, int Height) : IEnumerable<GridPoint>
{
    public GridRect(GridPoint min, GridPoint size) : this(min.X, min.Y, size.X, size.Y) { }

    public int Right => X + Width;
    public int Top => Y + Height;
    public GridPoint Min => new(X, Y);

    /// <summary>The first cell beyond the upper right one.</summary>
    public GridPoint Max => new(Right, Top);

    public GridPoint Size => new(Width, Height);
    public Rect Area => new(X, Y, Width, Height);

    /// <summary>From a lower-left cell to an upper-right one, both included.</summary>
    public static GridRect Spanning(GridPoint first, GridPoint last) => new(first, last - first + new GridPoint(1, 1));

    public bool Contains(GridPoint cell) => cell.X >= X && cell.X < Right && cell.Y >= Y && cell.Y < Top;

    /// <summary>Rectangles that only share an edge do not overlap.</summary>
    public bool Overlaps(GridRect other) => other.X < Right && X < other.Right && other.Y < Top && Y < other.Top;

    public GridRect Grown(int cells) => new(X - cells, Y - cells, Width + 2 * cells, Height + 2 * cells);

    public override string ToString() => $"{Min} to {Max}";

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<GridPoint> IEnumerable<GridPoint>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(GridRect rect) : IEnumerator<GridPoint>
    {
        private int index = -1;

        public readonly GridPoint Current => new(rect.X + index % rect.Width, rect.Y + index / rect.Width);

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => rect.Width > 0 && ++index < rect.Width * rect.Height;

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
