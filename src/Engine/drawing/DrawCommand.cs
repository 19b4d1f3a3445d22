namespace Rubblefoot.Engine;

public enum DrawMode : byte
{
    Normal,

    /// <summary>Adds light instead of covering.</summary>
    Additive,

    /// <summary>The picture's shape in one flat colour, as for a hit flash.</summary>
    Silhouette,

    Grey,

    /// <summary>A flat colour wherever the picture is transparent: a hole of the picture's shape.</summary>
    Cutout,
}

/// <summary>One character, or with an <paramref name="Outline"/> above 0 its shape grown by that much on every side.</summary>
/// <param name="Size">The font size, in the same units as the outline.</param>
public readonly record struct Glyph(int CodePoint, float Size, bool Bold, float Outline = 0);

/// <summary>One quad for the renderer: a glyph, part of a sprite, or with neither a flat colour.</summary>
public readonly struct DrawCommand
{
    public Sprite? Sprite { get; init; }

    /// <summary>Its code point is 0 for what is not text.</summary>
    public Glyph Glyph { get; init; }

    /// <summary>From the command's own units to the screen. A glyph's pen stands at its origin, on the baseline.</summary>
    public Matrix3x2 ToScreen { get; init; }

    /// <summary>The corners in the command's own units; unused for a glyph.</summary>
    public Quad Corners { get; init; }

    /// <summary>The part of the sprite at each corner, as fractions from its bottom left.</summary>
    public Quad Source { get; init; }

    /// <summary>Screen units per unit of the sprite or glyph, from which the renderer chooses how finely to rasterise it.</summary>
    public float Magnification { get; init; }

    public Color Color { get; init; }
    public DrawMode Mode { get; init; }

    /// <summary>Nothing is drawn outside this screen rectangle.</summary>
    public Rect Clip { get; init; }
}
