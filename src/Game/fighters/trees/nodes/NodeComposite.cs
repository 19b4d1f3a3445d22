/*
 * Holds the ordered child list that the serial and concurrent composites walk.
 */
namespace BehaviorTree;

/// <summary>A node that runs other nodes.</summary>
public class NodeComposite : NodeBase
{
    protected readonly List<NodeBase> nodeChildList = [];

    public NodeComposite(NODE_TYPE nodeType) => SetNodeType(nodeType);

    public void AddNode(NodeBase node)
    {
        // Must equal the list position: NodeSerial resumes from it and NodeConcurrent shifts its
        // bit by it.
        node.NodeIndex = nodeChildList.Count;
        nodeChildList.Add(node);
    }

    public IReadOnlyList<NodeBase> GetChilds() => nodeChildList;

    public void ClearChild() => nodeChildList.Clear();
}
