namespace BehaviorTree;

/// <summary>Runs its children for one tick and gives a fixed answer.</summary>
public abstract class NodeDecoratorReturnConst(NODE_TYPE nodeType, ResultType constResult) : NodeDecorator(nodeType)
{
    private ResultType _constResult = constResult;

    public void SetConstResult(ResultType result) => _constResult = result;

    public abstract void Update();

    public override ResultType Execute()
    {
        RunAll();
        return _constResult;
    }
}
