using Tallow.HFSM;

namespace Rubblefoot.Game.Fighters;

/// <summary>A stage of a sprite's life.</summary>
public abstract class SpriteState(int id) : State<BaseSprite>(id)
{
    /// <summary>The sprite's id, once the machine has been set up.</summary>
    public int ownerID = -1;
}
