namespace Rubblefoot.Engine;

/// <summary>
/// How one kind of particle is born, moves and looks. Lengths are the emitter's own units, times seconds, angles degrees. An array
/// "over life" holds evenly spaced values from birth to death. Derive a variant with <c>with</c>.
/// </summary>
public sealed record ParticleStyle
{
    public ParticleStyle(params string[] pictures) => Pictures = pictures;

    /// <summary>Names of sprites; each particle takes one of them.</summary>
    public string[] Pictures { get; init; }

    public DrawMode Mode { get; init; }

    /// <summary>For a style that is not drawn with the rest of its effect.</summary>
    public string? SortingLayer { get; init; }

    /// <summary>From the start of the effect to the first birth.</summary>
    public float Delay { get; init; }

    /// <summary>How many are born at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Births per second after the burst: for <see cref="For"/> seconds, or for ever when the emitter loops.</summary>
    public float Rate { get; init; }

    public float For { get; init; }
    public Spread Life { get; init; } = 1;

    /// <summary>The middle of the birthplace.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The width and height of the birthplace.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The direction of flight; 0 is to the right, 90 up.</summary>
    public Spread Angle { get; init; } = (0, 360);

    /// <summary>A head start along that direction. With a negative speed, particles gather inwards from here.</summary>
    public Spread Radius { get; init; }

    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: after 1 / drag seconds about a third is left. Unused with a <see cref="Floor"/>.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle swings to either side of its path.</summary>
    public float Sway { get; init; }

    public Spread SwaysPerSecond { get; init; } = (0.7f, 1.3f);

    /// <summary>The height on which a particle bounces once and then lies: in the world if <see cref="FloorInWorld"/>.</summary>
    public Spread? Floor { get; init; }

    public bool FloorInWorld { get; init; }

    /// <summary>Particles stay where they were born when the emitter moves on.</summary>
    public bool Trails { get; init; }

    /// <summary>The picture's width.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>Multiplies the picture's width and height.</summary>
    public Vector2 Stretch { get; init; } = Vector2.One;

    /// <summary>Multiplies the size, over life.</summary>
    public float[] Scale { get; init; } = [1];

    public Spread Rotation { get; init; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns the picture's right side towards where the particle is heading.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>Multiplies the picture, over life.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Each particle is also multiplied by one of these.</summary>
    public Color[] Tints { get; init; } = [Color.White];

    /// <summary>Opacity over life.</summary>
    public float[] Alpha { get; init; } = [1, 1, 0];

    /// <summary>From the start of an effect that does not loop until its last particle is gone.</summary>
    public float TotalTime => Delay + For + Life.Max;
}
