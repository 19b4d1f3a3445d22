using System.Runtime.InteropServices;

namespace Rubblefoot.Engine;

/// <summary>
/// Finds the running <see cref="BoxShape"/>s on the layers of a mask, where their nodes are right now and in the order in which they
/// were enabled. Every result is the caller's own array.
/// </summary>
public static class Physics
{
    /// <summary>World units per second squared.</summary>
    public const float Gravity = 9.81f;

    private static readonly PerRun<List<BoxShape>> shapes = new(() => []);
    private static readonly PerRun<List<BoxShape>> found = new(() => []);

    public static int ShapeCount => Shapes.Count;

    /// <summary>The bodies that take part in the simulation.</summary>
    public static int BodyCount => Runtime.Current.Simulation.BodyCount;

    internal static List<BoxShape> Shapes => shapes.Value;

    public static BoxShape[] OverlapBox(Vector2 center, Vector2 size, int mask = Layers.Everything) =>
        Find(mask, Rect.Around(center, Vector2.Abs(size)), static (box, area) => box.Overlaps(area));

    public static BoxShape[] OverlapCircle(Vector2 center, float radius, int mask = Layers.Everything) =>
        Find(mask, (center, radius), static (box, disc) => Vector2.Distance(box.ClosestPoint(disc.center), disc.center) <= disc.radius);

    public static BoxShape[] OverlapPoint(Vector2 point, int mask = Layers.Everything) =>
        Find(mask, point, static (box, spot) => box.Contains(spot));

    private static BoxShape[] Find<TArea>(int mask, TArea area, Func<OrientedBox, TArea, bool> overlaps)
    {
        var matches = found.Value;
        matches.Clear();
        foreach (var shape in CollectionsMarshal.AsSpan(Shapes))
        {
            if ((shape.Node.LayerBit & mask) != 0 && overlaps(shape.InWorld, area))
                matches.Add(shape);
        }
        return matches.ToArray();
    }
}
