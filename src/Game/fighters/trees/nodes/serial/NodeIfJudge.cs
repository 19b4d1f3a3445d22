/*
 * Picks one child to run from another child's answer. JudgeAndBranch ticks child 0, GetBaseNode
 * matches the verdict against the records from SetData, and Run ticks the match and remembers it
 * while it is running. NodeIfJudgeParallel judges on every tick, NodeIfJudgeSequence only when no
 * branch is running.
 */
namespace BehaviorTree;

/// <summary>Asks its first child, the judge, and runs the branch that belongs to the verdict.</summary>
public abstract class NodeIfJudge(NODE_TYPE nodeType) : NodeSerial(nodeType)
{
    private List<IfJudgeData> _ifJudgeDataList = [];
    /// <summary>
    /// Fail until SetDefaultResult is called, as that is the enum's zero value.
    /// </summary>
    private ResultType _defaultResult;

    public void SetData(List<IfJudgeData> ifJudgeDataList) => _ifJudgeDataList = ifJudgeDataList;

    /// <summary>What the node answers when no branch belongs to the verdict.</summary>
    public void SetDefaultResult(ResultType defaultResult) => _defaultResult = defaultResult;

    protected ResultType JudgeAndBranch()
    {
        if (nodeChildList.Count == 0)
            return ResultType.Fail;
        var verdict = nodeChildList[0].Tick();
        if (verdict == ResultType.Running)
            return ResultType.Fail;
        if (GetBaseNode(verdict) is not { } branch)
            return _defaultResult;
        // A different branch must be left before the new one is entered, to keep at most one
        // running; the same branch stays entered and continues.
        if (lastRunningNode != branch)
            TakeRunning()?.Finish();
        return Run(branch);
    }

    private NodeBase? GetBaseNode(ResultType result)
    {
        foreach (var child in nodeChildList)
        {
            // Children without a record or marked IF are passed over; the first match in child
            // order wins.
            if (GetData(child.NodeId) is { ifJudegType: not NodeIfJudgeEnum.IF } entry && entry.ifResult == result)
                return child;
        }
        return null;
    }

    private IfJudgeData? GetData(int nodeId)
    {
        foreach (var entry in _ifJudgeDataList)
        {
            if (entry.nodeId == nodeId)
                return entry;
        }
        return null;
    }
}
