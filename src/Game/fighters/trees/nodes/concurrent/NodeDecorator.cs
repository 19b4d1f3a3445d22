namespace BehaviorTree;

/// <summary>A node that runs its children and changes what they answer.</summary>
public class NodeDecorator(NODE_TYPE nodeType) : NodeConcurrent(nodeType)
{
    public override ResultType Execute() => ResultType.Success;

    /// <summary>Runs every child and gives the last one's answer, or Fail without children.</summary>
    protected ResultType RunAll()
    {
        var last = ResultType.Fail;
        foreach (var child in nodeChildList)
            last = Run(child);
        return last;
    }
}
