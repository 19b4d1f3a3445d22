namespace BehaviorTree;

/// <summary>Runs its children in order until one does not succeed.</summary>
public sealed class NodeSequence() : NodeSerial(NODE_TYPE.SEQUENCE)
{
    public const string descript =
        "顺序节点：依次执行子节点 \n当前执行节点返回 Success，就继续执行后续节点 \n\n" +
        "当前执行节点返回 Fail，退出停止，向父节点 \n返回 Fail，下次执行直接从第一个节点开始 \n\n" +
        "当前执行节点返回 Running, 记录当前节点，向父节 \n点返回 Running，下次执行直接从该节点开始 \n\n" +
        "如果所有节点都返回 Success，向父节点返回 Success \n";

    public override ResultType Execute() => RunInOrderWhile(ResultType.Success);
}
