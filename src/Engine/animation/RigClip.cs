namespace Rubblefoot.Engine;

/// <summary>One movement of a <see cref="Rig"/>.</summary>
public sealed class RigClip
{
    /// <summary>In seconds.</summary>
    public float Length { get; internal set; }

    public bool Loops { get; internal set; }

    internal List<RigTrack> Tracks { get; } = [];

    /// <summary>Adds the clip's offsets at a moment to a pose that has an entry for each part.</summary>
    public void AddTo(Span<PartPose> pose, double seconds)
    {
        float progress = (float)(Loops ? seconds / Length % 1 : Math.Min(seconds / Length, 1));
        foreach (var track in Tracks)
            pose[track.Part][(int)track.Channel] += track.Curve.At(progress);
    }
}

internal readonly record struct RigTrack(int Part, RigChannel Channel, RigCurve Curve);
