namespace Rubblefoot.ContentBuilder;

/// <summary>A value that grows by the same factor at each step.</summary>
internal readonly record struct Curve(double First, double Factor)
{
    /// <param name="step">From 1.</param>
    public double this[int step] => First * Math.Pow(Factor, step - 1);
}
