namespace Rubblefoot.Game.Mining;

/// <summary>Turns drags on the region into camera moves, and taps into <see cref="OnClick"/>, while the player is in the mine.</summary>
public sealed class CameraDrag : Component, IDragHandler, IClickHandler
{
    /// <summary>Gives the screen position.</summary>
    public event Action<Vector2>? OnClick;

    public void OnDrag(PointerEvent pointer)
    {
        if (MiningRoot.IsInMiningScene())
            MiningCamera.MoveCamera(pointer.Delta.X, pointer.Delta.Y);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!pointer.IsDragging && MiningRoot.IsInMiningScene())
            OnClick?.Invoke(pointer.Position);
    }
}
