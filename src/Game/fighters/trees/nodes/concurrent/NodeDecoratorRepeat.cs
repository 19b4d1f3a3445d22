/*
 * Counts ticks, not child completions: each Execute adds one and runs all children through RunAll,
 * and entering or leaving the node resets the count.
 */
namespace BehaviorTree;

/// <summary>Runs all its children for a number of ticks, whatever they answer.</summary>
public sealed class NodeDecoratorRepeat() : NodeDecorator(NODE_TYPE.DECORATOR_REPEAT)
{
    public const string descript =
        "修饰节点_重复: \n开始执行该节点时，将记录次数清零 \n顺序执行所有子节点(记为 1 次)，不关心节点返回结果 \n\n" +
        "如果 执行次数 < 配置执行次数 向父节点返回 Running \n如果 执行次数 >= 配置执行次数 向父节点返回 Success \n";

    private const int Endless = -1;

    private int _repeatCount;
    private int _executeCount;

    public void SetRepeatCount(int repeatCount) => _repeatCount = repeatCount;

    public void ReStart() => _executeCount = 0;

    public override void OnEnter()
    {
        base.OnEnter();
        ReStart();
    }

    public override ResultType Execute()
    {
        _executeCount++;
        RunAll();
        // With a count of 3 the ticks answer Running, Running, Success; 0 or 1 succeeds on the
        // first tick, and -1 goes on until a parent finishes the node.
        return _repeatCount == Endless || _executeCount < _repeatCount ? ResultType.Running : ResultType.Success;
    }

    public override void OnExit()
    {
        ReStart();
        base.OnExit();
    }
}
