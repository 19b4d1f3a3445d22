namespace BehaviorTree;

/// <summary>A composite of which several children may be running at once.</summary>
public abstract class NodeConcurrent(NODE_TYPE nodeType) : NodeComposite(nodeType)
{
    /// <summary>A bit for each child that has answered Running since the node was entered; a child that ends later keeps its bit.</summary>
    protected int _runningNode;

    public override void OnEnter() => _runningNode = 0;

    public override void OnExit()
    {
        foreach (var child in nodeChildList)
        {
            if ((_runningNode & (1 << child.NodeIndex)) != 0)
                child.Finish();
        }
    }

    protected ResultType Run(NodeBase child)
    {
        var result = child.Tick();
        if (result == ResultType.Running)
            _runningNode |= 1 << child.NodeIndex;
        return result;
    }

    /// <summary>Runs the children in order and stops, answering true, at the first that gives <paramref name="result"/>.</summary>
    protected bool RunUntilOneAnswers(ResultType result)
    {
        foreach (var child in nodeChildList)
        {
            if (Run(child) == result)
                return true;
        }
        return false;
    }
}
