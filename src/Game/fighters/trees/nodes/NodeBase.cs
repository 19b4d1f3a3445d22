using GraphicTree;

namespace BehaviorTree;

/// <summary>A node of a behaviour tree. It is entered before its first tick and left once it stops answering Running.</summary>
public class NodeBase : AbstractNode
{
    private NODE_TYPE nodeType;
    private NODE_STATUS nodeStatus;

    /// <summary>Weight in the draw of a <see cref="NodeRandomPriority"/> parent.</summary>
    public int Priority { get; set; } = 1;

    public override int NodeType() => (int)nodeType;

    public void SetNodeType(NODE_TYPE type) => nodeType = type;

    public virtual ResultType Execute() => ResultType.Fail;

    /// <summary>Runs the node once, entering and leaving it as needed.</summary>
    public ResultType Tick()
    {
        Preposition();
        var result = Execute();
        Postposition(result);
        return result;
    }

    /// <summary>Leaves the node, whether or not it is running.</summary>
    public void Finish() => Postposition(ResultType.Fail);

    public void Preposition()
    {
        if (nodeStatus != NODE_STATUS.READY)
            return;
        nodeStatus = NODE_STATUS.RUNNING;
        OnEnter();
    }

    public void Postposition(ResultType resultType)
    {
        if (resultType == ResultType.Running)
            return;
        nodeStatus = NODE_STATUS.READY;
        OnExit();
    }
}
