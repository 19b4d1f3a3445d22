namespace Rubblefoot.Engine;

/// <summary>Where something sits in a larger box.</summary>
public enum Alignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Its value indexes a vector.</summary>
public enum Axis { Horizontal, Vertical }

public static class AlignmentExtensions
{
    extension(Alignment alignment)
    {
        /// <summary>The point of the box, as a fraction from its lower left; fit for an anchor or a pivot.</summary>
        public Vector2 Fraction => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
    }
}
