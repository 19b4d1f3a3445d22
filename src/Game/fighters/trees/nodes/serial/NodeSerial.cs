namespace BehaviorTree;

/// <summary>A composite of which at most one child is running at a time.</summary>
public abstract class NodeSerial(NODE_TYPE nodeType) : NodeComposite(nodeType)
{
    protected NodeBase? lastRunningNode;

    public override void OnExit() => TakeRunning()?.Finish();

    /// <summary>Ticks a child and remembers it if it goes on running.</summary>
    protected ResultType Run(NodeBase child)
    {
        var result = child.Tick();
        if (result == ResultType.Running)
            lastRunningNode = child;
        return result;
    }

    /// <summary>Runs the children in order, from the one left running, for as long as they answer <paramref name="goOn"/>.</summary>
    protected ResultType RunInOrderWhile(ResultType goOn)
    {
        var result = ResultType.Fail;
        for (int i = TakeRunning()?.NodeIndex ?? 0; i < nodeChildList.Count; i++)
        {
            result = Run(nodeChildList[i]);
            if (result != goOn)
                break;
        }
        return result;
    }

    protected NodeBase? TakeRunning()
    {
        var running = lastRunningNode;
        lastRunningNode = null;
        return running;
    }
}
