namespace BehaviorTree;

/// <summary>Tries its children in order until one does not fail.</summary>
public sealed class NodeSelect() : NodeSerial(NODE_TYPE.SELECT)
{
    public const string descript =
        "选择节点：依次从头顺次遍历执行所有子节点 \n当前执行节点返回 Success，退出停止，向父节点 \n返回 Success \n\n" +
        "当前执行节点返回 Fail，退出当前节点 \n继续执行下一个节点 \n\n" +
        "当前执行节点返回 Running, 记录当前节点，向父节 \n点返回 Running，下次执行直接从该节点开始 \n\n" +
        "如果所有节点都返回Fail，执行完所有节点后 \n向父节点返回 Fail; \n\n";

    public override ResultType Execute() => RunInOrderWhile(ResultType.Fail);
}
