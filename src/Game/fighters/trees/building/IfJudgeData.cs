namespace BehaviorTree;

/// <summary>The role of a child of an if-judge node.</summary>
public enum NodeIfJudgeEnum
{
    IF = 0,
    ACTION = 1,
}

/// <summary>Says whether a child of an if-judge node is the judge or a branch, and on which verdict a branch runs.</summary>
public sealed class IfJudgeData
{
    public int nodeId;
    public NodeIfJudgeEnum ifJudegType;
    public ResultType ifResult;

    public IfJudgeData Clone() => (IfJudgeData)MemberwiseClone();
}
