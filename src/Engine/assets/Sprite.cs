namespace Rubblefoot.Engine;

/// <summary>A vector picture: one symbol of a sheet. The engine knows only its measures; the renderer rasterises it.</summary>
public sealed class Sprite
{
    /// <summary>Picture units in one world unit.</summary>
    public const float UnitsPerWorldUnit = 96;

    public required string Name { get; init; }

    /// <summary>The SVG file that holds the symbol.</summary>
    public required string Sheet { get; init; }

    /// <summary>The picture around its pivot, in picture units with y up.</summary>
    public required Rect Bounds { get; init; }

    /// <summary>The pivot in the sheet's own coordinates, where y is down.</summary>
    public Vector2 SheetPivot { get; init; }

    /// <summary>The border that keeps its size when the picture is drawn sliced.</summary>
    public Edges Slice { get; init; }

    public Vector2 Size => Bounds.Size;

    /// <summary>The picture around its pivot, in world units.</summary>
    public Rect WorldBounds => new(Bounds.Min / UnitsPerWorldUnit, Size / UnitsPerWorldUnit);

    public override string ToString() => Name;
}
