namespace Rubblefoot.Game.Core;

/// <summary>
/// The big number of gold, prices and damage: <c>number</c> × 10^<c>power</c>. In normal form the mantissa's magnitude is in
/// [1, 1000) and the power is a non-negative multiple of 3; a magnitude below 1 has power 0, and a zero keeps whatever power it has.
/// Only the constructor makes a value that is not normal.
/// </summary>
public partial struct OperationData(float number, int power) : IEquatable<OperationData>
{
    public float number = number;
    public int power = power;

    public static OperationData Zero => default;
    public static OperationData One => new(1, 0);

    public static OperationData Create(float number, int power) => new OperationData(number, power).Normalize();

    public static OperationData ToOperationData(float num) => Create(num, 0);

    /// <summary>Lets a plain number stand on either side of every operator.</summary>
    public static implicit operator OperationData(float num) => Create(num, 0);

    public OperationData Normalize()
    {
        var (m, p) = (MathF.Abs(number), power);
        if (m == 0 || (m < 1 && p == 0))
            return this;

        for (; m < 1; p -= 3)
            m *= 1000;
        (m, p) = p < 0 ? (m * MathF.Pow(0.1f, -p), 0) : (m * MathF.Pow(10, p % 3), p - p % 3);
        if (!float.IsFinite(m))
        {
            Log.Error("OperationData: The number must be finite");
            return this = Zero;
        }

        for (; m >= 1000; p += 3)
            m /= 1000;
        return this = new(MathF.CopySign(m, number), p);
    }

    public static OperationData operator +(OperationData a, OperationData b)
    {
        // A zero may carry a high power, and aligning to it would swallow the other operand.
        if (a.number == 0 != (b.number == 0))
            return a.number == 0 ? b.Normalize() : a.Normalize();

        if (a.power < b.power)
            (a, b) = (b, a);
        return Create(a.number + b.number / MathF.Pow(10, a.power - b.power), a.power);
    }

    public static OperationData operator -(OperationData a, OperationData b) => a + new OperationData(-b.number, b.power);

    public static OperationData operator *(OperationData a, OperationData b) => Create(a.number * b.number, a.power + b.power);

    public static OperationData operator /(OperationData a, OperationData b)
    {
        if (b.number != 0)
            return Create(a.number / b.number, a.power - b.power);
        Log.Error("OperationData: The divisor cannot be 0");
        return Zero;
    }

    /// <summary>Zeros of different powers are not equal; test for zero with <c>&lt;=</c> or <c>&gt;=</c>.</summary>
    public static bool operator ==(OperationData a, OperationData b) => a.Normalize().number == b.Normalize().number && a.power == b.power;

    public static bool operator !=(OperationData a, OperationData b) => !(a == b);

    public static bool operator <(OperationData a, OperationData b) => (a - b).number < 0;

    public static bool operator <=(OperationData a, OperationData b) => (a - b).number <= 0;

    public static bool operator >(OperationData a, OperationData b) => (a - b).number > 0;

    public static bool operator >=(OperationData a, OperationData b) => (a - b).number >= 0;

    /// <summary>Infinite when the value is too large for a double.</summary>
    public readonly double ToDouble() => number == 0 ? 0 : Math.Pow(10, power) * number;

    public readonly float ToFloat() => (float)ToDouble();

    /// <summary>The value clamped to [0, 1].</summary>
    public readonly float ToClip() => (float)Math.Clamp(ToDouble(), 0, 1);

    /// <summary>The text that players see, with at most <paramref name="precision"/> decimals: "1.5A".</summary>
    public readonly string ToString(int precision)
    {
        var normal = Create(number, power);
        return ConvertUnitHelper.Format(normal.number, normal.power, precision);
    }

    public override readonly string ToString() => ToString(2);

    public readonly bool Equals(OperationData other) => this == other;

    public override readonly bool Equals(object? obj) => obj is OperationData other && this == other;

    public override readonly int GetHashCode()
    {
        var normal = Create(number, power);
        return HashCode.Combine(normal.number, normal.power);
    }
}
