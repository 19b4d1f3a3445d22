namespace Rubblefoot.Game.Battle;

/// <summary>Marks a room of a building.</summary>
public sealed class BrickData : Component
{
    /// <summary>Column from the left and row from the bottom.</summary>
    public GridPoint position;

    public SpriteRenderer spriteRenderer = null!;
    public SpriteRenderer glassSR = null!;
}

/// <summary>Marks a piece of a building's roof. The pieces must stand in the tree from left to right.</summary>
public sealed class RoofData : Component;

/// <summary>Marks trim above or below a building's rooms.</summary>
public sealed class BrickTopBottomData : Component;
