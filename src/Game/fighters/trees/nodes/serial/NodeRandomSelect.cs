namespace BehaviorTree;

/// <summary>Tries its children in random order until one does not fail.</summary>
public sealed class NodeRandomSelect() : NodeRandom(NODE_TYPE.RANDOM)
{
    public const string descript =
        "随机选择节点：(参考选择节点) \n每次随机一个未执行的节点，总随机次数为子节点个数 \n\n" +
        "当前执行节点返回 Success，退出停止\n向父节点返回 Success \n\n" +
        "当前执行节点返回 Fail，退出当前节点 \n继续随机一个未执行的节点开始执行 \n\n" +
        "当前执行节点返回 Running, 记录当前节点 \n向父节点返回 Running，下次执行直接从该节点开始 \n\n" +
        "如果所有节点都返回Fail，执行完所有节点后 \n向父节点返回 Fail; \n\n";

    public override ResultType Execute() => RunAtRandomWhile(ResultType.Fail);
}
