namespace Rubblefoot.Game.Battle;

/// <summary>
/// Moves what floats over a fighter, such as a boss's bar, out from under the parts of the screen that stand over the battle and in from
/// beyond the view's sides. It starts from its own place each frame, so it comes back there once the fighter has left the covered edge.
/// </summary>
public sealed class ClearOfCovers : Component
{
    /// <summary>The box that must be seen, in world units at the node's own scale.</summary>
    public Vector2 Extent;

    /// <summary>From the node to the middle of that box, in the same units.</summary>
    public Vector2 Offset;

    /// <summary>Damage numbers keep out from under the box too, as from a boss's bar, whose health they would hide in a volley.</summary>
    public bool KeepsNumbersOff;

    private static readonly PerRun<List<ClearOfCovers>> keepingNumbersOff = new(() => []);

    private Vector3? rest;

    private Camera? camera;

    /// <summary>The box where it was placed last, in world units.</summary>
    private Rect placed;

    protected override void OnEnable()
    {
        placed = default;
        if (KeepsNumbersOff)
            keepingNumbersOff.Value.Add(this);
    }

    protected override void OnDisable() => keepingNumbersOff.Value.Remove(this);

    /// <summary>Adds the boxes that damage numbers keep out from under, where they were placed last, in world units.</summary>
    public static void AddKeptFromNumbers(List<Rect> covers)
    {
        foreach (var mark in keepingNumbersOff.Value)
        {
            if (mark.placed is { Width: > 0, Height: > 0 } box)
                covers.Add(box);
        }
    }

    protected override void OnLateFrame()
    {
        // Kept, since finding it searches the scene.
        if ((camera ??= Camera.Main) is not { } view)
            return;
        rest ??= Node.LocalPosition;
        Node.LocalPosition = rest.Value;
        placed = Box();
        if (OverBattle.Clearing(placed, OverBattle.Covers(view), view.WorldRect.Center.X) is { } shift && shift != Vector2.Zero)
        {
            Node.Position += shift.WithZ(0);
            placed = Box();
        }
    }

    private Rect Box()
    {
        Vector2 scale = Node.WorldScale.XY;
        return Rect.Around(Node.Position.XY + Offset * scale, Extent * Vector2.Abs(scale));
    }
}
