namespace Rubblefoot.Game.UI;

/// <summary>Scatters start points around a place and remembers them, so that a place always bursts in the same pattern.</summary>
public sealed class Flying_Logic
{
    /// <summary>World units along each axis.</summary>
    public const float RandomRadius_UI = 1;

    /// <summary>The battle's loot is scattered after it is carried over to the UI, so by the same measure.</summary>
    public const float RandomRadius_Scene = RandomRadius_UI;

    /// <summary>Places this near to each other count as one.</summary>
    public const float PosOffset_Of_UseHistoryData = 0.1f;

    private readonly List<(Vector3 Place, List<Vector3> Points)> m_historyData = [];

    public IReadOnlyList<Vector3> GetStartPosArray(Vector3 originalPos, int count)
    {
        var points = PointsAround(originalPos);
        while (points.Count < count)
            points.Add(originalPos + new Vector3(Scatter(), Scatter(), 0));
        return count == points.Count ? points : points[..count];
    }

    private static float Scatter() => Rng.Range(-RandomRadius_UI, RandomRadius_UI);

    private List<Vector3> PointsAround(Vector3 position)
    {
        foreach (var (place, points) in m_historyData)
        {
            if (Vector3.Distance(place, position) <= PosOffset_Of_UseHistoryData)
                return points;
        }
        m_historyData.Add((position, []));
        return m_historyData[^1].Points;
    }
}
