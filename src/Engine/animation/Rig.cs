namespace Rubblefoot.Engine;

/// <summary>A cut-out character: pictures on joints, and the clips that move them. Measures are picture units, y up.</summary>
public sealed class Rig
{
    public required string Name { get; init; }

    /// <summary>Back to front. The first is the root, which has no picture and stands at the origin.</summary>
    public required RigPart[] Parts { get; init; }

    /// <summary>Indices of <see cref="Parts"/> in which every parent comes before its children.</summary>
    public required int[] ParentsFirst { get; init; }

    public required IReadOnlyDictionary<string, RigClip> Clips { get; init; }

    /// <summary>Loops that run under every clip on a clock of their own: blinks, rotors, flames.</summary>
    public required RigClip[] Undertones { get; init; }

    /// <summary>Where the character can be hit.</summary>
    public Rect Box { get; init; }

    /// <summary>Named places, such as a muzzle. They do not move with the clips.</summary>
    public required IReadOnlyDictionary<string, Vector2> Points { get; init; }
}

/// <param name="Sprite">Drawn with its pivot on the joint; null for the root.</param>
/// <param name="Parent">An index of <see cref="Rig.Parts"/>; -1 for the root.</param>
/// <param name="Joint">Where the part turns, in the character's coordinates.</param>
public sealed record RigPart(string Name, Sprite? Sprite, int Parent, Vector2 Joint, PartPose Rest);
