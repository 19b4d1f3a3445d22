namespace Rubblefoot.ContentBuilder;

/// <summary>
/// A value that grows by the same factor at each step, and from the step after <paramref name="BendsAt"/> on by <paramref name="Later"/>.
/// </summary>
internal readonly record struct Curve(double First, double Factor, int BendsAt = int.MaxValue, double Later = 1)
{
    /// <param name="step">From 1.</param>
    public double this[int step] =>
        step <= BendsAt ? First * Math.Pow(Factor, step - 1) : First * Math.Pow(Factor, BendsAt - 1) * Math.Pow(Later, step - BendsAt);
}
