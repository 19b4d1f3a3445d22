namespace Rubblefoot.Game.Battle;

/// <summary>
/// Moves what floats over a fighter, such as a boss's bar, out from under the parts of the screen that stand over the battle. It starts
/// from its own place each frame, so it comes back there once the fighter has left the covered edge.
/// </summary>
public sealed class ClearOfCovers : Component
{
    /// <summary>The box that must be seen, in world units at the node's own scale.</summary>
    public Vector2 Extent;

    /// <summary>From the node to the middle of that box, in the same units.</summary>
    public Vector2 Offset;

    private Vector3? rest;

    private Camera? camera;

    protected override void OnLateFrame()
    {
        // Kept, since finding it searches the scene.
        if ((camera ??= Camera.Main) is not { } view)
            return;
        rest ??= Node.LocalPosition;
        Node.LocalPosition = rest.Value;
        Vector2 scale = Node.WorldScale.XY;
        var box = Rect.Around(Node.Position.XY + Offset * scale, Extent * Vector2.Abs(scale));
        if (OverBattle.Clearing(box, OverBattle.Covers(view), view.WorldRect.Center.X) is { } shift && shift != Vector2.Zero)
            Node.Position += shift.WithZ(0);
    }
}
