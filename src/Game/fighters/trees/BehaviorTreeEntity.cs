using GraphicTree;

namespace BehaviorTree;

/// <summary>One running instance of a tree: its nodes and its environment.</summary>
public sealed class BehaviorTreeEntity
{
    private static readonly PerRun<int> _currentDebugEntityId = new();

    private readonly List<int> _invalidSubTreeList = [];
    private NodeBase? _rootNode;

    public BehaviorTreeEntity(BehaviorTreeData? data)
    {
        _rootNode = BehaviorAnalysis.GetInstance().Analysis(data, ConditionCheck, AddInvalidSubTree);
        EntityId = RootNode?.EntityId ?? 0;
    }

    /// <summary>The instance that a tree viewer watches.</summary>
    public static int CurrentDebugEntityId
    {
        get => _currentDebugEntityId.Value;
        set
        {
            _currentDebugEntityId.Value = value;
            NodeNotify.SetCurrentEndityId(value);
        }
    }

    /// <summary>Null once released.</summary>
    public ConditionCheck? ConditionCheck { get; private set; } = new();

    public NodeBase? RootNode => _rootNode;
    public int EntityId { get; }
    public IReadOnlyList<int> InvalidSubTreeList => _invalidSubTreeList;

    /// <summary>Broken sub-trees are of interest only while a tree is being edited, so the running game keeps no list of them.</summary>
    public void AddInvalidSubTree(int nodeId) { }

    /// <summary>One tick. A root that finishes starts afresh on the next.</summary>
    public void Execute() => RootNode?.Tick();

    public void Exit() => RootNode?.Postposition(ResultType.Fail);

    public void Clear() => Exit();

    public void Release()
    {
        Exit();
        _rootNode = null;
        ConditionCheck = null;
    }
}
