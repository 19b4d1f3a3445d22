namespace Rubblefoot.Engine;

/// <summary>A motion along a curve that is laid out when the tween begins.</summary>
internal sealed class CurveTween(Func<Func<float, Vector3>> plan, Action<Vector3> set, float duration) : Tween(duration)
{
    private Func<float, Vector3> curve = null!;

    private protected override void Begin() => curve = plan();

    private protected override void Apply(float from, float to, int laps) => set(curve(Progress(to)));
}
