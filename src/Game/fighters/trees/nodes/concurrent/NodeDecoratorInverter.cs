namespace BehaviorTree;

/// <summary>Turns its last child's success into failure and the other way round.</summary>
public sealed class NodeDecoratorInverter() : NodeDecorator(NODE_TYPE.DECORATOR_INVERTER)
{
    public const string descript = "取反修饰节点 Inverter    对子节点执行结果取反";

    public override ResultType Execute() => RunAll() switch
    {
        ResultType.Fail => ResultType.Success,
        ResultType.Success => ResultType.Fail,
        _ => ResultType.Running,
    };
}
