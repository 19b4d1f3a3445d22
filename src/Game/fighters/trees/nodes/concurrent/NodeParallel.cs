/*
 * Ticks the children in order through Run, which marks the running ones so that OnExit can finish
 * them. Children that succeeded earlier are ticked again, so success needs all of them to succeed
 * within a single tick.
 */
namespace BehaviorTree;

/// <summary>Runs all its children on every tick; fails as soon as one fails and succeeds when all succeed together.</summary>
public sealed class NodeParallel() : NodeConcurrent(NODE_TYPE.PARALLEL)
{
    public const string descript =
        "并行节点：依次从头顺次遍历执行所有子节点 \n\n" +
        "当前执行节点返回 Fail，退出停止，向父节点 \n返回 Fail \n\n" +
        "当前执行节点返回 Success，记录当前节点，继续 \n执行下一个节点，记录所有返回 Success 的节点\n\n" +
        "当前执行节点返回 Running, 记录当前节点，继续 \n执行下一个节点，记录所有返回 Running 的节点 \n\n" +
        "如果没有节点返回 Fail， \n如果所有节点都返回 Success 向父节点返回 Success \n否则向父节点返回 Running \n";

    public override ResultType Execute()
    {
        // Without children the loop is skipped and the node fails.
        var result = nodeChildList.Count == 0 ? ResultType.Fail : ResultType.Success;
        foreach (var child in nodeChildList)
        {
            switch (Run(child))
            {
                case ResultType.Fail:
                    // Later children get no tick this time; OnExit finishes those still running.
                    return ResultType.Fail;
                case ResultType.Running:
                    result = ResultType.Running;
                    break;
            }
        }
        return result;
    }
}
