namespace GraphicTree;

/// <summary>What every node of a graph has, whatever it does: its place in the graph and an enter/exit life cycle.</summary>
public abstract class AbstractNode
{
    private int nodeIndex;

    /// <summary>Position among its parent's children.</summary>
    public int NodeIndex { get => nodeIndex; set => nodeIndex = value; }

    /// <summary>Id of the record that the node was built from.</summary>
    public int NodeId { get; set; }

    /// <summary>Id of the tree instance that the node belongs to.</summary>
    public int EntityId { get; set; }

    public abstract int NodeType();

    public virtual void OnEnter() { }

    public virtual void OnExit() { }
}
