namespace Rubblefoot.Engine;

/// <summary>After <see cref="Linear"/>, each curve comes as in, out and in-out, in that order.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class EaseExtensions
{
    /// <summary>The curve's value at <paramref name="t"/>; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
            return Math.Clamp(t, 0, 1);
        int variant = (ease - Ease.InSine) % 3;
        var curve = ease - variant;
        return variant switch
        {
            0 => In(curve, t),
            1 => 1 - In(curve, 1 - t),
            _ => t < 0.5f ? In(curve, 2 * t) / 2 : 1 - In(curve, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease curve, float t) => curve switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        _ => 1 - Bounce(1 - t),
    };

    // One fall and three rebounds, each a parabola a quarter as high as the last.
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (apex, height) = x switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.25f), < 2.5f => (2.25f, 0.0625f), _ => (2.625f, 0.015625f) };
        return (x - apex) * (x - apex) + 1 - height;
    }
}
