using System.Runtime.CompilerServices;

namespace Rubblefoot.Engine;

/// <summary>What a track can move. X and Y are picture units, Turn is degrees counter-clockwise, and the rest are percent.</summary>
public enum RigChannel
{
    X, Y, Turn, Size, Wide, Tall,

    /// <summary>Wider and lower at once, keeping the area.</summary>
    Squash,

    Alpha,
}

/// <summary>How far a part is from the way it was drawn, by <see cref="RigChannel"/>. Being offsets, poses add up.</summary>
[InlineArray(Channels)]
public struct PartPose
{
    private const int Channels = (int)RigChannel.Alpha + 1;

    private float first;

    public readonly float Opacity => Math.Clamp(Factor(RigChannel.Alpha), 0, 1);

    public static PartPose Lerp(PartPose from, in PartPose to, float t)
    {
        // A wheel that stops at 350 degrees must not unwind a whole turn.
        const int turn = (int)RigChannel.Turn;
        from[turn] = to[turn] + MathF.IEEERemainder(from[turn] - to[turn], 360);
        for (int i = 0; i < Channels; i++)
            from[i] = float.Lerp(from[i], to[i], t);
        return from;
    }

    /// <summary>From the part to its parent, for a joint that lies <paramref name="reach"/> from the parent's.</summary>
    public readonly Matrix3x2 ToParent(Vector2 reach)
    {
        float squash = Factor(RigChannel.Squash);
        var scale = Factor(RigChannel.Size) * new Vector2(Factor(RigChannel.Wide) * squash, Factor(RigChannel.Tall) / squash);
        var matrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(this[(int)RigChannel.Turn]));
        matrix.Translation = reach + new Vector2(this[(int)RigChannel.X], this[(int)RigChannel.Y]);
        return matrix;
    }

    private readonly float Factor(RigChannel channel) => 1 + this[(int)channel] / 100;
}
