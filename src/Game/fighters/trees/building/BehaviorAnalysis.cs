/*
 * Turns stored tree data into linked node objects for one running instance. AnalysisTree copies
 * the tree's parameters into the instance's condition check and then descends from the root,
 * creating each node through BehaviorConfigNode, filling it by its class and attaching its
 * children. A sub-tree that names another tree sends the loaded data through AnalysisTree again,
 * with the same entity id and condition check. The loader must therefore be set before such trees
 * are built.
 */
using GraphicTree;

namespace BehaviorTree;

/// <summary>Finds a stored tree by name.</summary>
public delegate BehaviorTreeData? LoadConfigInfoEvent(string fileName);

/// <summary>Builds the node objects of a tree instance from a stored tree.</summary>
public sealed class BehaviorAnalysis
{
    private static readonly PerRun<BehaviorAnalysis> instance = new(() => new BehaviorAnalysis());

    private LoadConfigInfoEvent? _loadConfigInfoEvent;
    private int _entityId;

    /// <summary>
    /// Each read uses up an id, and the first is 1. BehaviorTreeEntity uses 0 for an instance
    /// without a root.
    /// </summary>
    public int NewEntityId => ++_entityId;

    public static BehaviorAnalysis GetInstance() => instance.Value;

    public static bool IsLeafNode(NODE_TYPE type) => type is NODE_TYPE.CONDITION or NODE_TYPE.ACTION;

    /// <summary>Without a loader, sub-trees that name another tree stay empty.</summary>
    public void SetLoadConfigEvent(LoadConfigInfoEvent? loadEvent) => _loadConfigInfoEvent = loadEvent;

    /// <summary>
    /// An id is used up even if the data turns out to hold no tree.
    /// </summary>
    public NodeBase? Analysis(BehaviorTreeData? data, IConditionCheck iConditionCheck, Action<int>? InvalidSubTreeCallBack) =>
        Analysis(NewEntityId, data, iConditionCheck, InvalidSubTreeCallBack);

    public NodeBase? Analysis(int entityId, BehaviorTreeData? data, IConditionCheck iConditionCheck, Action<int>? InvalidSubTreeCallBack) =>
        AnalysisTree(entityId, data, iConditionCheck, InvalidSubTreeCallBack);

    public NodeBase? AnalysisTree(
        int entityId, BehaviorTreeData? data, IConditionCheck iConditionCheck, Action<int>? InvalidSubTreeCallBack)
    {
        // No data, or the default root id of -1, means an empty tree and gives null. The
        // parameters are then not added either.
        if (data is not { rootNodeId: >= 0 })
            return null;
        SetParameter(iConditionCheck, data);
        return AnalysisNode(entityId, data, data.rootNodeId, iConditionCheck, InvalidSubTreeCallBack);
    }

    private static void SetParameter(IConditionCheck iConditionCheck, BehaviorTreeData data)
    {
        // The stored tree is shared by its instances, so each gets clones; otherwise one
        // instance's changes to a parameter would show in the others.
        foreach (var parameter in data.parameterList)
            iConditionCheck.AddParameter(parameter.Clone());
    }

    /// <summary>A node without a record, or of an unknown kind, is left out together with everything below it.</summary>
    private NodeBase? AnalysisNode(int entityId, BehaviorTreeData data, int nodeId, IConditionCheck check, Action<int>? callback)
    {
        // The record is looked up in nodeDic, not nodeList, so RebuildIndex must have run after
        // loading.
        if (!data.nodeDic.TryGetValue(nodeId, out var record) || AnalysisNode(record, check) is not { } node)
            return null;
        node.NodeId = record.id;
        node.EntityId = entityId;
        node.Priority = record.priority;
        // Only composites take children. Any child ids stored on another kind of node are ignored.
        if (IsLeafNode(record.NodeType) || node is not NodeComposite parent)
            return node;

        // The named tree's root becomes the first child, ahead of the children stored on the node
        // itself. If there is no loader, or the loaded tree yields no root, nothing is added here.
        if (record is { NodeType: NODE_TYPE.SUB_TREE, subTreeType: SUB_TREE_TYPE.CONFIG }
            && AnalysisTree(entityId, _loadConfigInfoEvent?.Invoke(record.subTreeConfig), check, callback) is { } subTree)
        {
            parent.AddNode(subTree);
        }
        // Children keep their stored order, and one that cannot be built is skipped. With ids 4, 5
        // and 6, where 5 is of an unknown kind, the parent gets 4 and 6.
        foreach (int childId in record.childNodeList)
        {
            if (AnalysisNode(entityId, data, childId, check, callback) is { } child)
                parent.AddNode(child);
        }
        return node;
    }

    private static NodeBase? AnalysisNode(NodeValue nodeValue, IConditionCheck iConditionCheck)
    {
        var node = BehaviorConfigNode.Instance.GetNode(nodeValue.identificationName) as NodeBase;
        // The cases match by class, not by the stored NodeType, and a derived node matches its
        // base class's case. A kind without a case needs nothing from its record here, and a null
        // node falls through and is returned as null.
        switch (node)
        {
            case NodeIfJudge ifJudge:
                ifJudge.SetData(nodeValue.ifJudgeDataList);
                ifJudge.SetDefaultResult(nodeValue.defaultResult);
                break;
            case NodeDecoratorRepeat repeat:
                repeat.SetRepeatCount(nodeValue.repeatTimes);
                break;
            case NodeCondition condition:
                condition.SetData(nodeValue.parameterList, nodeValue.conditionGroupList);
                condition.SetConditionCheck(iConditionCheck);
                break;
            case NodeAction action:
                action.SetParameters(nodeValue.parameterList);
                break;
            case NodeSubTreeDynamicAB dynamicTree:
                dynamicTree.SetConditionCheck(iConditionCheck);
                break;
        }
        return node;
    }
}
