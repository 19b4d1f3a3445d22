namespace Rubblefoot.Engine;

/// <summary>A track's value over its clip.</summary>
internal abstract class RigCurve
{
    /// <param name="progress">0 at the clip's start and 1 at its end.</param>
    public abstract float At(float progress);
}

/// <param name="lag">The fraction of a cycle by which it trails.</param>
internal sealed class WaveCurve(float amplitude, float cycles, float lag, float middle) : RigCurve
{
    public override float At(float progress) => middle + amplitude * MathF.Sin(MathF.Tau * (progress * cycles - lag));
}

internal sealed class SteadyCurve(float total) : RigCurve
{
    public override float At(float progress) => total * progress;
}

/// <param name="Ease">How the value gets here from the key before; null holds that key's value and then jumps.</param>
internal readonly record struct RigKey(float Progress, float Value, Ease? Ease = Engine.Ease.InOutSine);

/// <summary>In a loop the last key leads round to the first; otherwise the value starts from rest and returns to it.</summary>
internal sealed class KeyedCurve(RigKey[] given, bool loops) : RigCurve
{
    private readonly RigKey[] keys = loops
        ? [given[^1] with { Progress = given[^1].Progress - 1 }, .. given, given[0] with { Progress = given[0].Progress + 1 }]
        : [new RigKey(0, 0), .. given, new RigKey(1, 0)];

    public override float At(float progress)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (progress < to.Progress)
                return float.Lerp(from.Value, to.Value, to.Ease?.At((progress - from.Progress) / (to.Progress - from.Progress)) ?? 0);
        }
        return keys[^1].Value;
    }
}
