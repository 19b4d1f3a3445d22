namespace Rubblefoot.Game.UI;

/// <summary>Marks a node for debugging; the mark cannot stay on in an ordinary run.</summary>
public sealed class DebugRaycastTarget : Component
{
    public bool Switch;

    protected override void OnStart() => Switch &= GameConstants.DEBUG_MODEL;
}
