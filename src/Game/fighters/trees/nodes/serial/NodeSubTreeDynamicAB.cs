using GraphicTree;

namespace BehaviorTree;

/// <summary>A built tree in the cache of a dynamic sub-tree, with the real time in seconds at which it was built.</summary>
public sealed record DynamicData(float Time, NodeBase TreeNode);

/// <summary>A sub-tree that picks its tree by name each time it is entered, and keeps the trees that it has built.</summary>
public abstract class NodeSubTreeDynamicAB : NodeSubTree
{
    private const int _cacheCount = 30;

    // In the order of building, so the oldest comes first.
    private readonly OrderedDictionary<string, DynamicData> _dataDic = [];
    private IConditionCheck _iconditionCheck = new ConditionCheck();
    private string _subTreeConfig = "";
    private bool _needLoadConfig;

    public bool NeedReloadConfig => _needLoadConfig;

    public void SetConditionCheck(IConditionCheck check) => _iconditionCheck = check;

    public string GetSubTreeConfig() => _subTreeConfig;

    public void SetSubTreeConfig(string? config)
    {
        if (string.IsNullOrEmpty(config))
            return;
        _needLoadConfig |= config != _subTreeConfig || nodeChildList.Count == 0;
        _subTreeConfig = config;
    }

    public override void OnEnter()
    {
        CalculateNewSubTree();
        if (!_needLoadConfig)
            return;
        ReloadConfig();
        _needLoadConfig = false;
    }

    public abstract int AIFunction();

    /// <summary>Decides which tree to run and passes its name to <see cref="SetSubTreeConfig"/>.</summary>
    protected abstract void CalculateNewSubTree();

    /// <summary>Prepares a newly built tree, for example by telling its nodes whom they act for.</summary>
    protected abstract void TreeSetOwner(NodeBase subTreeNode);

    /// <summary>A name without a tree leaves the node childless, so that it fails.</summary>
    protected virtual void ReloadConfig()
    {
        ClearChild();
        if (GetDynamicTree(_subTreeConfig) is { } root)
            AddNode(root);
    }

    private NodeBase? GetDynamicTree(string name) => _dataDic.TryGetValue(name, out var cached) ? cached.TreeNode : AddDynamicTree(name);

    private NodeBase? AddDynamicTree(string name)
    {
        var data = DataCenter.behaviorData.GetBehaviorInfo(name);
        if (BehaviorAnalysis.GetInstance().AnalysisTree(EntityId, data, _iconditionCheck, null) is not { } root)
            return null;
        TreeSetOwner(root);
        _dataDic[name] = new DynamicData((float)Time.RealElapsed, root);
        CheckRemove();
        return root;
    }

    private void CheckRemove()
    {
        if (_dataDic.Count > _cacheCount)
            _dataDic.RemoveAt(0);
    }
}
