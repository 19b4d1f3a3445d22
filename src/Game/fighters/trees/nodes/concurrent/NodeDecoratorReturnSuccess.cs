namespace BehaviorTree;

/// <summary>Runs its children for one tick and succeeds.</summary>
public sealed class NodeDecoratorReturnSuccess() : NodeDecoratorReturnConst(NODE_TYPE.DECORATOR_RETURN_SUCCESS, ResultType.Success)
{
    public const string descript =
        "修饰_返回Success：\n执行节点，无论节点返回 Success、Fail、Running \n执行结束后永远向父节点返回 Success  \n";

    public override void Update() { }
}
