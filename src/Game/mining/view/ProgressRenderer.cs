namespace Rubblefoot.Game.Mining;

/// <summary>A bar in the world, whose sliced fill shortens towards its pivot.</summary>
public sealed class ProgressRenderer : Component
{
    public SpriteRenderer progressRenderer = null!;

    /// <summary>The fill's full size, in world units.</summary>
    public Vector2 orignalSize = new(1, 0.34f);

    public void SetProgress(float value) => progressRenderer.SlicedSize = orignalSize with { X = orignalSize.X * value };
}
