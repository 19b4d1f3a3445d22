namespace SpawnRuntime;

/// <summary>Where a newborn sprite starts and where it heads, in the world.</summary>
public readonly record struct NestData(bool _isPlane, Vector3 _beginPoint, Vector3 _endPoint);

/// <summary>A spawn point as a place of birth.</summary>
public sealed record Nest(NestData _nestData)
{
    /// <summary>Null for a point that is switched off.</summary>
    public static Nest? At(SpawnPointComp point) =>
        point.valid ? new(new NestData(point is PlaneSpawn, point.beginPoint.Position, point.endPoint.Position)) : null;
}
