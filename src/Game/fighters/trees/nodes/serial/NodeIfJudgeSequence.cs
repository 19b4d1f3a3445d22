namespace BehaviorTree;

/// <summary>Asks the judge once, then stays with the chosen branch until it ends.</summary>
public sealed class NodeIfJudgeSequence() : NodeIfJudge(NODE_TYPE.IF_JUDEG_SEQUENCE)
{
    public const string descript =
        "if判断顺序节点：\n" +
        "只能有 二或者三个子节点\n" +
        "第一个为判断节点只能返回Success、Fail \n\n" +
        "根据第一个节点返回结果选择执行第二个、第三个节点 \n\n" +
        "如果选中的节点返回 Running，下次执行不再判断 \n" +
        "直接执行该节点的 Execute，直到它执行结束";

    public override ResultType Execute() => lastRunningNode?.Execute() ?? JudgeAndBranch();
}
