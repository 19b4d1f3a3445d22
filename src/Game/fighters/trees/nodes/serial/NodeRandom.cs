namespace BehaviorTree;

/// <summary>A composite that takes its children in random order.</summary>
public abstract class NodeRandom(NODE_TYPE nodeType) : NodeSerial(nodeType)
{
    /// <summary>Made on first use, when the node has all its children.</summary>
    protected BehaviorRandom behaviorRandom => field ??= new BehaviorRandom(nodeChildList.Count);

    public override void OnEnter() => behaviorRandom.Init();

    /// <summary>The index of the next child to try.</summary>
    protected virtual int GetRandom() => behaviorRandom.GetRandom();

    protected void Remove(int position) => behaviorRandom.Remove(position);

    /// <summary>Makes as many attempts as there are children, for as long as they answer <paramref name="goOn"/>.</summary>
    protected ResultType RunAtRandomWhile(ResultType goOn)
    {
        var result = ResultType.Fail;
        for (int attempt = 0; attempt < nodeChildList.Count; attempt++)
        {
            result = Run(TakeRunning() ?? nodeChildList[GetRandom()]);
            if (result != goOn)
                break;
        }
        return result;
    }
}
