namespace BehaviorTree;

/// <summary>Keeps running its children until one fails.</summary>
public sealed class NodeDecoratorUntilFail() : NodeDecoratorUntil(NODE_TYPE.DECORATOR_UNTIL_FAIL, ResultType.Fail)
{
    public const string descript =
        "修饰_直到Fail：\n执行节点 \n如果节点返回结果不是 Fail \n向父节点返回 Running \n\n" +
        "直到节点返回 Fail，向父节点返回 Success";
}
