namespace Rubblefoot.Engine;

/// <summary>The one random source that all game logic shares.</summary>
public static class Rng
{
    /// <summary>
    /// Makes draws that must follow a seed of their own, such as those of a map that is stored as its seed, from that seed's sequence,
    /// and leaves the shared sequence where it was. Reseeding the shared one would start every launch's draws alike.
    /// </summary>
    public static void Seeded(int seed, Action draws)
    {
        var shared = Runtime.Current.Random;
        ulong kept = shared.State;
        shared.Seed(seed);
        try
        {
            draws();
        }
        finally
        {
            shared.State = kept;
        }
    }

    /// <inheritdoc cref="RandomSequence.Range(int, int)"/>
    public static int Range(int min, int max) => Runtime.Current.Random.Range(min, max);

    /// <inheritdoc cref="RandomSequence.Range(float, float)"/>
    public static float Range(float min, float max) => Runtime.Current.Random.Range(min, max);
}
