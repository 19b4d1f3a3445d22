namespace Rubblefoot.Engine;

/// <summary>The range from which each particle draws a value. Write it as one number or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);

    internal float Draw(RandomSequence random) => random.Range(Min, Max);
}
