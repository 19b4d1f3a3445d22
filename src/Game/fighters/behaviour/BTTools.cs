using BehaviorTree;

namespace Rubblefoot.Game.Fighters;

/// <summary>A tree node that acts for a sprite.</summary>
public interface IDemoBTNode
{
    void SetOwnerID(int id);
    void SetBtBase(BTBase bt);
}

/// <summary>Joins freshly built trees to their sprites.</summary>
public static class BTTools
{
    /// <summary>Tells every node below <paramref name="root"/> whom it acts for.</summary>
    public static void NodeInitInfo(int spriteID, BTBase btBase, NodeBase? root)
    {
        var waiting = new Queue<NodeBase?>([root]);
        while (waiting.TryDequeue(out var node))
        {
            if (node is IDemoBTNode actor)
            {
                actor.SetBtBase(btBase);
                actor.SetOwnerID(spriteID);
            }
            foreach (var child in (node as NodeComposite)?.GetChilds() ?? [])
                waiting.Enqueue(child);
        }
    }
}
