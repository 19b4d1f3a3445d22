namespace Rubblefoot.Game.Mining;

/// <summary>A tool's template. Its shape is the <see cref="BombTile"/>s of the first tile map on or below its node.</summary>
public sealed class BombShapeConfig : Component
{
    /// <summary>The shape's cell that lands on the tapped one.</summary>
    public GridPoint center;

    /// <summary>The currency that one use costs.</summary>
    public int coinId;

    public int coinCount = 1;
}
