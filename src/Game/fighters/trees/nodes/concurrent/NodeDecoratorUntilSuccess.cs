namespace BehaviorTree;

/// <summary>Keeps running its children until one succeeds.</summary>
public sealed class NodeDecoratorUntilSuccess() : NodeDecoratorUntil(NODE_TYPE.DECORATOR_UNTIL_SUCCESS, ResultType.Success)
{
    public const string descript =
        "修饰_直到Success：\n执行节点 \n如果节点返回结果不是 Success \n向父节点返回 Running \n\n" +
        "直到节点返回 Success，向父节点返回 Success";
}
