/*
 * Holds a colour as four floats, with conversion from hex and the arithmetic for blending and
 * tinting. Each operation returns a new value. TryParse checks the length and digits, then leaves
 * the red, green and blue bits to Rgb, which masks out each byte and divides it by 255.
 */
using System.Globalization;

namespace Rubblefoot.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Rgb(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the "#" is optional.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = White;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
            return false;
        // Eight digits carry alpha in the lowest byte: 80FF0040 gives 80FF00 to Rgb and 64 / 255,
        // about 0.25, as alpha.
        color = text.Length == 6 ? Rgb((int)bits) : Rgb((int)(bits >> 8), (bits & 255) / 255f);
        return true;
    }

    /// <summary>
    /// The fraction is not clamped, so a value outside 0 to 1 extrapolates.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
