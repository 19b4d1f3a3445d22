/*
 * Begin reads the start value once, and each Apply then sets a value computed afresh from start
 * and goal.
 */
namespace Rubblefoot.Engine;

/// <summary>A straight run of up to four numbers.</summary>
internal sealed class ValueTween(Func<Vector4> get, Action<Vector4> set, Vector4 end, float duration) : Tween(duration)
{
    private Vector4 start;
    private Vector4 goal;

    private protected override void Begin()
    {
        start = get();
        goal = IsRelative ? start + end : end;
    }

    /// <summary>
    /// Lerp does not clamp: from 0 to 10, half-way with 2 laps gives 25.
    /// </summary>
    private protected override void Apply(float from, float to, int laps) => set(Vector4.Lerp(start, goal, Progress(to) + laps));
}
