namespace Construction.Fracture2D;

/// <summary>When a room shows its damage, and when blasts shake the camera.</summary>
public sealed class Damage
{
    /// <summary>The blasts within <see cref="ExplodeRangeOfTime"/> seconds that it takes to shake the camera.</summary>
    public int ExplodeCount;

    public float ExplodeRangeOfTime;

    /// <summary>The shake in degrees is this, times the blasts, times <see cref="ExplodeCount"/>.</summary>
    public float Ratio;

    /// <summary>Five falling weights: first crack, second crack, glass gone, fire, blast.</summary>
    public List<float> ElementStage = [];
}
