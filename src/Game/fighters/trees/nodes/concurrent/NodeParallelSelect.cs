namespace BehaviorTree;

/// <summary>Runs its children from the first on every tick until one succeeds. Once a child has been running, it no longer fails.</summary>
public sealed class NodeParallelSelect() : NodeConcurrent(NODE_TYPE.PARALLEL_SELECT)
{
    public const string descript =
        "并行选择节点：依次从头顺次遍历执行所有子节点 \n\n" +
        "当前执行节点返回 Success，退出停止，向父节点 \n返回 Success \n\n" +
        "当前执行节点返回 Running, 记录当前节点，继续 \n执行下一个节点，记录所有返回 Running 的节点 \n\n" +
        "当前执行节点返回 Fail，继续执行下一个节点 \n\n" +
        "如果没有节点返回 Success， \n如果 Running 的节点数大于 0 向父节点返回 Running \n否则向父节点返回 Fail \n注意：每次执行都会从第一个节点开始执行\n";

    public override ResultType Execute() =>
        RunUntilOneAnswers(ResultType.Success) ? ResultType.Success
        : _runningNode > 0 ? ResultType.Running
        : ResultType.Fail;
}
