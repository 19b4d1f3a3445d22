namespace Rubblefoot.Engine;

/// <summary>The named layers by which queries and collisions tell nodes apart.</summary>
public static class Layers
{
    public const string Default = "Default";
    public const int Everything = ~0;

    private static readonly PerRun<List<string>> names = new(() => [Default]);

    /// <summary>Adds layers; do it before any node uses them.</summary>
    public static void Define(params IEnumerable<string> layers) => names.Value.AddRange(layers.Except(names.Value).ToList());

    /// <summary>0 for a name that is not defined.</summary>
    public static int Bit(string layer) => names.Value.IndexOf(layer) is >= 0 and var index ? 1 << index : 0;

    public static int Mask(params ReadOnlySpan<string> layers)
    {
        int mask = 0;
        foreach (string layer in layers)
            mask |= Bit(layer);
        return mask;
    }
}
