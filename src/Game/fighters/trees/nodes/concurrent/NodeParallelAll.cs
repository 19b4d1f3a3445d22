namespace BehaviorTree;

/// <summary>Runs all its children on every tick and keeps running until they all give the same answer.</summary>
public sealed class NodeParallelAll() : NodeConcurrent(NODE_TYPE.PARALLEL_ALL)
{
    public const string descript =
        "并行执行所有节点：依次从头顺次遍历执行所有子节点 \n\n" +
        "当前执行节点返回 Success、 Fail、Running 都继续 \n执行下一个节点，分别记录返回三种结果的节点个数 \n\n" +
        "执行完所有节点后 \n如果所有节点都返回 Success 向父节点返回 Success \n如果所有节点都返回 Fail 向父节点返回 Fail \n否则一定有节点返回了Running 向父节点返回 Running \n";

    public override ResultType Execute()
    {
        ResultType? agreed = null;
        foreach (var child in nodeChildList)
        {
            var result = Run(child);
            agreed = agreed is null || agreed == result ? result : ResultType.Running;
        }
        return agreed ?? ResultType.Success;
    }
}
