namespace Rubblefoot.Game.Battle;

/// <summary>Curves for the motions of sprites.</summary>
public static class EMath
{
    /// <summary>An arc that stands <paramref name="height"/> above the straight way at its middle. Past 1 it drops straight down.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Vector3.Lerp(start, end, Math.Clamp(t, 0, 1)) + Vector3.UnitY * (4 * height * (t - t * t));
}
