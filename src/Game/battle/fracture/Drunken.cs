namespace Construction.Fracture2D;

/// <summary>How a hit becomes blows. Hits are measured in shares of the building's full health.</summary>
public sealed class Drunken
{
    /// <summary>Where the single blow of a small hit lands.</summary>
    public FractionRect rect = new(0, 0.2f, 1, 0.4f);

    /// <summary>Where the blows of a sequence land.</summary>
    public Technique[] Techniques = [];

    /// <summary>Seconds before each blow of a sequence.</summary>
    public float Interval = 0.2f;

    /// <summary>A hit above this is big.</summary>
    public float CriticalPoint = 0.5f;

    /// <summary>The blows of a big hit; twice as many for one that takes nearly everything.</summary>
    public int Count = 1;

    /// <summary>The radius of a blow, in world units.</summary>
    public float Range = 0.8f;

    /// <summary>The blows of a smaller hit that finishes the building.</summary>
    public int ResidueCount = 2;

    public float ResidueCriticalPoint = 0.65f;
}

/// <summary>A part of the building that a sequence may strike, and how likely it is among the others.</summary>
public sealed record Technique(FractionRect Techniques, int Proportion);

/// <summary>A part of a building, between fractions of its width and of its height.</summary>
public readonly record struct FractionRect(float MinX, float MinY, float MaxX, float MaxY);
