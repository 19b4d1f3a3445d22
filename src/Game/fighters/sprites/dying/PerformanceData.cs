namespace Rubblefoot.Game.Fighters;

/// <summary>The things that a sprite can do as it dies.</summary>
public enum PerformanceEnum
{
    Effect = 0,
    FollowingEffect = 1,
    JumpingOffBuilding = 2,
    Sound = 3,
    Drop = 4,
    FlyByStriking = 5,
    TimeWaitting = 6,
}

/// <summary>One queued performance. The methods of <see cref="DyingData"/> show which parameters each kind uses.</summary>
public sealed record PerformanceData(PerformanceEnum Type)
{
    public int IntParameter { get; init; }
    public bool BoolParameter { get; init; }
    public string StringParameter { get; init; } = "";
    public float FloatParameter { get; init; }
    public Vector3 Vector3Parameter { get; init; }
}
