/*
 * Works out a property's value at a given time from its keys and writes it to a node. Apply takes
 * the number from ValueAt and picks the setter by Property; nothing is remembered between calls,
 * so time may jump either way.
 */
namespace Rubblefoot.Engine;

public enum ClipProperty { X, Y, Scale, ScaleX, ScaleY, Rotation, Alpha, Active }

/// <param name="Ease">The curve on the way to this key.</param>
public readonly record struct ClipKey(float Time, float Value, Ease Ease);

/// <summary>One property of one node over time. A rectangle's x and y are its anchored position.</summary>
public sealed record ClipTrack(string Path, ClipProperty Property, ClipKey[] Keys)
{
    public void Apply(Node node, float time)
    {
        float value = ValueAt(time);
        switch (Property)
        {
            case ClipProperty.X when node is RectNode rect: rect.AnchoredPosition = rect.AnchoredPosition with { X = value }; break;
            case ClipProperty.Y when node is RectNode rect: rect.AnchoredPosition = rect.AnchoredPosition with { Y = value }; break;
            case ClipProperty.X: node.LocalPosition = node.LocalPosition with { X = value }; break;
            case ClipProperty.Y: node.LocalPosition = node.LocalPosition with { Y = value }; break;
            case ClipProperty.Scale: node.LocalScale = new Vector3(value, value, 1); break;
            case ClipProperty.ScaleX: node.LocalScale = node.LocalScale with { X = value }; break;
            case ClipProperty.ScaleY: node.LocalScale = node.LocalScale with { Y = value }; break;
            case ClipProperty.Rotation: node.LocalRotation = value; break;
            case ClipProperty.Alpha: node.Get<IFadeable>()?.Alpha = value; break;
            case ClipProperty.Active: node.Active = value != 0; break;
        }
    }

    private float ValueAt(float time)
    {
        // Counts the keys at or before time, which relies on Keys rising in time; of keys sharing
        // a time, the last wins.
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        var from = Keys[Math.Max(next - 1, 0)];
        // Outside the keys the nearest value holds. Active steps from key to key, since a blended
        // 0.5 would already count as on.
        if (next == 0 || next == Keys.Length || Property == ClipProperty.Active)
            return from.Value;
        var to = Keys[next];
        // to.Time is later than time here, so the divisor is above zero: keys at 1 and 3 give the
        // ease 0.25 at time 1.5.
        return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
