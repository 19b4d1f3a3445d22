namespace BehaviorTree;

/// <summary>Asks the judge on every tick, so a changed verdict interrupts the running branch.</summary>
public sealed class NodeIfJudgeParallel() : NodeIfJudge(NODE_TYPE.IF_JUDEG_PARALLEL)
{
    public const string descript =
        "if判断并行节点：\n只能有 二或者三个子节点\n第一个为判断节点只能返回Success、Fail \n\n" +
        "因为是并行节点，每次执行都会先执行第一个节点\n根据第一个节点返回结果选择执行第二个、第三个节点 \n\n" +
        "如果上次执行的是第二、三个节点中的某一个 \n当前要执行的节点跟上次相同，则会直接执行 Execute \n如果当前要执行的节点跟上次不同，则会执行上次节点 \nOnExit , 新节点则走 OnEnter、Execute";

    public override ResultType Execute() => JudgeAndBranch();
}
