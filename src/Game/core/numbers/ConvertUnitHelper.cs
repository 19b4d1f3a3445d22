namespace Rubblefoot.Game.Core;

/// <summary>Prints amounts with the letters that name a power of a thousand: A, B … Z, AA, AB …</summary>
public static class ConvertUnitHelper
{
    /// <summary>Prints a plain number as a big number would be printed, except that negative values get no letters.</summary>
    public static string ConvertUnit(float value, int precision)
    {
        var power = 0;
        for (; value >= 1000 && float.IsFinite(value); power += 3)
            value /= 1000;
        return Format(value, power, precision);
    }

    public static string ForceXDecimalPlaces(float num, int x) =>
        num.ToText() is var text && text.Contains('.') ? num.ToText($"F{x}") : $"{text}.{new string('0', x)}";

    public static string FormatPower(int power)
    {
        var letters = "";
        for (var k = power / 3; k > 0; k = (k - 1) / 26)
            letters = Num2Letter((k - 1) % 26 + 1) + letters;
        return letters;
    }

    /// <summary>1 is "A" and 26 is "Z".</summary>
    public static string Num2Letter(int number) => ((char)('A' + number - 1)).ToString();

    internal static string Format(float mantissa, int power, int precision)
    {
        var digits = mantissa.ToText($"F{precision}").AsSpan();
        if (digits.Contains('.'))
            digits = digits.TrimEnd('0').TrimEnd('.');
        return string.Concat(digits is "-0" ? "0" : digits, FormatPower(power));
    }
}
