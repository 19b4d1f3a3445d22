namespace BehaviorTree;

/// <summary>Keeps running its children until one gives the desired answer, and then succeeds.</summary>
public class NodeDecoratorUntil(NODE_TYPE nodeType, ResultType desiredResult) : NodeDecorator(nodeType)
{
    private ResultType _desiredResult = desiredResult;

    public void SetDesiredResult(ResultType result) => _desiredResult = result;

    public override ResultType Execute() => RunUntilOneAnswers(_desiredResult) ? ResultType.Success : ResultType.Running;
}
