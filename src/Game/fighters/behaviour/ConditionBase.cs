/*
 * Gives condition nodes their sprite's id and tree, which BTTools.NodeInitInfo sets before the
 * tree runs.
 */
using BehaviorTree;

namespace Rubblefoot.Game.Fighters;

/// <summary>A condition of a sprite's tree.</summary>
public abstract class ConditionBase : NodeCondition, IDemoBTNode
{
    protected int ownerID = -1;
    protected BTBase btBase = null!;

    /// <summary>
    /// Looked up on every access, unlike in ActionBase, so it can be null and conditions must
    /// handle that.
    /// </summary>
    protected BaseSprite? Owner => GameServer.GetInstance().SpriteHelper?.GetSprite(ownerID);

    public virtual void SetOwnerID(int id) => ownerID = id;

    public virtual void SetBtBase(BTBase bt) => btBase = bt;
}
