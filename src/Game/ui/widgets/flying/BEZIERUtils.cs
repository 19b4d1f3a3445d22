namespace Rubblefoot.Game.UI;

/// <summary>Bezier curves of any degree.</summary>
public static class BEZIERUtils
{
    /// <summary>The point at <paramref name="lerp"/>, from 0 to 1; the origin for a curve without points.</summary>
    public static Vector3 BezierPoints(float lerp, IReadOnlyList<Vector3>? keyPointsOnWay)
    {
        if (keyPointsOnWay is null or [])
            return Vector3.Zero;
        Vector3[] points = [.. keyPointsOnWay];
        for (int left = points.Length - 1; left > 0; left--)
        {
            for (int i = 0; i < left; i++)
                points[i] = Vector3.Lerp(points[i], points[i + 1], lerp);
        }
        return points[0];
    }

    /// <summary>The ends of that many equal steps of the parameter, so one point more.</summary>
    public static Vector3[] GetBezierPoints(int samplePoinsCount, IReadOnlyList<Vector3>? keyPointsOnWay) =>
        [.. Enumerable.Range(0, samplePoinsCount + 1).Select(k => BezierPoints((float)k / Math.Max(1, samplePoinsCount), keyPointsOnWay))];

    /// <summary>Points from the start to the end, each of which is nearer to the end on every axis.</summary>
    public static Vector3[] GetRandomKeyPoints(Vector3 startPoint, Vector3 endPoint, int count)
    {
        if (count <= 0)
            return [];
        var points = new Vector3[count];
        points[0] = startPoint;
        for (int i = 1; i < count - 1; i++)
        {
            Vector3 last = points[i - 1];
            points[i] = new Vector3(Rng.Range(last.X, endPoint.X), Rng.Range(last.Y, endPoint.Y), Rng.Range(last.Z, endPoint.Z));
        }
        points[^1] = endPoint;
        return points;
    }
}
