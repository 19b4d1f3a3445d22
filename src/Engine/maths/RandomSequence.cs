namespace Rubblefoot.Engine;

/// <summary>SplitMix64. The sequence of a seed must never change: a saved mine is only a seed.</summary>
public sealed class RandomSequence(int seed)
{
    private ulong state = (uint)seed;

    public void Seed(int seed) => state = (uint)seed;

    /// <summary>Where the sequence stands, to return to after draws of another seed.</summary>
    internal ulong State { get => state; set => state = value; }

    /// <summary>An integer in [min, max). An empty range gives <paramref name="min"/> and still uses a draw.</summary>
    public int Range(int min, int max)
    {
        long span = (long)max - min;
        long offset = (long)(Next() * (ulong)Math.Abs(span) >> 32);
        return (int)(min + Math.Sign(span) * offset);
    }

    /// <summary>A float between the two ends, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * ((Next() >> 8) / (float)0xFFFFFF);

    private uint Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return (uint)((bits ^ bits >> 31) >> 32);
    }
}
