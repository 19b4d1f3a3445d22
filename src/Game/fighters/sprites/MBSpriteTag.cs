namespace Rubblefoot.Game.Fighters;

/// <summary>Marks a sprite's root node, so that the sprite can be found from a collider below it.</summary>
public sealed class MBSpriteTag : Component
{
    public int id;
    public int type;
}
