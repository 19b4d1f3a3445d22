namespace Rubblefoot.Engine;

/// <summary>The one random source that all game logic shares.</summary>
public static class Rng
{
    public static void Seed(int seed) => Runtime.Current.Random.Seed(seed);

    /// <inheritdoc cref="RandomSequence.Range(int, int)"/>
    public static int Range(int min, int max) => Runtime.Current.Random.Range(min, max);

    /// <inheritdoc cref="RandomSequence.Range(float, float)"/>
    public static float Range(float min, float max) => Runtime.Current.Random.Range(min, max);
}
