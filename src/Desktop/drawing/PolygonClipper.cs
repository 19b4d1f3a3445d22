namespace Rubblefoot.Desktop;

/// <summary>Cuts a convex polygon to a rectangle. Each corner is a position in x and y with a texture coordinate in z and w.</summary>
internal static class PolygonClipper
{
    /// <summary>Each side of the rectangle can add one corner to a convex quad, and two to one that is folded over.</summary>
    public const int MostCorners = 16;

    /// <summary>Clips the first <paramref name="count"/> corners in place and gives how many there are then.</summary>
    public static int Clip(Span<Vector4> corners, int count, Rect clip)
    {
        Span<Vector4> scratch = stackalloc Vector4[MostCorners];
        count = KeepSide(corners[..count], scratch, Vector4.UnitX, clip.Left);
        count = KeepSide(scratch[..count], corners, -Vector4.UnitX, -clip.Right);
        count = KeepSide(corners[..count], scratch, Vector4.UnitY, clip.Bottom);
        return KeepSide(scratch[..count], corners, -Vector4.UnitY, -clip.Top);
    }

    private static int KeepSide(ReadOnlySpan<Vector4> corners, Span<Vector4> kept, Vector4 inward, float edge)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector4 from = corners[i], to = corners[(i + 1) % corners.Length];
            float fromDepth = Vector4.Dot(from, inward) - edge, toDepth = Vector4.Dot(to, inward) - edge;
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth * toDepth < 0)
                kept[count++] = from + (to - from) * (fromDepth / (fromDepth - toDepth));
        }
        return count;
    }
}
