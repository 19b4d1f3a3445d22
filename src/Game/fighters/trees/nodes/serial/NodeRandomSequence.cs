namespace BehaviorTree;

/// <summary>Runs its children in random order until one does not succeed.</summary>
public sealed class NodeRandomSequence() : NodeRandom(NODE_TYPE.RANDOM_SEQUEUECE)
{
    public const string descript =
        "随机顺序节点：(参考顺序节点) \n每次随机一个未执行的节点，总随机次数为子节点个数 \n\n" +
        "当前执行节点返回 Success，继续随机一个未执行的节点 \n\n" +
        "当前执行节点返回 Fail，退出停止 \n向父节点返回 Fail \n\n" +
        "当前执行节点返回 Running, 记录当前节点 \n向父节点返回 Running，下次执行直接从该节点开始 \n\n" +
        "如果所有节点都返回 Success \n向父节点返回 Success \n\n";

    public override ResultType Execute() => RunAtRandomWhile(ResultType.Success);
}
