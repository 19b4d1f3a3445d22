namespace BehaviorTree;

/// <summary>Tells a tree viewer which instance to show.</summary>
public delegate void BehaviorTreeDebugEvent(BehaviorTreeData? data, BehaviorTreeEntity? entity);

/// <summary>Put on a node of the scene, it offers a tree instance to the registered viewers when that node is selected.</summary>
public sealed class BehaviorTreeDebug : Component
{
    private static readonly PerRun<BehaviorTreeDebugEvent?> _treeDebugEvent = new();

    private BehaviorTreeData? _behaviorTreeData;
    private BehaviorTreeEntity? _entity;

    public static void AddTreeDebugEvent(BehaviorTreeDebugEvent handler) => _treeDebugEvent.Value += handler;

    public static void RemoveTreeDebugEvent(BehaviorTreeDebugEvent handler) => _treeDebugEvent.Value -= handler;

    public void SetEntity(BehaviorTreeData data, BehaviorTreeEntity entity) => (_behaviorTreeData, _entity) = (data, entity);

    public void OnSelect(bool value)
    {
        if (value)
            _treeDebugEvent.Value?.Invoke(_behaviorTreeData, _entity);
    }
}
