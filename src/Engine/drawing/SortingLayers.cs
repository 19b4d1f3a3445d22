namespace Rubblefoot.Engine;

/// <summary>The named bands in which one camera's pictures are drawn.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly PerRun<string[]> names = new(() => [Default]);

    /// <summary>Sets all the layers, back to front, <see cref="Default"/> among them.</summary>
    public static void Define(params string[] backToFront) => names.Value = backToFront;

    /// <summary>A name that is not defined sorts as <see cref="Default"/>.</summary>
    public static int IndexOf(string layer) =>
        Array.IndexOf(names.Value, layer) is >= 0 and var index ? index : Array.IndexOf(names.Value, Default);
}
