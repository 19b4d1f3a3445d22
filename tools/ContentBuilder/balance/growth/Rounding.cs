using System.Globalization;

namespace Rubblefoot.ContentBuilder;

/// <summary>Turns the results of curves into numbers that read well in a table and on screen.</summary>
internal static class Rounding
{
    public static double ToDigits(this double value, int digits) =>
        double.Parse(value.ToString($"G{digits}", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    /// <summary>For bonuses that the screens show without decimals.</summary>
    public static double ToWholePercent(this double share) => Math.Round(share.ToDigits(2), 2);

    /// <summary>The mantissa and the power of ten of a big number.</summary>
    public static object[] ToBigNumber(this double value)
    {
        int power = value < 1000 ? 0 : (int)Math.Log10(value) / 3 * 3;
        return [(value / Math.Pow(10, power)).ToDigits(5), power];
    }
}
