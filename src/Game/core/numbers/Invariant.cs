using System.Globalization;

namespace Rubblefoot.Game.Core;

/// <summary>Numbers as text and back, the same whatever the player's locale.</summary>
public static class Invariant
{
    public static string ToText(this int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string ToText(this long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Seven digits by default, which hides float noise: 0.15f × 100 prints as 15.</summary>
    public static string ToText(this float value, string format = "G7") => value.ToString(format, CultureInfo.InvariantCulture);

    public static int ParseInt(string? text) => int.Parse(text!, CultureInfo.InvariantCulture);

    public static float ParseFloat(string? text) => float.Parse(text!, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out int value) => int.TryParse(text, CultureInfo.InvariantCulture, out value);

    public static bool TryParse(string? text, out long value) => long.TryParse(text, CultureInfo.InvariantCulture, out value);

    /// <summary>Only a finite number converts: "NaN", "Infinity" and what lies beyond a float's range (1e39) do not.</summary>
    public static bool TryParse(string? text, out float value)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value))
            return true;
        value = 0;
        return false;
    }
}
