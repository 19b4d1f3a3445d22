namespace Rubblefoot.Engine;

/// <summary>Where a moving emitter was at the birth of each of its living particles.</summary>
internal sealed class ParticleTrail(ParticleStyle style)
{
    private readonly Matrix3x2[] places = new Matrix3x2[style.Burst + (int)(style.Rate * style.Life.Max) + 3];
    private long recorded;

    public Matrix3x2 this[long particle] => places[particle % places.Length];

    public void Clear() => recorded = 0;

    /// <summary>Spreads the particles born since the last call evenly along the way that the emitter has come.</summary>
    public void Record(in Matrix3x2 toWorld, long born)
    {
        var from = recorded == 0 ? toWorld : this[recorded - 1];
        for (long particle = Math.Max(recorded, born - places.Length); particle < born; particle++)
        {
            float fraction = (particle + 1 - recorded) / (float)(born - recorded);
            places[particle % places.Length] = toWorld with { Translation = Vector2.Lerp(from.Translation, toWorld.Translation, fraction) };
        }
        recorded = born;
    }
}
