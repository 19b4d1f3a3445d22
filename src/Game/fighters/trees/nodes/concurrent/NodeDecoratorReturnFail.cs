namespace BehaviorTree;

/// <summary>Runs its children for one tick and fails.</summary>
public sealed class NodeDecoratorReturnFail() : NodeDecoratorReturnConst(NODE_TYPE.DECORATOR_RETURN_FAIL, ResultType.Fail)
{
    public const string descript =
        "修饰_返回Fail：\n执行节点，无论节点返回 Success、Fail、Running \n执行结束后永远向父节点返回 Fail  \n";

    public override void Update() { }
}
